namespace Quen;

/// <summary>The saved counters of the account. Times are Unix seconds.</summary>
public sealed class UserBaseData
{
    public double LastGetPowerTime;
    public int CurQuickRepetitionNum;
    public double QuickRepetitionUnixTime;
    public double NextPowerRefreshTime;
    public int AcquirePowerCountToLinYu;
    public int AcquirePowerCountToWatchAd;
    public List<int>? ReceiveRewardList;
    public double OverChargeActivateUnixTime;
}
