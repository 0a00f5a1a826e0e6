namespace Quen.Engine;

/// <summary>Plays one clip: a change over time that the owner describes, from its start each time it is played.</summary>
public sealed class ClipPlayer : Component
{
    private Tween? _running;

    public float Duration { get; set; } = 1;

    /// <summary>Shows the clip at a progress from 0 to 1.</summary>
    public Action<float>? Clip { get; set; }

    public bool IsPlaying => _running is { IsActive: true };

    public void Play()
    {
        Stop();
        if (Clip is { } clip)
            _running = Tween.Value(0, 1, Duration, clip, this).SetEase(Ease.Linear);
    }

    public void Stop() => _running?.Kill();
}
