/*
 * Counts timeCount down in Update, by scaled or unscaled frame time, and reports through
 * callbacks. An Init method sets the time and reports it immediately; completion then runs once,
 * when the time reaches zero or less. Calling an Init method again restarts the count.
 */
namespace Quen;

/// <summary>A countdown that reports the seconds left each second or each frame.</summary>
public sealed class TimeCountDownComponent : Component, IDisposable
{
    public Action<float>? OnActionOnSecondPass;
    public Action<float>? OnActionOnFramePass;
    public Action? OnTimeCountDownCompelete;
    public Action<Node>? OnTimeCountDownGoCompelete;

    private float _timeOneSecondCount;
    private bool _isUnscaledDeltaTime;

    public float timeCount { get; private set; }

    /// <summary>
    /// Sets its own completion action only; one set earlier through the other overload stays and
    /// runs too.
    /// </summary>
    public void Init(float seconds, bool unscaled, Action<Node>? onComplete, Action<float>? onSecondPass)
    {
        OnTimeCountDownGoCompelete = onComplete;
        CountSeconds(seconds, unscaled, onSecondPass);
    }

    public void Init(float seconds, bool unscaled, Action? onComplete, Action<float>? onSecondPass)
    {
        OnTimeCountDownCompelete = onComplete;
        CountSeconds(seconds, unscaled, onSecondPass);
    }

    public void InitSecondsOnFrameCallBack(float seconds, bool unscaled, Action<Node>? onComplete, Action<float>? onFramePass)
    {
        (timeCount, _isUnscaledDeltaTime, OnTimeCountDownGoCompelete, OnActionOnFramePass) = (seconds, unscaled, onComplete, onFramePass);
        ShowEachFrame();
    }

    public void ShowEachFrame() => OnActionOnFramePass?.Invoke(timeCount);

    public void showSeconds() => OnActionOnSecondPass?.Invoke(timeCount);

    /// <summary>
    /// Ends the count without completing it. The node and the report callbacks remain.
    /// </summary>
    public void Dispose() => (OnTimeCountDownCompelete, OnTimeCountDownGoCompelete, timeCount, _timeOneSecondCount) = (null, null, 0, 0);

    protected override void Update()
    {
        // A start at zero or below therefore never completes.
        if (timeCount <= 0)
            return;
        float elapsed = _isUnscaledDeltaTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        timeCount -= elapsed;
        _timeOneSecondCount += elapsed;
        ShowEachFrame();
        // The excess is dropped: with frames of 0.4 seconds, reports come every 1.2 seconds.
        if (_timeOneSecondCount > 1)
        {
            _timeOneSecondCount = 0;
            showSeconds();
        }

        if (timeCount > 0)
            return;
        OnTimeCountDownCompelete?.Invoke();
        OnTimeCountDownGoCompelete?.Invoke(Node);
        // Comes after completion, so a callback that restarts the timer has its new time reported
        // here; otherwise the value may be slightly negative.
        showSeconds();
    }

    private void CountSeconds(float seconds, bool unscaled, Action<float>? onSecondPass)
    {
        (timeCount, _timeOneSecondCount, _isUnscaledDeltaTime, OnActionOnSecondPass) = (seconds, 0, unscaled, onSecondPass);
        showSeconds();
    }
}
