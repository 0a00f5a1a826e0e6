/*
 * Works out how far each tree node can be raised, then holds every upgrade row against that
 * result. HighestLevels must run first, because a level may depend on nodes anywhere in the table.
 * Inspect then checks the row's node, cost and reach, and Effect checks what the node's Logic
 * needs. A row id joins node and level: 1203 is level 3 of node 12.
 */
namespace Quen.Lint;

/// <summary>The levels of tree nodes can be paid for, have an effect, and can all be reached.</summary>
internal sealed class TalentLevelCheck : Check
{
    protected override void Inspect()
    {
        Dictionary<int, int> reached = HighestLevels();
        foreach (cfg.TalentTreeUpgradeCfg row in Tables.TalentTreeUpgrade.DataList)
        {
            // The rules below need the node itself, so a row without one goes no further.
            if (!Require(row, row.ItemID == row.ID / 100 && row.ItemID_Ref != null, "ItemID must be the node whose id is ID / 100"))
                continue;
            cfg.TalentTreeCfg node = row.ItemID_Ref!;
            Require(row, row.UpgradeCost.Id == Flagged($"tree{node.Type.ToString().Replace("TREE", "")}Exp")?.ID && row.UpgradeCost.Num > 0,
                "UpgradeCost must be some of the tree's own experience");
            // Only the row just above the highest level reached is reported: a node stuck at 3 of
            // 5 gives a fault for level 4 and none for level 5.
            Require(row, reached[node.ID] + 1 != row.ID % 100 || reached[node.ID] == node.MaxLvl, "the preconditions of this level can never be met");
            Effect(row, node.Logic);
        }
    }

    private void Effect(cfg.TalentTreeUpgradeCfg row, string logic)
    {
        List<AttrType>? store = logic switch
        {
            "TanlentAttrGF" => Constants.GFAttrList,
            "TanlentAttrZF" => Constants.ZFAttrList,
            "TanlentAttrFL" => Constants.FLAttrList,
            "TanlentAttrDY" or TalentTreeCheck.Discount => Constants.DYAttrList,
            _ => null,
        };
        // A null store means that this Logic has no list of allowed attributes here.
        if (store != null)
            OnlyAttrs(row, row.AddAttrs, store);
        Require(row, logic != TalentTreeCheck.Discount || row.AddAttrs is [{ Type: AttrType.ItemDiscount }, ..], "the first bonus must be ItemDiscount");
        // The second number of the bond node is the talent id that TalentCheck reads.
        int values = logic switch { "TalentEventRemoveGF" or "TalentEventUseFL" => 1, TalentTreeCheck.BondTalent => 2, _ => 0 };
        Require(row, row.EffectValue.Count >= values, $"{logic} needs {values} numbers in EffectValue");
    }

    /// <summary>Raises nodes as a player with endless experience would. The level-1 row gates both 0 to 1 and 1 to 2.</summary>
    private Dictionary<int, int> HighestLevels()
    {
        Dictionary<int, int> levels = Tables.TalentTree.DataList.ToDictionary(node => node.ID, _ => 0);
        // The search starts again after each rise, since that rise may have opened a node passed
        // over before. Levels only go up and stop at MaxLvl, so the loop ends.
        while (Tables.TalentTree.DataList.Find(CanRise) is { } node)
            levels[node.ID]++;
        return levels;

        // Node 12 is gated by row 1201 at levels 0 and 1, and by 1202 at level 2. An unknown node
        // counts as -1, so even a need for level 0 of it fails.
        bool CanRise(cfg.TalentTreeCfg node) => levels[node.ID] < node.MaxLvl
            && Tables.TalentTreeUpgrade.GetOrDefault(node.ID * 100 + Math.Max(levels[node.ID], 1)) is { } row
            && row.PreCondition.TrueForAll(need => levels.GetValueOrDefault(need.Id, -1) >= need.Lvl);
    }
}
