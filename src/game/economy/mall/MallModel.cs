/*
 * Wraps the saved MallData record in properties and counting methods for the shops, cards, top-ups
 * and value gifts. Assigning a property changes only the record, while the Set methods for stock,
 * refresh times, packages and gifts also call SaveData. A MallType selects the stock map and
 * refresh time that belong together. After a load, AfterLoadData fills in what the record lacks,
 * and later calls rely on those entries: packages and gifts without one are not counted or marked.
 */
using MallType = Quen.MallSystem.MallType;

namespace Quen;

/// <summary>The stock and purchase counts of the shops, the cards and the ad-box views.</summary>
public sealed partial class MallModel() : ProgressModel<MallData>("MallModel")
{
    public bool IsHasBuyMonthCard { get => Record.IsHasBuyMonthCard; set => Record.IsHasBuyMonthCard = value; }
    public double MonthPrivilegeEndTime { get => Record.MonthPrivilegeEndTime; set => Record.MonthPrivilegeEndTime = value; }
    public int MonthTodayWatchAdLeftCount { get => Record.MonthTodayWatchAdLeftCount; set => Record.MonthTodayWatchAdLeftCount = value; }
    public int MonthTodayWatchAdAdTime { get => Record.MonthTodayWatchAdAdTime; set => Record.MonthTodayWatchAdAdTime = value; }
    public bool IsBuyForeverPrivilege { get => Record.IsBuyForeverPrivilege; set => Record.IsBuyForeverPrivilege = value; }
    public double CollectMallRefreshTime { get => Record.CollectMallRefreshTime; set => Record.CollectMallRefreshTime = value; }
    public double LingYuMallRefreshTime { get => Record.LingYuMallRefreshTime; set => Record.LingYuMallRefreshTime = value; }
    public double LimitedMallRefreshTime { get => Record.LimitedMallRefreshTime; set => Record.LimitedMallRefreshTime = value; }
    /// <summary>
    /// A map that is null in the record is created on first use and stored there, so callers always
    /// get the live map.
    /// </summary>
    public Dictionary<string, int> CollectMallDict => Record.CollectMallDict ??= [];
    public Dictionary<string, int> LingYuMallDict => Record.LingYuMallDict ??= [];
    public Dictionary<string, int> LimitedMallDict => Record.LimitedMallDict ??= [];
    public Dictionary<string, int> RechargeDict => Record.RechargeDict ??= [];
    public Dictionary<string, bool> OverFlowGiftStatusDict => Record.OverFlowGiftStatusDict ??= [];

    /// <summary>The value gifts that the player has not looked at yet.</summary>
    public List<string> NewGiftList => Record.NewGiftList ??= [];

    protected override bool ExpectsFile => false;

    /// <summary>
    /// The card is already over in the second that equals its end time.
    /// </summary>
    public bool MonthPrivilege() => MonthPrivilegeEndTime > TimeUtil.CurrentUnixTime;

    /// <summary>30 on the day of purchase, 1 on the last day, 0 or less afterwards.</summary>
    public int GetMonthPrivilegeDay() => TimeUtil.GetCrossDaysSpan(TimeUtil.CurrentUnixTime, MonthPrivilegeEndTime, useUtc: false);

    /// <summary>
    /// Hands out the record's own map, so a change made by the caller lands in the record but is
    /// not saved until something calls SaveData.
    /// </summary>
    public Dictionary<string, int> GetCollectMallDict() => CollectMallDict;
    public Dictionary<string, int> GetLingYuMallDict() => LingYuMallDict;
    public Dictionary<string, int> GetLimitedMallDict() => LimitedMallDict;
    public int GetCollectMallDictByIdToValue(string id) => GetDictByIdToValue(id, MallType.CollectMall);
    public int GetLingYuMallDictByIdToValue(string id) => GetDictByIdToValue(id, MallType.LingYuMall);
    public int GetLimitedMallDictByIdToValue(string id) => GetDictByIdToValue(id, MallType.LimitedMall);

    /// <summary>Row id to purchases since the last refresh; null for a list that keeps no stock.</summary>
    public Dictionary<string, int>? GetStock(MallType shop) => shop switch
    {
        MallType.CollectMall => CollectMallDict,
        MallType.LingYuMall => LingYuMallDict,
        MallType.LimitedMall => LimitedMallDict,
        _ => null,
    };

    /// <summary>
    /// A list without stock and an id never bought both answer 0.
    /// </summary>
    public int GetDictByIdToValue(string id, MallType shop) => GetStock(shop)?.GetValueOrDefault(id) ?? 0;

    /// <summary>Counts one purchase.</summary>
    public void SetDictByIdToValue(string id, MallType shop)
    {
        // The first purchase of an id stores 1, the next 2. For a shop without stock nothing is
        // counted, though the save still runs.
        if (GetStock(shop) is { } stock)
            stock[id] = stock.GetValueOrDefault(id) + 1;
        SaveData();
    }

    public double GetRefreshTime(MallType shop) => shop switch
    {
        MallType.CollectMall => CollectMallRefreshTime,
        MallType.LingYuMall => LingYuMallRefreshTime,
        MallType.LimitedMall => LimitedMallRefreshTime,
        _ => 0,
    };

    /// <summary>
    /// Sets only the time and leaves the shop's purchase counts as they are; any other shop type
    /// changes nothing but still saves.
    /// </summary>
    public void SetRefreshTime(MallType shop, double time)
    {
        if (shop == MallType.CollectMall)
            CollectMallRefreshTime = time;
        else if (shop == MallType.LingYuMall)
            LingYuMallRefreshTime = time;
        else if (shop == MallType.LimitedMall)
            LimitedMallRefreshTime = time;
        SaveData();
    }

    /// <summary>How often a top-up package was bought; -1 for any other id.</summary>
    public int GetRechargeDictByPackageId(string packageId) => RechargeDict.GetValueOrDefault(packageId, -1);

    public void SetRechargeDict(string packageId)
    {
        // Only packages already in the map are counted. An unknown id is not added, so
        // GetRechargeDictByPackageId keeps answering -1 for it.
        if (RechargeDict.TryGetValue(packageId, out int bought))
            RechargeDict[packageId] = bought + 1;
        SaveData();
    }

    public void SetOverFlowGiftStatus(string id, bool bought)
    {
        // An id without an entry ends here, with no save and no event. Otherwise the event goes
        // out after the status is stored, so a listener reads the new value.
        if (!OverFlowGiftStatusDict.ContainsKey(id))
            return;
        OverFlowGiftStatusDict[id] = bought;
        SaveData();
        TypeEventSystem.Global.Send<RefreshOverFlowGiftEvent>();
    }

    /// <summary>The page to open on: the first gift still for sale, or else the last.</summary>
    public int GetNotBuyOverFlowGiftIndex() =>
        Math.Min(OverFlowGiftStatusDict.Values.TakeWhile(bought => bought).Count(), Math.Max(0, OverFlowGiftStatusDict.Count - 1));

    /// <summary>Marks a value gift as seen.</summary>
    public void RemoveNewGiftListBy(string id)
    {
        // The save runs only when the gift was still listed as new, but both events are sent every
        // time.
        if (NewGiftList.Remove(id))
            SaveData();
        TypeEventSystem.Global.Send<ActivityGiftEvent>();
        // The index is -1 when the id has no row in the table.
        TypeEventSystem.Global.Send(new GiftDirectionEvent { index = OverFlowGiftPosition(id) });
    }

    /// <summary>-1 for an id without a row.</summary>
    public static int OverFlowGiftPosition(string id) => CfgHelper.GetTables().OverflowGift.DataList.FindIndex(row => row.ID == id);

    protected override void OnInit()
    {
        base.OnInit();
        InitAdBoxTotalWeight();
    }

    protected override void AfterLoadData()
    {
        // A refresh time of 0 counts as never set and becomes today's local midnight; any other
        // time is kept as loaded.
        double today = Midnight.Local(TimeUtil.CurrentUnixTime);
        CollectMallRefreshTime = OrToday(CollectMallRefreshTime);
        LingYuMallRefreshTime = OrToday(LingYuMallRefreshTime);
        LimitedMallRefreshTime = OrToday(LimitedMallRefreshTime);
        CompleteAdBoxes();
        // Reads Record and not the RechargeDict property, which would put an empty map in place
        // and leave the packages without their starting 0.
        Record.RechargeDict ??= CfgHelper.GetTables().Recharge.DataList.ToDictionary(row => row.ID, _ => 0);
        foreach (cfg.Mall.OverflowGiftCfg gift in CfgHelper.GetTables().OverflowGift.DataList)
        {
            // TryAdd succeeds only the first time a gift is met, so later loads neither reset a
            // bought gift nor list a seen one as new again. Map order matters to
            // GetNotBuyOverFlowGiftIndex: bought, bought, unsold gives 2; three bought also give
            // 2, the last page; an empty map gives 0.
            if (OverFlowGiftStatusDict.TryAdd(gift.ID, false))
                NewGiftList.Add(gift.ID);
        }

        double OrToday(double time) => time == 0 ? today : time;
    }
}
