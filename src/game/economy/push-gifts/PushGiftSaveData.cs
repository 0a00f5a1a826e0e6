namespace Quen;

/// <summary>The saved state of the push gifts.</summary>
public sealed class PushGiftSaveData
{
    public string uid => StaticHelper.uid;

    public Dictionary<string, double>? PushGiftDataUnixTimeDict;
    public Dictionary<string, int>? PushGiftDataVeryDayDict;
    public double PushGiftRefresh;
    public bool IsFirst;
}
