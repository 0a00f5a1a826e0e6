namespace Quen.Engine;

/// <summary>Awaitables that resume on the frame loop.</summary>
public static class Wait
{
    private static readonly List<(Func<bool> IsOver, TaskCompletionSource Source)> Waiting = [];
    private static TaskCompletionSource? _endOfFrame;

    public static Task NextFrame() => Frames(1);

    public static Task Frames(int count)
    {
        long due = Clock.Frame + count;
        return Until(() => Clock.Frame >= due);
    }

    /// <summary>Game time. Even a wait of zero ends on a later frame.</summary>
    public static Task Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    public static Task Seconds(float seconds) => Until(Pause.Seconds(seconds).IsOver);
    public static Task RealSeconds(float seconds) => Until(Pause.RealSeconds(seconds).IsOver);

    /// <summary>Complete at once when the condition holds; else it is tested once a frame.</summary>
    public static Task Until(Func<bool> condition)
    {
        if (condition())
            return Task.CompletedTask;
        var source = new TaskCompletionSource();
        Waiting.Add((condition, source));
        return source.Task;
    }

    public static Task EndOfFrame() => (_endOfFrame ??= new TaskCompletionSource()).Task;

    /// <summary>Lets a task run on unobserved. Its error goes to the log.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    // Not async void, which would keep a test runner waiting for work that only further frames can end.
    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how a caller says that it no longer cares.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal static void ResumeDue()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var (isOver, source) = Waiting[i];
            try
            {
                if (isOver())
                    source.SetResult();
            }
            catch (Exception error)
            {
                source.TrySetException(error);
            }
        }

        Waiting.RemoveAll(static wait => wait.Source.Task.IsCompleted);
    }

    internal static void ResumeEndOfFrame() => Interlocked.Exchange(ref _endOfFrame, null)?.SetResult();
}
