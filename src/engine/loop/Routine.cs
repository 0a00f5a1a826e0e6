/*
 * Steps iterators from the frame loop. Start runs the first step at once; after that ResumeDue,
 * called twice a frame, steps each routine whose wait is over. Nested iterators sit on the _calls
 * stack, and _awaited holds what was yielded last. Stopping only sets IsDone, and ResumeDue
 * removes finished routines at its end.
 */
using System.Collections;

namespace Quen.Engine;

/// <summary>An iterator that the frame loop steps on behalf of a component.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly Stack<IEnumerator> _calls = [];
    private object? _awaited;
    private long _frame;

    private Routine(Component owner) => _owner = owner;

    public bool IsDone { get; private set; }

    private bool IsOrphan => _owner.IsDestroyed || !_owner.Node.ActiveInTree;

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        routine._calls.Push(steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner) => Running.ForEach(routine => routine.IsDone |= routine._owner == owner);
    internal static void StopOrphans() => Running.ForEach(static routine => routine.IsDone |= routine.IsOrphan);

    internal static void ResumeDue(bool endOfFrame)
    {
        // The count is taken first, so routines started by a step wait for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            // A routine that yielded EndOfFrame resumes only in the late pass, even in the frame
            // it yielded. Others resume in the early pass, and not again in a frame in which they
            // already ran.
            if (endOfFrame == (Running[i]._awaited == Pause.EndOfFrame) && (endOfFrame || Running[i]._frame < Clock.Frame))
                Running[i].Step();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private bool IsWaiting() => _awaited switch
    {
        Pause pause => !pause.IsOver(),
        Routine other => !other.IsDone,
        Task task => !task.IsCompleted,
        _ => false,
    };

    private void Step()
    {
        try
        {
            // An inactive owner ends the routine for good instead of pausing it, even at Start.
            IsDone |= IsOrphan;
            if (!IsDone && !IsWaiting())
                RunToNextWait();
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Exception(error);
        }
    }

    /// <summary>
    /// A failed task throws here, outside the iterator, and Step then logs the error and ends the
    /// routine.
    /// </summary>
    private void RunToNextWait()
    {
        (_awaited as Task)?.GetAwaiter().GetResult();
        _frame = Clock.Frame;
        while (!IsDone && _calls.TryPeek(out IEnumerator? steps))
        {
            // A nested iterator starts, and its caller goes on after it, without losing a frame.
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                _calls.Push(inner);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }

        IsDone = true;
    }
}
