/*
 * Checks that the fields of an item agree with one another. Inspect tests what holds for all
 * items, then sends those with BagType 1 to OfPermanentBag and those with BagType 2 to OfRunBag;
 * other bag types get no further test. OfPermanentBag passes Type 3 on to TreeMaterial. Type,
 * JumpType and ChildSign decide which detail table must have a row with the item's id.
 */
using cfg.item;

namespace Quen.Lint;

/// <summary>Each item has the type, tab, jump and detail row that its kind needs.</summary>
internal sealed class ItemShapeCheck : Check
{
    protected override void Inspect()
    {
        foreach (ItemCfg item in Tables.Item.DataList)
        {
            Written(item, item.Name);
            // If no item has the flag JiFen, the right side is null and equals no id, so an item
            // with an ExChange2 is then reported.
            Require(item, item.ExChange2.Id == 0 || item.ExChange2.Id == Flagged("JiFen")?.ID, "ExChange2 gives points or nothing");
            if (item.BagType == 1)
                OfPermanentBag(item);
            else if (item.BagType == 2)
                OfRunBag(item);
        }
    }

    /// <summary>
    /// Type picks the detail table here, while in the permanent bag JumpType and ChildSign do.
    /// </summary>
    private void OfRunBag(ItemCfg item)
    {
        Within(item, (int)item.Quality, 1, 4, "Quality");
        Require(item, item.JumpType == JumpType.JumpToNU, "an item of a life has no JumpType");
        // Type 5 is free in its tab; Type 3, for one, must be in tab 3.
        Require(item, item.Type == 5 || item.TabType == item.Type, "TabType must equal Type");
        Require(item, item.Type == 1 || item.BuyPrice is { Id: not 0, Num: > 0 }, "BuyPrice must be set, or the item cannot be bought or sold");
        Require(item, item.Type != 1 || item.ExChange.Id != 0, "ExChange.Id must be the universal fragment");
        // Each type looks in its own table, so an item of Type 2 with a row in ZhenFa alone fails,
        // as does a type beyond 5.
        bool hasDetails = item.Type switch
        {
            1 => Tables.SoulBase.DataMap.ContainsKey(item.ID),
            2 => Tables.Treasure.DataMap.ContainsKey(item.ID),
            3 => Tables.ZhenFa.DataMap.ContainsKey(item.ID),
            4 => Tables.ItemFuLu.DataMap.ContainsKey(item.ID),
            5 => Tables.Consumable.DataMap.ContainsKey(item.ID),
            _ => false,
        };
        Require(item, hasDetails, "an item of a life has Type 1 to 5 and a row in that type's table");
    }

    private void OfPermanentBag(ItemCfg item)
    {
        Within(item, item.TabType, 1, 4);
        // Types above 3 may be in another tab as long as they give no points: Type 5 without
        // ExChange2 can be in tab 2, but Type 2 must be in tab 2.
        Require(item, (item.Type > 3 && item.ExChange2.Id == 0) || item.TabType == item.Type, "TabType must equal Type");
        if (item.Type == 1)
        {
            Require(item, Tables.SoulBase.DataList.Exists(artifact => artifact.PieceID == item.ID), "this piece belongs to no artifact");
            Require(item, item is { JumpType: JumpType.JumpToTreasure, ExChange: { Id: not 0, Num: 1 }, ExChangeRadio: >= 1 },
                "a piece needs JumpToTreasure, ExChange [universal fragment, 1] and ExChangeRadio 1 or more");
        }

        Require(item, item.Type != 2 || item.JumpType == JumpType.JumpToFriend, "a gift needs JumpToFriend");
        if (item.Type == 3)
            TreeMaterial(item);
        // The jump leads to a screen that reads the item's detail row, so the jump decides which
        // table must have it.
        if (item.JumpType == JumpType.JumpToFriend)
            Exist(item, Tables.Gift, item.ID);
        if (item.JumpType == JumpType.JumpToZhenYuan)
            Exist(item, Tables.Elixir, item.ID);
        if (item.ChildSign == "Power")
            Exist(item, Tables.ItemPower, item.ID);
        // The two comparisons must have the same result: both true or both false passes, and one
        // without the other is reported.
        Require(item, item.JumpType == JumpType.JumpToNUByUse == (item.ChildSign == "Power"), "JumpToNUByUse and ChildSign Power go together");
    }

    /// <summary>
    /// ChildSign names the tree, and both the screen to jump to and the experience item follow from
    /// it.
    /// </summary>
    private void TreeMaterial(ItemCfg item)
    {
        Require(item, (item.ChildSign, item.JumpType) is ("GF", JumpType.JumpToExercises) or ("ZF", JumpType.JumpToZhenFa)
            or ("FL", JumpType.JumpToFuLu) or ("DY", JumpType.JumpToPellet), "ChildSign and JumpType must name the same tree");
        // The flag is built from ChildSign, so GF looks for treeGFExp. A sign that leads to no
        // flagged item gives null and fails.
        Require(item, item.ExChange.Id == Flagged($"tree{item.ChildSign}Exp")?.ID && item is { ExChange.Num: > 0, ExChangeRadio: 1 },
            "a material exchanges singly for its tree's experience");
    }
}
