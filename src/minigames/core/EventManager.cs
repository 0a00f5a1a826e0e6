namespace ClueGames.Core;

/// <summary>
/// Listeners of the events of one kind enumeration, each owned by a component. A listener dies with its owner: a post skips it,
/// and the next unloading of any scene drops it.
/// </summary>
public sealed class EventManager<TKind> where TKind : struct, Enum
{
    private readonly ListenerTable<TKind, ListenerInfo> listeners = new(entry => entry.owner);

    private EventManager() => Stage.SceneUnloaded += _ => RemoveRedundancies();

    public static Dictionary<TKind, List<ListenerInfo>> Listeners
    {
        get => m_instance.listeners.Map;
        set => m_instance.listeners.Map = value;
    }

    private static EventManager<TKind> m_instance => EventRegistries.Of(() => new EventManager<TKind>());

    public static void AddListener(TKind eventName, Component owner, Action<Component> callback) =>
        m_instance.listeners.Add(eventName, new ListenerInfo(owner, callback));

    public static void RemoveListener(Component owner) => m_instance.listeners.RemoveOwner(owner);

    /// <summary>The kind must have had a listener.</summary>
    public static void RemoveCallback(TKind eventName, Component owner) => m_instance.listeners.RemoveOwner(eventName, owner);

    public static void RemoveRedundancies() => m_instance.listeners.RemoveDead();

    public static void PostNotification(TKind eventName, Component sender)
    {
        foreach (ListenerInfo entry in m_instance.listeners.Live(eventName))
            entry.action(sender);
    }

    public sealed record ListenerInfo(Component owner, Action<Component> action);
}
