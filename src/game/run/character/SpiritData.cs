namespace Quen;

/// <summary>A vital spirit's level and how its points are spent.</summary>
public sealed class SpiritData
{
    public string UniqueIdentifier = "";
    public string uid = "";
    public int RestPoint;
    public int ZHPoint;
    public int JGPoint;
    public int ZLPoint;
    public int MLPoint;
    public int SpiritPoint;
    public int UPingSp;
    public int CurrLevel;
    public int lastWatchAdTime;
}
