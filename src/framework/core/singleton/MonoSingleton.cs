namespace Tolva.Singleton;

/// <summary>The base of a manager component, which is adopted from the scene or made on the first read of <see cref="Instance"/>.</summary>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>
{
    private static T? _instance;

    public static bool IsApplicationQuit { get; protected set; }

    /// <summary>Null once the application has quit, so code that runs during shutdown writes <c>Instance?.</c></summary>
    public static T Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;
            return SingletonCreator.Publish(ref _instance, IsApplicationQuit ? null : SingletonCreator.FindOrPlace<T>())!;
        }
    }

    public virtual void OnSingletonInit() { }

    public virtual void Dispose()
    {
        if (!SingletonCreator.IsUnitTestMode)
        {
            Node.Destroy();
            return;
        }

        Node top = Node;
        while (!top.IsTopLevel)
            top = top.Parent!;
        top.DestroyNow();
        _instance = null;
    }

    protected virtual void OnAppQuit()
    {
        IsApplicationQuit = true;
        _instance?.Node.Destroy();
        _instance = null;
    }

    protected virtual void OnSingletonDestroy() => _instance = null;

    protected sealed override void OnQuit() => OnAppQuit();
    protected sealed override void OnDestroy() => OnSingletonDestroy();
}
