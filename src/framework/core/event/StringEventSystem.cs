/*
 * Stores events of differing payload types in one dictionary and recovers the type by a cast on
 * lookup. Entries stay after their last handler has gone, so the payload type of a key remains
 * fixed for the life of the bus.
 */
namespace Tolva.Event;

/// <summary>A bus keyed by a string. A key keeps the payload type of its first registration and ignores every other.</summary>
public class StringEventSystem
{
    private readonly Dictionary<string, IEasyEvent> _eventContainer = [];

    public static StringEventSystem Global { get; private set; } = new();

    public IUnregister? Register(string key, Action handler) => FindOrAdd<EasyEvent>(key)?.Register(handler);
    public void Unregister(string key, Action handler) => Find<EasyEvent>(key)?.Unregister(handler);
    public void Send(string key) => Find<EasyEvent>(key)?.Trigger();
    public IUnregister? Register<T>(string key, Action<T> handler) => FindOrAdd<EasyEvent<T>>(key)?.Register(handler);
    public void Unregister<T>(string key, Action<T> handler) => Find<EasyEvent<T>>(key)?.Unregister(handler);
    public void Send<T>(string key, T data) => Find<EasyEvent<T>>(key)?.Trigger(data);

    private TEvent? Find<TEvent>(string key) where TEvent : class, IEasyEvent => _eventContainer.GetValueOrDefault(key).As<TEvent>();

    /// <summary>
    /// TryAdd leaves an existing event in place, and Find then casts it. After
    /// Register&lt;int&gt;("hp", …), Register&lt;string&gt;("hp", …) finds an EasyEvent&lt;int&gt;,
    /// gets null from the cast and returns no handle.
    /// </summary>
    private TEvent? FindOrAdd<TEvent>(string key) where TEvent : class, IEasyEvent, new()
    {
        _eventContainer.TryAdd(key, new TEvent());
        return Find<TEvent>(key);
    }
}
