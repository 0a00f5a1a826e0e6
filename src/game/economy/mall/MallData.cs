namespace Quen;

/// <summary>The saved state of all shops and privileges. Times are Unix seconds; a map's order is its shop's display order.</summary>
public sealed class MallData
{
    public string uid => StaticHelper.uid;

    public int BoxLastWatchAdTime;
    public int BoxAdResetTime;
    public Dictionary<int, int>? BoxWatchAdLeftNumDict;
    public bool IsHasBuyMonthCard;
    public double MonthPrivilegeEndTime;
    public int MonthTodayWatchAdLeftCount;
    public int MonthTodayWatchAdAdTime;
    public bool IsBuyForeverPrivilege;
    public double CollectMallRefreshTime;
    public Dictionary<string, int>? CollectMallDict = [];
    public double LingYuMallRefreshTime;
    public Dictionary<string, int>? LingYuMallDict = [];
    public double LimitedMallRefreshTime;
    public Dictionary<string, int>? LimitedMallDict = [];
    public Dictionary<string, int>? RechargeDict;
    public Dictionary<string, bool>? OverFlowGiftStatusDict;
    public List<string>? NewGiftList;
}
