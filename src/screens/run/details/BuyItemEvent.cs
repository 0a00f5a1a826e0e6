namespace Quen;

/// <summary>The life gains an artifact that is to be carried, or gains a star on it.</summary>
public sealed class BuyItemEvent
{
    public int SoulId;
}
