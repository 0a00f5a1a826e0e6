namespace Quen;

/// <summary>The technique, formation, talisman or elixir to describe, and where it is.</summary>
public sealed class TreasureDetailedViewParam : UIViewParam
{
    public const int InSlot = 1, InBag = 2;

    public int ID;

    /// <summary><see cref="InSlot"/> (or an elixir on offer), or <see cref="InBag"/> in the run bag.</summary>
    public int iType = InSlot;
}
