/*
 * Answers what the player holds and what the item table offers, without changing a count. Single
 * items come from the id and flag dictionaries, bag lists from InBag, which every bag query passes
 * its own row test. Most lookups give null when nothing is found, so callers must allow for it.
 */
using ItemCfg = cfg.item.ItemCfg;

namespace Quen;

// Looking into the inventory. In the bag queries a negative type means the whole bag, as its live list.
public static partial class ItemHelper
{
    public static Item? GetItem(int id) => s_itemDict.GetValueOrDefault(id);

    public static Item? GetItemByFlag(string itemFlag) => s_flagItemDict.GetValueOrDefault(itemFlag);

    /// <summary>
    /// Also null when the flag belongs to a plain Item, whose count cannot be observed.
    /// </summary>
    public static ItemHasEvent? GetItemHasEventByFlag(string itemFlag) => GetItemByFlag(itemFlag) as ItemHasEvent;

    public static ItemCfg? GetItemCfg(int id) => CfgHelper.GetTables().Item.GetOrDefault(id);

    /// <summary>
    /// An item without an entry fails even for a num of 0.
    /// </summary>
    public static bool IsEnough(int id, int num) => Holding(id, num) is not null;

    public static bool IsEnough(string itemFlag, int num) => GetItemByFlag(itemFlag)?.LeftNum >= num;

    /// <summary>
    /// Searched once per type, then the same list is handed to every caller, so don't modify it.
    /// </summary>
    public static List<ItemCfg> GetItemCfgListByType(int type)
    {
        if (!s_DictTypeCfgs.TryGetValue(type, out List<ItemCfg>? rows))
            s_DictTypeCfgs[type] = rows = CfgHelper.GetTables().Item.DataList.FindAll(row => row.Type == type);
        return rows;
    }

    public static List<Item>? GetItemListByType(int type, int bagType) => InBag(bagType, type, row => row.Type == type);

    public static List<Item>? GetItemListByJumpType(int type, int bagType) => InBag(bagType, type, row => (int)row.JumpType == type);

    public static List<Item> GetItemListByTabType(int type, int bagType) => InBag(bagType, type, row => row.TabType == type) ?? [];

    public static List<Item>? GetItemListByTypeAndChildName(int type, string childSign, int bagType) =>
        InBag(bagType, type, row => row.Type == type && row.ChildSign == childSign);

    /// <summary>
    /// Does nothing if the item does not exist yet; the callback is not kept for later.
    /// </summary>
    public static void RegisterOnValueChanged(string itemFlag, Action<int> callback) =>
        GetItemHasEventByFlag(itemFlag)?.RegisterOnValueChanged(callback);

    public static void UnRegisterOnValueChanged(string itemFlag, Action<int> callback) =>
        GetItemHasEventByFlag(itemFlag)?.UnRegisterOnValueChanged(callback);

    private static Item? Holding(int id, int atLeast) => GetItem(id) is { } item && item.LeftNum >= atLeast ? item : null;

    /// <summary>
    /// Null means there is no such bag; a bag without a match gives an empty list. Filtered results
    /// are new lists, so changing them leaves the bag alone.
    /// </summary>
    private static List<Item>? InBag(int bagType, int type, Func<ItemCfg, bool> matches)
    {
        List<Item>? bag = s_allBag.GetValueOrDefault(bagType);
        return type < 0 ? bag : bag?.FindAll(item => matches(item.Cfg));
    }
}
