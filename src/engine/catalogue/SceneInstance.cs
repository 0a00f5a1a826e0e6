namespace Quen.Engine;

public enum SceneLoadMode { Single, Additive }

/// <summary>A scene that the catalogue has built. Its nodes are dormant until it is activated.</summary>
public sealed class SceneInstance
{
    private readonly Node _content;
    private readonly SceneLoadMode _mode;

    internal SceneInstance(string name, Node content, SceneLoadMode mode) => (Name, _content, _mode) = (name, content, mode);

    public string Name { get; }

    /// <summary>Null until it is activated.</summary>
    public Scene? Scene { get; private set; }

    public void Activate()
    {
        if (Scene != null || _content.IsDestroyed)
            return;
        if (_mode == SceneLoadMode.Single)
            Array.ForEach([.. Stage.Scenes], Stage.Unload);
        Scene = Stage.AddScene(Name);
        _content.SetParent(Scene.Root);
    }

    internal void Unload()
    {
        if (Scene != null)
            Stage.Unload(Scene);
        else
            _content.DestroyNow();
    }
}
