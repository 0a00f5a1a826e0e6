namespace Quen;

/// <summary>An artifact bought or granted in a life, for the in-run screen to put into a slot.</summary>
public struct BuyItemEvent
{
    public int SoulId;
}
