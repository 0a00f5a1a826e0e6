/*
 * Supplies the showcase entries for the item bag and the item tip. BagTabScreens only pairs names
 * with actions; the bag is filled when an action runs, inside the callback that also returns the
 * view's parameter. Permanent bags and tips open over the home screen, run bags through
 * OpenInLife.
 */
using Tolva.UI;

namespace Quen.Dev;

// Each tab of both bags, to see every kind of name in the grid.
internal static partial class Showcase
{
    /// <summary>
    /// The number of texts in PermanentTabs decides how many tab entries there are: five texts give
    /// Tab1 to Tab4, as index 0 is left out.
    /// </summary>
    private static readonly string[] PermanentTabs = ["全部", "碎片", "礼物", "天赋", "其他"], LifeTabs = ["全部", "法宝", "功法", "阵法", "符箓"];

    private static IEnumerable<KeyValuePair<string, Action>> BagTabScreens() =>
    [
        .. Enumerable.Range(1, PermanentTabs.Length - 1).Select(tab => new KeyValuePair<string, Action>($"{nameof(ItemBagView)}.Tab{tab}",
            () => OpenOverHome<ItemBagView>(() => FilledBagAt(tab)).Forget())),
        new($"{nameof(ItemBagView)}.Empty", () => OpenOverHome<ItemBagView>(() => new ItemBagViewParam { iType = 1, TabTexts = [.. PermanentTabs] }).Forget()),
        new($"{nameof(ItemBagView)}.Life", () => OpenInLife<ItemBagView>(FilledRunBag).Forget()),
        new($"{nameof(ItemBagView)}.LifeEmpty", () => OpenInLife<ItemBagView>(() => RunBagOf(0)).Forget()),
        // One talisman and nothing else: only its kind has a heading.
        new($"{nameof(ItemBagView)}.LifeOne", () => OpenInLife<ItemBagView>(() => RunBagOf(CfgHelper.GetTables().ItemFuLu.DataList[0].ID)).Forget()),
        Tip("Both", item => item.JumpType != cfg.item.JumpType.JumpToNU && item.ExChange2.Id != 0),
        Tip("Go", item => item.JumpType != cfg.item.JumpType.JumpToNU && item.ExChange2.Id == 0),
        Tip("Neither", item => item.JumpType == cfg.item.JumpType.JumpToNU && item.ExChange2.Id == 0),
    ];

    /// <summary>The tip of the permanent item with the longest text among those that offer the given buttons.</summary>
    private static KeyValuePair<string, Action> Tip(string buttons, Func<cfg.item.ItemCfg, bool> offers) =>
        new($"{nameof(ItemBagTipView)}.{buttons}", () => OpenOverHome<ItemBagTipView>(() =>
        {
            // MaxBy gives null when no permanent item passes the filter, and reading row.ID would
            // then throw, so the tables need an item for each combination of buttons listed above.
            cfg.item.ItemCfg row = CfgItems().Where(item => item.BagType == (int)ItemBagSystem.ItemBagType.OutsideBag && offers(item)).MaxBy(item => item.Desc.Length)!;
            // The item has to be held before GetItem looks it up for the parameter.
            ItemHelper.AddItem(row.ID, 3, false);
            return new ItemBagTipViewParam { Item = ItemHelper.GetItem(row.ID)! };
        }).Forget());

    private static ItemBagViewParam FilledBagAt(int tab)
    {
        ItemBagViewParam bag = FilledBag();
        bag.iTab = tab;
        return bag;
    }

    private static UIViewParam RunBagOf(int item)
    {
        // An item of 0 adds nothing, which is how LifeEmpty gets its bare bag.
        if (item != 0)
            ItemHelper.AddItem(item, 1, false);
        return new ItemBagViewParam { iType = (int)ItemBagSystem.ItemBagType.InsideBag, TabTexts = [.. LifeTabs] };
    }

    private static UIViewParam FilledRunBag()
    {
        // The index counts the filtered items, so the amounts run 1, 2, 3, 4, 5 and start again at
        // 1 with the sixth.
        foreach (var (index, item) in CfgItems().Where(item => item.BagType == (int)ItemBagSystem.ItemBagType.InsideBag).Index())
            ItemHelper.AddItem(item.ID, 1 + index % 5, false);
        return new ItemBagViewParam { iType = (int)ItemBagSystem.ItemBagType.InsideBag, TabTexts = [.. LifeTabs] };
    }
}
