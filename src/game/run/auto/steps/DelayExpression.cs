/*
 * Turns a step into a timed wait: ParseCfg reads the length, InterPret starts the timer, and its
 * expiry marks the step finished before calling back.
 */
namespace Quen;

/// <summary>Waits a number of milliseconds of game time.</summary>
public sealed class DelayExpression : Expression
{
    private int _delayTime;
    private Timer? timer;
    private Action? _finishCallBack;

    public override void ParseCfg(ExpressionInput input)
    {
        if (input.Cfg.IntPara is [int milliseconds, ..])
            _delayTime = milliseconds;
    }

    public override void InterPret(Action finish)
    {
        _finishCallBack = finish;
        timer = Timers.After(_delayTime / 1000f, () =>
        {
            // Taken out first because the callback makes NormalGameRunState dispose this step,
            // which clears the field.
            Action? then = _finishCallBack;
            _finishCallBack = null;
            _isFinish = true;
            then?.Invoke();
        }, realTime: false);
    }

    public override void Dispose()
    {
        base.Dispose();
        timer?.Cancel();
        timer = null;
        _finishCallBack = null;
    }
}
