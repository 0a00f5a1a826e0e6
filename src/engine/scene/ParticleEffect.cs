namespace Quen.Engine;

/// <summary>The timing of a burst of particles, in seconds, for whoever has to wait for its end.</summary>
public sealed class ParticleEffect : Component
{
    public float Duration { get; set; }
    public float StartDelay { get; set; }
    public bool Loop { get; set; }
}
