namespace ClueGames.Core;

/// <summary>Holds the one registry of each event kind outside the generic classes, so that a fresh game starts with none.</summary>
internal static class EventRegistries
{
    private static readonly Dictionary<Type, object> Instances = [];

    public static T Of<T>(Func<T> create) where T : class
    {
        if (!Instances.TryGetValue(typeof(T), out object? instance))
            Instances[typeof(T)] = instance = create();
        return (T)instance;
    }
}
