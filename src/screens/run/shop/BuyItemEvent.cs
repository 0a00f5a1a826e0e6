namespace Quen;

/// <summary>Asks the in-run screen to take an artifact into the life's slots.</summary>
public sealed class BuyItemEvent
{
    public int SoulId;
}
