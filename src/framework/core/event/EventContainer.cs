/*
 * Maps the exact event class to its one instance, so a lookup by base class or interface does not
 * find a derived event. GetEvent gives null for a class not yet added.
 */
namespace Tolva.Event;

/// <summary>One event of each event class.</summary>
public class EventContainer
{
    private readonly Dictionary<Type, IEasyEvent> _typeEvents = [];

    public static EventContainer Global { get; private set; } = new();

    public static T? Get<T>() where T : IEasyEvent => Global.GetEvent<T>();
    public static void Register<T>() where T : IEasyEvent, new() => Global.AddEvent<T>();

    /// <summary>
    /// Throws when the class is present already, whereas GetOrAddEvent returns the existing
    /// instance.
    /// </summary>
    public void AddEvent<T>() where T : IEasyEvent, new() => _typeEvents.Add(typeof(T), new T());
    public T? GetEvent<T>() where T : IEasyEvent => _typeEvents.TryGetValue(typeof(T), out IEasyEvent? found) ? (T)found : default;
    public T GetOrAddEvent<T>() where T : IEasyEvent, new() => GetEvent<T>() ?? (T)(_typeEvents[typeof(T)] = new T());
}
