/*
 * Delivers events with an argument to listeners owned by components. The static methods pass
 * through m_instance, created on first use, to a ListenerTable. Its constructor subscribes to
 * scene unloading, which clears out listeners with dead owners.
 */
namespace ClueGames.Core;

/// <summary>The same registry as <see cref="EventManager{TKind}"/>, for events that carry an argument.</summary>
public sealed class EventManager<TKind, TArg> where TKind : struct, Enum
{
    private readonly ListenerTable<TKind, ListenerInfo> listeners = new(entry => entry.owner);

    private EventManager() => Stage.SceneUnloaded += _ => RemoveRedundancies();

    public static Dictionary<TKind, List<ListenerInfo>> Listeners
    {
        get => m_instance.listeners.Map;
        set => m_instance.listeners.Map = value;
    }

    /// <summary>
    /// Each pair of kind and argument type has its own registry: a post with a long doesn't reach
    /// listeners for int.
    /// </summary>
    private static EventManager<TKind, TArg> m_instance => EventRegistries.Of(() => new EventManager<TKind, TArg>());

    public static void AddListener(TKind eventName, Component owner, Action<Component, TArg> callback) =>
        m_instance.listeners.Add(eventName, new ListenerInfo(owner, callback));

    public static void RemoveListener(Component owner) => m_instance.listeners.RemoveOwner(owner);

    /// <summary>
    /// Throws when the table has no list for the kind, as after RemoveRedundancies dropped it.
    /// </summary>
    public static void RemoveCallback(TKind eventName, Component owner) => m_instance.listeners.RemoveOwner(eventName, owner);

    public static void RemoveRedundancies() => m_instance.listeners.RemoveDead();

    public static void PostNotification(TKind eventName, Component sender, TArg param)
    {
        // Goes through a snapshot: listeners added meanwhile wait for the next post, and removed
        // ones are still called if their owner lives.
        foreach (ListenerInfo entry in m_instance.listeners.Live(eventName))
            entry.action(sender, param);
    }

    public sealed record ListenerInfo(Component owner, Action<Component, TArg> action);
}
