namespace Quen;

/// <summary>A run item was sold; <see cref="index"/> is its slot, -1 when it has none.</summary>
public sealed class TreasureDetailedEvent
{
    public int Id;
    public int index;
}
