namespace Quen;

/// <summary>The saved state of the push gifts.</summary>
public sealed class PushGiftSaveData : IOwnedRecord
{
    public string? uid { get; set; }

    public Dictionary<string, double>? PushGiftDataUnixTimeDict;
    public Dictionary<string, int>? PushGiftDataVeryDayDict;
    public double PushGiftRefresh;
    public bool IsFirst;
}
