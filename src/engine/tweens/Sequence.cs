/*
 * Plays other tweens on its own clock: Append and Join store a step with its start time, and Show
 * hands the steps the time since their starts. A joined step is nested, so TickAll no longer
 * advances it. Set its delay and loops before adding it, because its total duration is read then.
 */
namespace Quen.Engine;

/// <summary>Tweens, pauses and calls on one time line. It loops forwards only.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _lastStart;
    private float _duration;

    internal Sequence(object? target) : base(target) { }

    private protected override float Duration => _duration;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween step)
    {
        // Append 2 s, Join 3 s, then Append gives the starts 0, 0 and 3.
        _lastStart = _duration;
        return Join(step);
    }

    /// <summary>Together with the step appended last.</summary>
    public Sequence Join(Tween step)
    {
        step.Nest();
        _steps.Add((_lastStart, step));
        _duration = MathF.Max(_duration, _lastStart + step.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Value(0, 0, seconds, _ => { }));
    public Sequence AppendCallback(Action action) => Append(Value(0, 0, 0, _ => action()));

    private protected override void Show(float time)
    {
        // A step not yet due gets a negative time, which AdvanceTo ignores. A callback that kills
        // the sequence keeps the later steps from running.
        for (int i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Step.AdvanceTo(time >= _duration ? _steps[i].Step.TotalDuration : time - _steps[i].Start);
    }

    private protected override void Rewind() => _steps.ForEach(static entry => entry.Step.Restart());
}
