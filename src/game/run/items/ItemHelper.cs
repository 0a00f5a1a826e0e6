using ItemCfg = cfg.item.ItemCfg;

namespace Quen;

/// <summary>The player's inventory: currencies, the permanent bag and the bag of the current life.</summary>
public static partial class ItemHelper
{
    /// <summary>The bag of the current life, whose changes ask for no cloud upload.</summary>
    private const int RunBag = 2;

    private static readonly Dictionary<int, Item> s_itemDict = [];
    private static readonly Dictionary<int, List<Item>> s_allBag = [];
    private static readonly Dictionary<string, Item> s_flagItemDict = [];
    private static readonly Dictionary<int, List<ItemCfg>> s_DictTypeCfgs = [];

    public static ItemSaveData s_itemSaveData { get; private set; } = new();
    public static ItemSaveData ItemSaveData => s_itemSaveData;

    /// <summary>Builds the inventory anew from its save file. The observers of the flag items stay.</summary>
    public static void Init()
    {
        s_itemDict.Clear();
        s_allBag.Clear();
        s_DictTypeCfgs.Clear();
        LoadData();
        AfterLoadData();
    }

    public static void LoadData() => s_itemSaveData.Init();

    public static void AfterLoadData()
    {
        foreach (var (id, num) in s_itemSaveData.Data.ToList())
            AddItemFromInit(id, num);
        InitCfg();
        s_itemSaveData.IsHasCloudSaveAndInitEnd = true;
        TypeEventSystem.Global.Send<ItemHelperRefreshEvent>();
    }

    /// <summary>Gives every flag its item, up to the first flag that the table repeats.</summary>
    public static void InitCfg()
    {
        // The observers are carried over from the items that the flags named before; no flag keeps an item of an earlier load.
        Dictionary<string, Item> previous = new(s_flagItemDict);
        s_flagItemDict.Clear();
        foreach (ItemCfg row in CfgHelper.GetTables().Item.DataList.Where(HasFlag))
        {
            Item item = GetItem(row.ID) ?? AddItem(row.ID, 0, isSave: true)!;
            if (s_flagItemDict.ContainsKey(row.Flag))
                break;
            if (item is ItemHasEvent observed && previous.GetValueOrDefault(row.Flag) is ItemHasEvent predecessor)
                observed.TakeObserversOf(predecessor);
            s_flagItemDict[row.Flag] = item;
        }
    }

    /// <summary>Writes the record and asks for a lazy upload, which waits for the end of a grant under way.</summary>
    public static void SaveData()
    {
        s_itemSaveData.SaveData();
        Grants.AfterGiven(TypeEventSystem.Global.Send<CloudGameSaveEvent>);
    }

    /// <summary>Null for an id that the item table lacks.</summary>
    public static Item? AddItem(int id, int num, bool isSave = true)
    {
        Item? item = GetItem(id);
        if (item is not null)
            Change(item, num, isSave);
        else if ((item = CreateItem(id, num)) is not null)
            s_itemSaveData.AddData(id, item.LeftNum, isSave);

        if (item is not null && isSave)
            AskForUpload(item.Cfg);
        return item;
    }

    public static void AddItems(List<GoodsInfo> goods)
    {
        goods.ForEach(stack => AddItem(stack.ID, stack.Num, isSave: false));
        s_itemSaveData.SaveData();
    }

    public static Item? AddItemByFlag(string itemFlag, int num)
    {
        Item? item = GetItemByFlag(itemFlag);
        if (item is not null)
            Change(item, num, isSave: true);
        return item;
    }

    public static bool UseItem(int id, int num, bool isSave = true)
    {
        if (num <= 0 || Holding(id, num) is not { } item)
            return false;
        Spend(item, num, isSave, saveRemoval: true);
        AskForUpload(item.Cfg);
        return true;
    }

    /// <summary>A flag item is only emptied: the flag table and its observers rely on it.</summary>
    public static void RemoveItem(Item? item, bool isSave = true)
    {
        if (item is null || GetItem(item.ID) != item)
            return;
        if (HasFlag(item.Cfg))
        {
            Change(item, -item.LeftNum, isSave);
            return;
        }

        RemoveFormBag(item.Cfg.BagType, item);
        s_itemDict.Remove(item.ID);
        s_itemSaveData.RemoveData(item.ID, isSave);
        item.OnRecover();
    }

    public static void ClearBag(int bagType)
    {
        if (s_allBag.GetValueOrDefault(bagType) is not [_, ..] bag)
            return;
        foreach (Item item in bag.ToList())
            RemoveItem(item, isSave: false);
        s_itemSaveData.SaveData();
    }

    /// <summary>An entry of the save file whose row is gone stays in the record and gives no item.</summary>
    private static void AddItemFromInit(int id, int num) => CreateItem(id, num);

    private static Item? CreateItem(int id, int num) => GetItemCfg(id) is { } row ? CreateItemByCfg(row, num) : null;

    private static Item CreateItemByCfg(ItemCfg row, int num)
    {
        Item item = HasFlag(row) ? ObjectPoolManager.Instance.Spawn<ItemHasEvent>() : ObjectPoolManager.Instance.Spawn<Item>();
        s_itemDict[row.ID] = item;
        AddToBag(row.BagType, item);
        // Last, because it announces the count, and whoever listens looks into the bags.
        item.Init(row, num);
        return item;
    }

    /// <summary>Only bag types above 0 have lists.</summary>
    private static void AddToBag(int bagType, Item item)
    {
        if (bagType <= 0)
            return;
        s_allBag.TryAdd(bagType, []);
        s_allBag[bagType].Add(item);
    }

    private static void RemoveFormBag(int bagType, Item item) => s_allBag.GetValueOrDefault(bagType)?.Remove(item);

    private static void Change(Item item, int num, bool isSave)
    {
        item.AddNum(num);
        s_itemSaveData.SetData(item.ID, item.LeftNum, isSave);
    }

    /// <summary>An item of a bag leaves the inventory when it is used up.</summary>
    private static void Spend(Item item, int num, bool isSave, bool saveRemoval)
    {
        bool usedUp = item.LeftNum <= num && item.Cfg.BagType > 0;
        bool leaves = usedUp && !HasFlag(item.Cfg);
        Change(item, -num, !leaves && (usedUp ? saveRemoval : isSave));
        if (leaves)
            RemoveItem(item, saveRemoval);
    }

    private static void AskForUpload(ItemCfg row)
    {
        if (row.BagType != RunBag)
            Grants.AfterGiven(TypeEventSystem.Global.Send<CloudGameSaveEvent>);
    }

    private static bool HasFlag(ItemCfg row) => !string.IsNullOrEmpty(row.Flag);
}
