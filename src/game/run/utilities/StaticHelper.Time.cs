/*
 * Stops and restarts game time through a nesting count, and builds countdown timers. SetPause
 * moves the count by one and derives Clock.TimeScale from it, so each pause needs its own lift.
 * Each timer sits on a new node, which its completion callback receives.
 */
namespace Quen;

// The pause counter and countdowns.
public static partial class StaticHelper
{
    public static int bPause { get; private set; }
    public static bool Paused => bPause > 0;

    /// <summary>Pauses nest: game time runs again when each has been lifted.</summary>
    public static void SetPause(bool pause)
    {
        Log.Debug($"PauseManager : pause : {pause}, bPause :  {bPause}");
        bPause += pause ? 1 : -1;
        // When time runs although pauses are still counted, a further pause or a partial lift
        // leaves it running.
        if (Clock.TimeScale == 1 && bPause >= (pause ? 2 : 1))
            return;
        Clock.TimeScale = Paused ? 0 : 1;
        if (bPause < 0)
            Log.Error($"PauseManager : pause : {pause}, bPause :  {bPause}, timeScale :  {Clock.TimeScale}");
    }

    /// <summary>
    /// Clears the count alone; Clock.TimeScale keeps its value.
    /// </summary>
    public static void ResetPause() => bPause = 0;

    /// <summary>
    /// onSecondPass is first called inside Init, before the caller holds the timer.
    /// </summary>
    public static TimeCountDownComponent CreateTimer(
        float seconds, bool unscaled, Action<Node>? onComplete, Action<float>? onSecondPass, string name = "")
    {
        TimeCountDownComponent timer = NewTimer(name);
        timer.Init(seconds, unscaled, onComplete, onSecondPass);
        return timer;
    }

    public static TimeCountDownComponent CreateTimerRebackMilliSeconds(
        float seconds, bool unscaled, Action<Node>? onComplete, Action<float>? onFramePass, string name = "")
    {
        TimeCountDownComponent timer = NewTimer(name);
        timer.InitSecondsOnFrameCallBack(seconds, unscaled, onComplete, onFramePass);
        return timer;
    }

    private static TimeCountDownComponent NewTimer(string name) => Node.Create("Temp Timer-" + name).Add<TimeCountDownComponent>();
}
