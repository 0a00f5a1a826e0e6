using System.Runtime.CompilerServices;

namespace Quen.Engine;

public enum OperationStatus { Pending, Succeeded, Failed }

/// <summary>Work of the catalogue that ends once, on the frame loop. Whoever started it releases it. A failure is a status, not an exception.</summary>
public abstract class Operation
{
    private Action? _completed;

    public OperationStatus Status { get; private set; }
    public bool IsDone => Status != OperationStatus.Pending;
    public bool Succeeded => Status == OperationStatus.Succeeded;
    public string? Error { get; private set; }

    /// <summary>False once it was released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>The fraction done, from 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    /// <summary>An operation that is done already: failed when there is an error text.</summary>
    public static Operation<T> Completed<T>(T? result, string? error = null)
    {
        var operation = new Operation<T>();
        operation.Complete(result, error);
        return operation;
    }

    /// <summary>Lets go of the result. An operation that is still under way ends all the same, for those who wait on it.</summary>
    public void Release()
    {
        if (!IsValid)
            return;
        IsValid = false;
        WhenDone(Free);
    }

    /// <summary>An operation whose result <paramref name="step"/> makes when this one is done. It fails when the step throws or gives nothing.</summary>
    public Operation<T> Then<T>(Func<T?> step)
    {
        var next = new Operation<T>();
        // A step that trips over a failed dependency has nothing new to tell.
        WhenDone(() => next.CompleteWith(step, logFailure: Succeeded));
        return next;
    }

    /// <summary>What the operation does and how it stands, for the log: "load of Kit/rule (Failed, released)".</summary>
    public override string ToString() => $"{What} ({Status}{(IsValid ? "" : ", released")})";

    /// <summary>What the operation does, in a few words.</summary>
    protected virtual string What => "operation";

    protected virtual void Free() { }

    private protected void WhenDone(Action action)
    {
        if (IsDone)
            action();
        else
            _completed += action;
    }

    private protected void Finish(string? error)
    {
        Error = string.IsNullOrEmpty(error) ? null : error;
        Status = Error == null ? OperationStatus.Succeeded : OperationStatus.Failed;
        foreach (Action action in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref _completed, null)))
            Log.Guard(action);
    }
}

/// <summary>An operation with a result, which is empty until it has succeeded. Awaiting it gives the result.</summary>
public class Operation<T> : Operation
{
    public T? Result { get; private set; }

    /// <summary>Calls back when the operation is done: at once when it is done already.</summary>
    public void OnCompleted(Action<Operation<T>> callback) => WhenDone(() => callback(this));

    public void Fail(string error) => Complete(default, error);

    public void Complete(T? result, string? error = null)
    {
        if (IsDone)
            throw new InvalidOperationException("The operation is done already.");
        Result = string.IsNullOrEmpty(error) ? result : default;
        Finish(error);
    }

    public Task<T?> AsTask()
    {
        var source = new TaskCompletionSource<T?>();
        WhenDone(() => source.SetResult(Result));
        return source.Task;
    }

    public TaskAwaiter<T?> GetAwaiter() => AsTask().GetAwaiter();

    internal void CompleteWith(Func<T?> work, bool logFailure = true)
    {
        try
        {
            T? result = work();
            Complete(result, result == null ? "Nothing was found." : null);
        }
        catch (Exception error)
        {
            if (logFailure)
                Log.Exception(error);
            Fail(error.Message);
        }
    }
}
