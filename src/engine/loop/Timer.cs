/*
 * Measures a span of game or unscaled time and calls back when it is over. Timers drives it
 * through Tick and drops it once IsDone is set, by expiry, Cancel or a destroyed owner. Tick does
 * nothing in the frame that made the timer.
 */
namespace Quen.Engine;

/// <summary>A one-shot or looping timer, made by <see cref="Timers"/>.</summary>
public sealed class Timer
{
    private readonly Action? _elapsed;
    private readonly EngineObject? _owner;
    private readonly bool _looping;
    private readonly bool _realTime;
    private readonly long _frame = Clock.Frame;
    private Action<Timer>? _updated;
    private double _start;

    internal Timer(float duration, Action? elapsed, EngineObject? owner, bool looping, bool realTime)
    {
        (Duration, _elapsed, _owner, _looping, _realTime) = (duration, elapsed, owner, looping, realTime);
        _start = Now;
    }

    public float Duration { get; }
    public bool IsDone { get; private set; }
    public float Remaining => IsDone ? 0 : (float)Math.Max(0, _start + Duration - Now);

    private double Now => _realTime ? Clock.UnscaledTime : Clock.Time;

    public void Cancel() => IsDone = true;

    /// <summary>Also calls back on every frame while the timer runs.</summary>
    public Timer OnUpdate(Action<Timer> updated)
    {
        _updated = updated;
        return this;
    }

    internal void Tick()
    {
        IsDone |= _owner is { IsDestroyed: true };
        if (IsDone || _frame == Clock.Frame)
            return;
        _updated?.Invoke(this);
        // IsDone is tested again because the update callback may have cancelled the timer.
        if (IsDone || Now < _start + Duration)
            return;
        // Settled before the callback, so that a looping timer can cancel itself there without
        // being overwritten.
        IsDone = !_looping;
        _start = Now;
        _elapsed?.Invoke();
    }
}
