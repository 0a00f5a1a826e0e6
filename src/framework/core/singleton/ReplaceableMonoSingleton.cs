/*
 * Lets a component that wakes during play stamp itself with the clock, stay across scenes and
 * destroy the nodes of those with an earlier stamp, while Instance finds or adds one when none is
 * alive.
 */
namespace Tolva.Singleton;

/// <summary>A component of which the newest one wins: it removes those that woke before it.</summary>
public class ReplaceableMonoSingleton<T> : Component where T : Component, new()
{
    protected static T? _instance;

    public static T Instance => _instance.IsAlive() ? _instance : _instance = Stage.FindAll<T>().FirstOrDefault() ?? Node.Create("").Add<T>();

    public float InitializationTime { get; private set; }

    protected virtual void OnWake()
    {
        if (!App.IsPlaying)
            return;
        InitializationTime = (float)Clock.Time;
        Stage.KeepAcrossScenes(Node);
        // The strict comparison leaves out this component itself, and ToArray finishes the search
        // before the first node is destroyed.
        foreach (var older in Stage.FindAll<ReplaceableMonoSingleton<T>>().Where(other => other.InitializationTime < InitializationTime).ToArray())
            older.Node.Destroy();
        if (!_instance.IsAlive())
            _instance = this as T;
    }

    protected sealed override void Awake() => OnWake();
}
