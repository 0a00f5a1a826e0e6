namespace Quen;

/// <summary>The rules of the two bags. This file: the bag of the current life, and what both share.</summary>
public sealed partial class ItemBagSystem : ProgressSystem
{
    private const int AllTabs = 0;
    private const int TabCount = 4;

    /// <summary>The permanent bag and the bag of the current life.</summary>
    public enum ItemBagType
    {
        OutsideBag = 1,
        InsideBag = 2,
    }

    /// <summary>The kinds of item in the run bag; the first four are its tabs.</summary>
    public enum itemType
    {
        Soul = 1,
        Treasure = 2,
        ZhenFa = 3,
        FuLu = 4,
        Consumable = 5,
    }

    /// <summary>Whether the run bag holds anything on each tab.</summary>
    public Dictionary<int, bool> TabStatusDict { get; } = Tabs.ToDictionary(tab => tab, _ => false);

    private static IEnumerable<int> Tabs => Enumerable.Range(1, TabCount);

    public int GetItemBagNumById(int id) => Held(id);

    public void initEachGame()
    {
        ItemHelper.ClearBag((int)ItemBagType.InsideBag);
        RefreshTabStatus();
    }

    public void CheckHasCan()
    {
        RefreshTabStatus();
        TypeEventSystem.Global.Send(new ItemBagInsideTabEvent());
    }

    public void AddBagById(int id, int num)
    {
        ItemHelper.AddItem(id, num, true);
        this.GetSystem<GameStorageSystem>().SaveData();
        CheckHasCan();
    }

    public void RemoveBagById(int id)
    {
        if (ItemHelper.UseItem(id, 1, true))
            this.GetSystem<GameStorageSystem>().SaveData();
        else
            Toast("使用物品失败");
        TypeEventSystem.Global.Send(new BagRefreshEvent());
        CheckHasCan();
    }

    /// <summary>Pays the item's price; taking it out of its bag or slot is the caller's part.</summary>
    public void SellStone(int id)
    {
        CheckHasCan();
        if (ItemHelper.GetItemCfg(id) is { } item)
            PayForSale(item, "道具", item.BuyPrice.Num);
    }

    /// <summary>One category for the tab, or for tab 0 one for each name.</summary>
    public List<CategoryModel> GetBagItemCategories(int iTabType, int iBagType, IReadOnlyList<string> tabNames)
    {
        var categories = new List<CategoryModel>();
        var tabs = iTabType == AllTabs ? Enumerable.Range(1, tabNames.Count) : [iTabType];
        foreach (var (tab, name) in tabs.Zip(tabNames))
        {
            var category = new CategoryModel { name = name };
            var id = categories.Count + categories.Sum(earlier => earlier.Count);
            category.items.AddRange(
                HeldOnTab(tab, iBagType)
                    .OrderByDescending(item => item.Cfg.Quality)
                    .ThenByDescending(item => item.LeftNum)
                    .Select(item => new CellModel { CommonItemData = new() { item = item }, ParentCategory = category, Id = id })
            );
            categories.Add(category);
        }
        return categories;
    }

    protected override void OnInit() { }

    private static IEnumerable<Item> HeldOnTab(int tab, int bagType) => ItemHelper.GetItemListByTabType(tab, bagType).Where(item => item.LeftNum > 0);

    private void RefreshTabStatus()
    {
        foreach (var tab in Tabs)
            TabStatusDict[tab] = HeldOnTab(tab, (int)ItemBagType.InsideBag).Any();
    }
}
