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
        T instance = MakeSingleton<T>();
        instance?.OnSingletonInit();
        return instance!;
    }

    /// <summary>
    /// Stores the instance before its set-up, which may then read it again without making a second one. A set-up that fails leaves
    /// nothing stored, so that the next read tries again.
    /// </summary>
    internal static T? Publish<T>(ref T? slot, T? instance) where T : class, ISingleton
    {
        slot = instance;
        try
        {
            instance?.OnSingletonInit();
        }
        catch
        {
            slot = null;
            throw;
        }

        return instance;
    }

    /// <summary>The instance of <see cref="CreateSingleton{T}"/>, not yet set up.</summary>
    internal static T MakeSingleton<T>() where T : class
    {
        if (typeof(T).IsSubclassOf(typeof(Component)))
            return FindOrPlace<T>()!;

        ConstructorInfo constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, [])
            ?? throw new InvalidOperationException($"{typeof(T).FullName}中不存在私有的无参构造函数");
        return (T)constructor.Invoke(null);
    }

    /// <summary>The component, not yet initialised, so that the caller can publish it first.</summary>
    internal static T? FindOrPlace<T>() where T : class
    {
        if (!IsUnitTestMode && !App.IsPlaying)
            return null;
        if (Stage.FindAll<T>().FirstOrDefault() is { } loaded)
            return loaded;

        Node node = typeof(T).GetCustomAttribute<MonoSingletonPathAttribute>() switch
        {
            null => CreateTopLevel(typeof(T).Name),
            { PathInHierarchy: { Length: > 0 } path } => BuildPath(path.Split('/')),
            _ => CreateTopLevel($"Singleton of {typeof(T).Name}"),
        };
        return Activator.CreateInstance(typeof(T), nonPublic: true) is Component component ? node.Add(component) as T : null;
    }

    private static Node BuildPath(string[] names) =>
        names.Skip(1).Aggregate(Stage.Find(names[0]) ?? CreateTopLevel(names[0]), (parent, name) => parent.Find(name) ?? CreateChild(name, parent));

    /// <summary>A node made along a path stays where a new node starts in the world, whatever its parent's placement.</summary>
    private static Node CreateChild(string name, Node parent)
    {
        Node child = Node.Create(name);
        child.SetParent(parent, keepWorldPlacement: true);
        return child;
    }

    private static Node CreateTopLevel(string name) => Node.Create(name, IsUnitTestMode ? null : Stage.Persistent.Root);
}
