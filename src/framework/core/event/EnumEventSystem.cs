/*
 * Turns the key into an int and keeps one event per number, created by the first Register. Send
 * passes that number ahead of the arguments, so one handler can serve several keys. A key whose
 * value does not fit an int throws an OverflowException.
 */
namespace Tolva.Event;

/// <summary>A bus keyed by a number, so members of different enumerations with one value share an event.</summary>
public class EnumEventSystem
{
    private readonly Dictionary<int, EasyEvent<int, object[]>> _eventContainer = [];

    protected EnumEventSystem() { }

    public static EnumEventSystem Global { get; private set; } = new();

    public IUnregister Register<T>(T key, Action<int, object[]> handler) where T : IConvertible =>
        (Find(key) ?? (_eventContainer[key.ToInt32(null)] = new())).Register(handler);

    public void Unregister<T>(T key, Action<int, object[]> handler) where T : IConvertible => Find(key)?.Unregister(handler);
    /// <summary>
    /// Drops the whole event with its handlers. Handles given out earlier still point at the
    /// dropped event, so using one later leaves newer registrations under the key alone.
    /// </summary>
    public void Unregister<T>(T key) where T : IConvertible => _eventContainer.Remove(key.ToInt32(null));
    public void UnregisterAll() => _eventContainer.Clear();
    public void Send<T>(T key, params object[] args) where T : IConvertible => Find(key)?.Trigger(key.ToInt32(null), args);

    private EasyEvent<int, object[]>? Find<T>(T key) where T : IConvertible => _eventContainer.GetValueOrDefault(key.ToInt32(null));
}
