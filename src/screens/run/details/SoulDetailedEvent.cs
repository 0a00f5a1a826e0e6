namespace Quen;

/// <summary>A carried artifact was sold or taken off, so its widget goes.</summary>
public sealed class SoulDetailedEvent
{
    public int SoulId;
}
