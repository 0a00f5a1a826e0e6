namespace Quen;

/// <summary>A technique, formation or talisman was sold.</summary>
public sealed class SellItem
{
    public int Id;
}
