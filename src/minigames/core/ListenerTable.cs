namespace ClueGames.Core;

/// <summary>Listeners by event kind, each owned by a component, as both event managers keep them.</summary>
internal sealed class ListenerTable<TKind, TInfo>(Func<TInfo, Component> ownerOf) where TKind : struct, Enum
{
    public Dictionary<TKind, List<TInfo>> Map { get; set; } = [];

    public void Add(TKind kind, TInfo listener)
    {
        if (Map.TryGetValue(kind, out List<TInfo>? list))
            list.Add(listener);
        else
            Map.Add(kind, [listener]);
    }

    public void RemoveOwner(Component owner)
    {
        foreach (List<TInfo> list in Map.Values)
            list.RemoveAll(entry => ReferenceEquals(ownerOf(entry), owner));
    }

    /// <summary>The kind must have had a listener.</summary>
    public void RemoveOwner(TKind kind, Component owner) => Map[kind].RemoveAll(entry => ReferenceEquals(ownerOf(entry), owner));

    /// <summary>Drops the listeners whose owners are gone, and the kinds left without one.</summary>
    public void RemoveDead()
    {
        Dictionary<TKind, List<TInfo>> kept = [];
        foreach (var (kind, list) in Map)
        {
            List<TInfo> live = list.FindAll(entry => ownerOf(entry).IsAlive());
            if (live.Count > 0)
                kept.Add(kind, live);
        }

        Map = kept;
    }

    /// <summary>The kind's listeners whose owners still live, as they stood when the post began.</summary>
    public IEnumerable<TInfo> Live(TKind kind) =>
        Map.TryGetValue(kind, out List<TInfo>? list) ? list.ToArray().Where(entry => ownerOf(entry).IsAlive()) : [];
}
