using Tolva.UI;

namespace Quen.Dev;

// Each tab of both bags, to see every kind of name in the grid.
internal static partial class Showcase
{
    private static readonly string[] PermanentTabs = ["全部", "碎片", "礼物", "天赋", "其他"], LifeTabs = ["全部", "法宝", "功法", "阵法", "符箓"];

    private static IEnumerable<KeyValuePair<string, Action>> BagTabScreens() =>
    [
        .. Enumerable.Range(1, PermanentTabs.Length - 1).Select(tab => new KeyValuePair<string, Action>($"{nameof(ItemBagView)}.Tab{tab}",
            () => OpenOverHome<ItemBagView>(() => FilledBagAt(tab)).Forget())),
        new($"{nameof(ItemBagView)}.Life", () => OpenInLife<ItemBagView>(FilledRunBag).Forget()),
    ];

    private static ItemBagViewParam FilledBagAt(int tab)
    {
        ItemBagViewParam bag = FilledBag();
        bag.iTab = tab;
        return bag;
    }

    private static UIViewParam FilledRunBag()
    {
        foreach (var (index, item) in CfgItems().Where(item => item.BagType == (int)ItemBagSystem.ItemBagType.InsideBag).Index())
            ItemHelper.AddItem(item.ID, 1 + index % 5, false);
        return new ItemBagViewParam { iType = (int)ItemBagSystem.ItemBagType.InsideBag, TabTexts = [.. LifeTabs] };
    }
}
