namespace Quen.Engine;

/// <summary>Timers on the frame loop. None fires in the frame that starts it, and each ends when its owner is destroyed.</summary>
public static class Timers
{
    private static readonly List<Timer> Running = [];

    public static Timer After(float seconds, Action? action, EngineObject? owner = null, bool realTime = true) =>
        Add(new Timer(seconds, action, owner, looping: false, realTime));

    public static Timer Every(float seconds, Action? action, EngineObject? owner = null, bool realTime = true) =>
        Add(new Timer(seconds, action, owner, looping: true, realTime));

    internal static void Tick()
    {
        for (int i = 0; i < Running.Count; i++)
            Log.Guard(Running[i], static timer => timer.Tick());
        Running.RemoveAll(static timer => timer.IsDone);
    }

    private static Timer Add(Timer timer)
    {
        Running.Add(timer);
        return timer;
    }
}
