namespace Quen;

/// <summary>An artifact to carry in this life.</summary>
public sealed class BuyItemEvent
{
    public int SoulId;
}
