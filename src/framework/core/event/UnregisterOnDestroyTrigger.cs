using Tolva.Extension;

namespace Tolva.Event;

/// <summary>Ends registrations when its node is destroyed.</summary>
public class UnregisterOnDestroyTrigger : Component
{
    private readonly List<IUnregister> _unregisters = [];

    public void AddUnregister(IUnregister handle) => _unregisters.AddUnique(handle);
    public void RemoveUnregister(IUnregister handle) => _unregisters.Remove(handle);

    // A copy of the node must not end the registrations of the node it was made from.
    protected override void OnCloned() => _unregisters.Clear();

    protected override void OnDestroy()
    {
        _unregisters.ForEach(handle => handle.Unregister());
        _unregisters.Clear();
    }
}

public static class UnregisterExtension
{
    /// <summary>With a node that is gone already, the registration ends at once.</summary>
    public static IUnregister UnregisterWhenGameObjectDestroyed(this IUnregister self, Node? node)
    {
        if (node.IsAlive())
            node.GetOrAdd<UnregisterOnDestroyTrigger>().AddUnregister(self);
        else
            self.Unregister();
        return self;
    }
}
