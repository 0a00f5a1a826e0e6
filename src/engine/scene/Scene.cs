namespace Quen.Engine;

/// <summary>A group of top-level nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = Node.Create(name, Stage.Root);

    public string Name => Root.Name;
    public Node Root { get; }
    public bool IsLoaded => Root.IsAlive();
}
