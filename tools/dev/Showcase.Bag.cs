/*
 * Supplies the showcase's entries for the two item views, each adding items to the player's stock
 * before it builds the view's parameter.
 */
namespace Quen.Dev;

// The bags, filled with a little of everything.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> BagScreens() =>
    [
        new(nameof(ItemBagView), () => OpenOverHome<ItemBagView>(() => FilledBag()).Forget()),
        new(nameof(ItemConsumablesView), () => OpenOverHome<ItemConsumablesView>(() => Conversion()).Forget()),
    ];

    private static ItemBagViewParam FilledBag()
    {
        // Counts run from 1 to 7 and start over: the eighth item gets 1 again.
        foreach (var (index, item) in CfgItems().Where(item => item.BagType == 1).Index())
            ItemHelper.AddItem(item.ID, 1 + index % 7, false);
        return new ItemBagViewParam { iType = 1, TabTexts = ["全部", "碎片", "礼物", "天赋", "其他"] };
    }

    private static ItemConsumablesViewParam Conversion()
    {
        // An ExChange2 ID other than 0 is required because the right-hand item is looked up by it.
        cfg.item.ItemCfg convertible = CfgItems().First(item => item.BagType == 1 && item.ExChange2.Id != 0);
        ItemHelper.AddItem(convertible.ID, 5, false);
        return new ItemConsumablesViewParam { leftItem = ItemHelper.GetItem(convertible.ID)!, rightItemCfg = ItemHelper.GetItemCfg(convertible.ExChange2.Id)! };
    }
}
