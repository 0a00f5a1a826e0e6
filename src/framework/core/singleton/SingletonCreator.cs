using System.Reflection;

namespace Tolva.Singleton;

/// <summary>Finds or makes the instances of the singleton classes.</summary>
public static class SingletonCreator
{
    /// <summary>Creation works outside play, nothing is kept across scenes, and disposing destroys at once.</summary>
    public static bool IsUnitTestMode { get; set; }

    public static T? CreateMonoSingleton<T>() where T : class, ISingleton
    {
        T? instance = FindOrPlace<T>();
        instance?.OnSingletonInit();
        return instance;
    }

    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        if (typeof(T).IsSubclassOf(typeof(Component)))
            return CreateMonoSingleton<T>()!;

        ConstructorInfo constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, [])
            ?? throw new InvalidOperationException($"{typeof(T).FullName}中不存在私有的无参构造函数");
        var instance = (T)constructor.Invoke(null);
        instance.OnSingletonInit();
        return instance;
    }

    /// <summary>The component, not yet initialised, so that the caller can publish it first.</summary>
    internal static T? FindOrPlace<T>() where T : class
    {
        if (!IsUnitTestMode && !App.IsPlaying)
            return null;
        if (Stage.FindAll<T>().FirstOrDefault() is { } loaded)
            return loaded;

        Node node = typeof(T).GetCustomAttribute<MonoSingletonPathAttribute>()?.PathInHierarchy switch
        {
            null => CreateTopLevel(typeof(T).Name),
            "" => CreateTopLevel($"Singleton of {typeof(T).Name}"),
            var path => BuildPath(path.Split('/')),
        };
        return Activator.CreateInstance(typeof(T), nonPublic: true) is Component component ? node.Add(component) as T : null;
    }

    private static Node BuildPath(string[] names) =>
        names.Skip(1).Aggregate(Stage.Find(names[0]) ?? CreateTopLevel(names[0]), (parent, name) => parent.Find(name) ?? Node.Create(name, parent));

    private static Node CreateTopLevel(string name) => Node.Create(name, IsUnitTestMode ? null : Stage.Persistent.Root);
}
