namespace Quen;

/// <summary>A carried artifact was sold or taken off.</summary>
public sealed class SoulDetailedEvent
{
    public int SoulId;
}
