namespace Tolva.Manager;

/// <summary>One sound that is playing, with the time it has left. Times are in seconds.</summary>
public sealed class SoundEffect : Component
{
    private const float NoTime = 0.0001f;
    private const float LastMoment = 0.09f;

    public AudioSource Source { get; set; } = null!;

    /// <summary>The volume that the caller gave, before the volume of all effects is applied.</summary>
    public float OriginalVolume { get; set; }

    public float Duration { get; set; }
    public float Time { get; set; }
    public bool Singleton { get; set; }
    public Action? Callback { get; set; }

    public override string Name => Source?.Clip?.Name ?? "";
    public float Length => Source.Clip?.Length ?? 0;
    public float PlaybackPosition => Source.Position;
    public float NormalizedTime => Time / Duration;

    /// <summary>Out of time, or its clip has run out first.</summary>
    internal bool IsDue => Time <= NoTime || (Source is { IsPlaying: false, IsPaused: false } && (!Source.Loop || Time <= LastMoment));
}
