using System.Diagnostics.CodeAnalysis;

namespace Quen.Engine;

/// <summary>Something that can be destroyed while references to it remain: a node, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";
    public bool IsDestroyed { get; protected set; }

    public abstract void Destroy();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class Liveness
{
    /// <summary>Neither null nor destroyed. A node or component stays alive until the end of the frame that destroys it.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
