namespace Tolva.Singleton;

/// <summary>The base of a plain class with one instance, made through its non-public constructor.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly Lock _lock = new();
    protected static T? instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
                return instance ?? SingletonCreator.Publish(ref instance, SingletonCreator.MakeSingleton<T>())!;
        }
    }

    public virtual void Dispose() => instance = null;
    public virtual void OnSingletonInit() { }
}
