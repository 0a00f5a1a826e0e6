namespace Tolva.Event;

/// <summary>The handle of one registration.</summary>
public interface IUnregister
{
    void Unregister();
}

/// <summary>A handle that runs its action at most once.</summary>
public struct CustomUnregister(Action onUnregister) : IUnregister
{
    private Action? _onUnregister = onUnregister;

    public void Unregister()
    {
        _onUnregister?.Invoke();
        _onUnregister = null;
    }
}
