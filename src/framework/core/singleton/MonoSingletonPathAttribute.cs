namespace Tolva.Singleton;

/// <summary>Places a singleton component at a path of node names such as "Managers/Audio".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MonoSingletonPathAttribute(string pathInHierarchy) : Attribute
{
    public string PathInHierarchy { get; } = pathInHierarchy;
}
