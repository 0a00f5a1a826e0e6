/*
 * Keeps one component per T: Instance returns the live one, else the first one loaded, else one
 * added to a new node, while OnWake, during play, fills an empty slot or destroys a later copy's
 * node.
 */
namespace Tolva.Singleton;

/// <summary>A component of which the first one wins: later copies remove themselves.</summary>
public abstract class PersistentMonoSingleton<T> : Component where T : Component, new()
{
    protected static T? _instance;
    protected bool isEnabled;

    public static T Instance => _instance.IsAlive() ? _instance : _instance = Stage.FindAll<T>().FirstOrDefault() ?? Node.Create("").Add<T>();

    protected virtual void OnWake()
    {
        if (!App.IsPlaying)
            return;
        // Nothing here clears the field when its component is destroyed, so a null check would not
        // be enough.
        if (!_instance.IsAlive())
        {
            _instance = this as T;
            Stage.KeepAcrossScenes(Node);
            isEnabled = true;
        }
        else if (!ReferenceEquals(_instance, this))
        {
            Node.Destroy();
        }
    }

    protected sealed override void Awake() => OnWake();
}
