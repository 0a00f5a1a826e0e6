namespace Tolva.Manager;

/// <summary>Owns the root, kept across scenes, under which the start-up components live.</summary>
public sealed class PersistentManager : Component
{
    public static PersistentManager? Instance { get; private set; }

    /// <summary>The start-up hook, to be called before the first scene loads.</summary>
    public static void OnInitialized() => Init();

    public static void Init()
    {
        if (!Instance.IsAlive())
            Instance = Node.Create("PersistentRoot", Stage.Persistent.Root).Add<PersistentManager>();
    }
}
