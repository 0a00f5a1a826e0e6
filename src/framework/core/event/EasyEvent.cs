/*
 * Keeps the handlers in one multicast delegate, for events with no to three arguments. Register
 * adds a handler and returns a handle whose closure calls Unregister with that same handler, so
 * ending the handle and calling Unregister have the same effect. Delegates are immutable, so a
 * handler that registers or unregisters others while a trigger runs changes the field for the next
 * trigger, not the list being called.
 */
namespace Tolva.Event;

/// <summary>A multicast event. A trigger calls the handlers as they stood when it began; one that throws stops the rest.</summary>
public class EasyEvent : IEasyEvent
{
    private Action? _onTrigger;

    public IUnregister Register(Action handler)
    {
        _onTrigger += handler;
        return new CustomUnregister(() => Unregister(handler));
    }

    /// <summary>
    /// Takes out the last equal entry: a handler registered twice is still called once after this.
    /// Removing an unknown handler changes nothing, and after the last removal the field is null,
    /// which Trigger skips.
    /// </summary>
    public void Unregister(Action handler) => _onTrigger -= handler;
    public void Trigger() => _onTrigger?.Invoke();
}

/// <inheritdoc cref="EasyEvent"/>
public class EasyEvent<T> : IEasyEvent
{
    private Action<T>? _onTrigger;

    public IUnregister Register(Action<T> handler)
    {
        _onTrigger += handler;
        return new CustomUnregister(() => Unregister(handler));
    }

    public void Unregister(Action<T> handler) => _onTrigger -= handler;
    public void Trigger(T value) => _onTrigger?.Invoke(value);
}

/// <inheritdoc cref="EasyEvent"/>
public class EasyEvent<T1, T2> : IEasyEvent
{
    private Action<T1, T2>? _onTrigger;

    public IUnregister Register(Action<T1, T2> handler)
    {
        _onTrigger += handler;
        return new CustomUnregister(() => Unregister(handler));
    }

    public void Unregister(Action<T1, T2> handler) => _onTrigger -= handler;
    public void Trigger(T1 first, T2 second) => _onTrigger?.Invoke(first, second);
}

/// <inheritdoc cref="EasyEvent"/>
public class EasyEvent<T1, T2, T3> : IEasyEvent
{
    private Action<T1, T2, T3>? _onTrigger;

    public IUnregister Register(Action<T1, T2, T3> handler)
    {
        _onTrigger += handler;
        return new CustomUnregister(() => Unregister(handler));
    }

    public void Unregister(Action<T1, T2, T3> handler) => _onTrigger -= handler;
    public void Trigger(T1 first, T2 second, T3 third) => _onTrigger?.Invoke(first, second, third);
}
