namespace Tolva.Event;

/// <summary>A synchronous bus keyed by the type of the event.</summary>
public class TypeEventSystem
{
    private readonly EventContainer _eventContainer = new();

    /// <summary>The application's event channel.</summary>
    public static TypeEventSystem Global { get; private set; } = new();

    public void Send<T>() where T : new() => _eventContainer.GetEvent<EasyEvent<T>>()?.Trigger(new T());
    public void Send<T>(T e) => _eventContainer.GetEvent<EasyEvent<T>>()?.Trigger(e);
    public IUnregister Register<T>(Action<T> handler) => _eventContainer.GetOrAddEvent<EasyEvent<T>>().Register(handler);
    public void Unregister<T>(Action<T> handler) => _eventContainer.GetEvent<EasyEvent<T>>()?.Unregister(handler);
}
