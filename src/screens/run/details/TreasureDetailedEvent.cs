namespace Quen;

/// <summary>A technique, formation or talisman was sold, so its slot empties.</summary>
public sealed class TreasureDetailedEvent
{
    public int Id;

    /// <summary>The slot it sat in; -1 when none.</summary>
    public int index;
}
