namespace Tolva.Utils;

/// <summary>Reports its own destruction, so that whoever made its node can forget it.</summary>
public class MonoTracker : Component
{
    public Action<MonoTracker>? OnDestroyed { get; set; }

    /// <summary>What the owner needs to find its record of the node.</summary>
    public object? Key { get; set; }

    // The owner has no record of a copy.
    protected override void OnCloned() => (OnDestroyed, Key) = (null, null);

    protected override void OnDestroy() => OnDestroyed?.Invoke(this);
}
