namespace Tolva.Singleton;

/// <summary>A single instance for a component that cannot derive from <see cref="MonoSingleton{T}"/>.</summary>
public static class MonoSingletonProperty<T> where T : Component, ISingleton
{
    private static T? _instance;

    public static T Instance => _instance.IsAlive() ? _instance : SingletonCreator.Publish(ref _instance, SingletonCreator.FindOrPlace<T>())!;

    public static void Dispose()
    {
        if (SingletonCreator.IsUnitTestMode)
            _instance?.Node.DestroyNow();
        else
            _instance?.Node.Destroy();
        _instance = null;
    }
}
