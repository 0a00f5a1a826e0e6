namespace Tolva.Singleton;

/// <summary>A single instance for a plain class that cannot derive from <see cref="Singleton{T}"/>.</summary>
public static class SingletonProperty<T> where T : class, ISingleton
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
                return _instance ?? SingletonCreator.Publish(ref _instance, SingletonCreator.MakeSingleton<T>())!;
        }
    }

    public static void Dispose() => _instance = null;
}
