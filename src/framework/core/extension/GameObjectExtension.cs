/*
 * Wraps common node operations, several of them tolerant of a missing node. GetOrAddComponent,
 * FindInParents, CustomSetActive and GetParticleSystemDuration test IsAlive and give null, nothing
 * or zero for a dead node; InstantiateSelf throws; the others expect a live one. In the duration,
 * the appended value of the node's own effect, or zero, keeps Max from failing when no effect
 * passes the filter.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolva.Extension;

/// <summary>A node's components, copies, visibility and lifetime.</summary>
public static class GameObjectExtension
{
    /// <summary>Null for a node that is null or destroyed.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? GetOrAddComponent<T>(this Node? self) where T : Component, new() => self.IsAlive() ? self.GetOrAdd<T>() : null!;

    public static T? FindInParents<T>(this Node? self) where T : class => self.IsAlive() ? self.GetInParents<T>() : null;

    public static Node InstantiateSelf(this Node self, Node? parent)
    {
        // A destroyed node is not a null reference, yet it gets the same exception as null.
        if (!self.IsAlive())
            throw new ArgumentNullException(nameof(self));
        Node copy = self.Instantiate(parent);
        copy.ResetTRS();
        return copy;
    }

    public static void CustomSetActive(this Node? self, bool active)
    {
        if (self.IsAlive())
            self.Active = active;
    }

    /// <summary>
    /// Sets the node first and then goes down its children, hidden or not as Children lists them,
    /// one call deep per level of the tree.
    /// </summary>
    public static void SetLayerRecursively(this Node self, int layer)
    {
        self.Layer = layer;
        foreach (Node child in self.Children)
            child.SetLayerRecursively(layer);
    }

    public static void DestroySafe(this Node self, float delay = 0)
    {
        // Zero and negative delays take the immediate overload.
        if (delay > 0)
            self.Destroy(delay);
        else
            self.Destroy();
    }

    /// <summary>Seconds until the last effect on or below the node has ended. Of the looping ones only the node's own counts.</summary>
    public static float GetParticleSystemDuration(this Node? self) => !self.IsAlive()
        ? 0
        : self.GetAllInChildren<ParticleEffect>(includeHidden: false)
            .Where(effect => !effect.Loop)
            .Select(effect => effect.Duration + effect.StartDelay)
            .Append(self.Get<ParticleEffect>()?.Duration ?? 0)
            .Max();

    /// <summary>
    /// Puts the anchors on the parent's opposite corners and clears both offsets. The same node
    /// comes back, so calls can be chained.
    /// </summary>
    public static Node ToStretchParent(this Node self)
    {
        (self.AnchorMin, self.AnchorMax) = (Vector2.Zero, Vector2.One);
        self.SetOffsets(Vector2.Zero, Vector2.Zero);
        return self;
    }

    public static void DontDestroyOnLoad(this Node self) => Stage.KeepAcrossScenes(self);
    /// <summary>
    /// Keeps the component's whole node, not the component by itself.
    /// </summary>
    public static void DontDestroyOnLoad(this Component self) => Stage.KeepAcrossScenes(self.Node);
    public static bool IsRuntimeMode() => true;
}
