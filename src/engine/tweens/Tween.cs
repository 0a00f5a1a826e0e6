namespace Quen.Engine;

public enum LoopKind { Restart, Yoyo }

/// <summary>
/// A change over time. It starts by itself, reads its starting value when it first runs, and ends when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private static readonly List<Tween> Running = [];

    private Action? _completed;
    private LoopKind _loopKind;
    private int _loops = 1;
    private int _loop;
    private float _delay;
    private double _elapsed;
    private bool _realTime;
    private bool _nested;

    private protected Tween(object? target)
    {
        Target = target;
        Running.Add(this);
    }

    public object? Target { get; private set; }
    public bool IsActive { get; private set; } = true;

    internal float TotalDuration => _loops < 0 ? float.PositiveInfinity : _delay + Duration * _loops;
    private protected Ease Ease { get; private set; }
    private protected abstract float Duration { get; }

    /// <summary>Calls <paramref name="apply"/> with a number that runs from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> apply, object? target = null) =>
        new ValueTween(target, duration, () => t => apply(float.Lerp(from, to, t)));

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Stops the tweens of a target where they are. Those of a node include those of its components.</summary>
    public static void KillOf(object target) =>
        Running.ForEach(tween => tween.IsActive &= tween._nested || (tween.Target != target && (tween.Target as Component)?.Node != target));

    public static void KillAll() => Running.ForEach(static tween => tween.Kill());

    public void Kill() => IsActive = false;

    public Tween SetEase(Ease ease) => Set(() => Ease = ease);
    public Tween SetDelay(float seconds) => Set(() => _delay = seconds);
    public Tween SetTarget(object target) => Set(() => Target = target);
    public Tween OnComplete(Action completed) => Set(() => _completed += completed);

    /// <summary>Runs regardless of the time scale.</summary>
    public Tween InRealTime() => Set(() => _realTime = true);

    /// <summary>A count of -1 loops without end.</summary>
    public Tween SetLoops(int count, LoopKind kind = LoopKind.Restart) => Set(() => (_loops, _loopKind) = (count, kind));

    internal static void TickAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Log.Guard(Running[i], static tween => tween.Tick());
        Running.RemoveAll(static tween => !tween.IsActive || tween._nested);
    }

    internal void Nest() => _nested = true;

    /// <summary>Moves forward to a time since the tween's start.</summary>
    internal void AdvanceTo(double elapsed)
    {
        IsActive &= Target is not EngineObject { IsDestroyed: true };
        double time = elapsed - _delay;
        if (!IsActive || time < 0)
            return;

        bool finished = elapsed >= TotalDuration;
        int loop = finished ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        if (loop != _loop)
        {
            ShowLoopAt(Duration);
            _loop = loop;
            Rewind();
        }

        ShowLoopAt(finished ? Duration : (float)(time - (double)loop * Duration));
        if (finished && IsActive)
        {
            IsActive = false;
            _completed?.Invoke();
        }
    }

    internal void Restart()
    {
        (IsActive, _loop) = (true, 0);
        Rewind();
    }

    private protected abstract void Show(float time);

    private protected virtual void Rewind() { }

    private void ShowLoopAt(float time) => Show(_loopKind == LoopKind.Yoyo && _loop % 2 == 1 ? Duration - time : time);

    private void Tick()
    {
        if (!_nested)
            AdvanceTo(_elapsed += _realTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}

/// <param name="begin">Reads the starting value and gives the function that applies a progress from 0 to 1.</param>
internal sealed class ValueTween(object? target, float duration, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? _apply;

    private protected override float Duration => duration;

    private protected override void Show(float time) => (_apply ??= begin())(time >= duration ? 1 : Ease.At(time / duration));
}
