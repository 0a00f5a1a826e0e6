namespace Quen.Engine;

/// <summary>The live tree: one root, the scenes below it, and the nodes of each scene below those.</summary>
public static class Stage
{
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<EngineObject> Doomed = [];
    private static Node? _root;
    private static Scene? _persistent;

    public static event Action<Scene>? SceneUnloaded;

    public static Node Root => _root ??= Node.CreateRoot();
    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>Where nodes without a parent go: the oldest loaded scene.</summary>
    public static Scene ActiveScene => Loaded.Count > 0 ? Loaded[0] : AddScene("Default");

    /// <summary>The scene that is never unloaded.</summary>
    public static Scene Persistent => _persistent ??= new Scene("Persistent");

    public static Scene AddScene(string name)
    {
        Loaded.Add(new Scene(name));
        return Loaded[^1];
    }

    /// <summary>Destroys the scene's nodes at once.</summary>
    public static void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;
        scene.Root.DestroyNow();
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Lets a node outlive its scene.</summary>
    public static void KeepAcrossScenes(Node node) => node.SetParent(Persistent.Root, keepWorldPlacement: true);

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) =>
        Root.Children.SelectMany(scene => scene.Descendants(includeHidden: false).Skip(1)).FirstOrDefault(node => node.Name == name);

    /// <summary>The components of that type on active nodes.</summary>
    public static IEnumerable<T> FindAll<T>() => Root.GetAllInChildren<T>(includeHidden: false);

    internal static void DestroyLater(EngineObject target) => Doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out EngineObject? target))
        {
            (target as Node)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }
}
