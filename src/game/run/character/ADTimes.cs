namespace Quen;

/// <summary>Advert counters, by kind of reward.</summary>
public sealed class ADTimes
{
    public DateTime LastTimes;
    public int OtherADTimes;
    public int DebrisADTimes;
    public int SoulADTimes;
    public int GiftADTimes;
    public int ElixirADTimes;
    public bool isActvityDone;
}
