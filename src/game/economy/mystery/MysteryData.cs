namespace Quen;

/// <summary>The saved state of the mystery realm. Times are Unix seconds.</summary>
public sealed class MysteryData
{
    public string uid => StaticHelper.uid;

    public int CurDifficult;
    public double OnHookUnixTime;
    public double QuickUnixTime;
    public List<int>? PassDifficultList;
    public int Count;
    public Dictionary<int, int>? CurRewardDict;
    public int AlreadyGetRewardMinute;
    public Dictionary<string, bool>? MysteryCardActivationStatusDict;
}
