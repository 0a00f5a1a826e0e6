namespace ClueGames.Core;

/// <summary>
/// Listeners of the events of one kind enumeration, each owned by a component. A listener dies with its owner: a post skips it,
/// and the next unloading of any scene drops it.
/// </summary>
public sealed class EventManager<TKind> where TKind : struct, Enum
{
    private Dictionary<TKind, List<ListenerInfo>> listeners = [];

    private EventManager() => Stage.SceneUnloaded += _ => RemoveRedundancies();

    public static Dictionary<TKind, List<ListenerInfo>> Listeners
    {
        get => m_instance.listeners;
        set => m_instance.listeners = value;
    }

    private static EventManager<TKind> m_instance => EventRegistries.Of(() => new EventManager<TKind>());

    public static void AddListener(TKind eventName, Component owner, Action<Component> callback)
    {
        if (Listeners.TryGetValue(eventName, out List<ListenerInfo>? list))
            list.Add(new ListenerInfo(owner, callback));
        else
            Listeners.Add(eventName, [new ListenerInfo(owner, callback)]);
    }

    public static void RemoveListener(Component owner)
    {
        foreach (List<ListenerInfo> list in Listeners.Values)
            list.RemoveAll(entry => ReferenceEquals(entry.owner, owner));
    }

    /// <summary>The kind must have had a listener.</summary>
    public static void RemoveCallback(TKind eventName, Component owner) =>
        Listeners[eventName].RemoveAll(entry => ReferenceEquals(entry.owner, owner));

    public static void RemoveRedundancies()
    {
        Dictionary<TKind, List<ListenerInfo>> kept = [];
        foreach (var (kind, list) in Listeners)
        {
            List<ListenerInfo> live = list.FindAll(entry => entry.owner.IsAlive());
            if (live.Count > 0)
                kept.Add(kind, live);
        }

        Listeners = kept;
    }

    public static void PostNotification(TKind eventName, Component sender)
    {
        if (!Listeners.TryGetValue(eventName, out List<ListenerInfo>? list))
            return;
        foreach (ListenerInfo entry in list.ToArray())
        {
            if (entry.owner.IsAlive())
                entry.action(sender);
        }
    }

    public sealed record ListenerInfo(Component owner, Action<Component> action);
}
