using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quen.Harness;

/// <summary>
/// Puts the static state of the game's assemblies back to what it was when they were loaded. A field that can be written gets
/// its first value again (an object is made anew); a read-only collection that started empty is emptied.
/// </summary>
internal static class FreshStatics
{
    private static readonly string[] GameAssemblies = ["Engine", "Framework", "Config", "Services", "MiniGames", "Game"];
    private static readonly HashSet<Type> Known = [];
    private static readonly List<Action> Resets = [];

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "The first values must be read before any game code runs.")]
    [ModuleInitializer]
    internal static void RememberGame()
    {
        foreach (string name in GameAssemblies.Select(name => $"Quen.{name}"))
        {
            if (File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
                Array.ForEach(Assembly.Load(name).GetTypes(), Remember);
        }
    }

    /// <summary>Also watches the statics that a test's own types have in the game's generic base classes.</summary>
    public static void RememberBasesOf(Assembly assembly)
    {
        foreach (Type type in assembly.GetTypes())
        {
            if (type.BaseType is { } parent && parent.Assembly != assembly)
                Remember(parent);
        }
    }

    public static void Reset() => Resets.ForEach(reset => reset());

    private static void Remember(Type type)
    {
        if (type.ContainsGenericParameters || type.IsEnum || type.Name.StartsWith('<') || !IsOurs(type) || !Known.Add(type))
            return;
        if (type.IsDefined(typeof(ProcessWideAttribute), inherit: false))
            return;
        if (type.BaseType is { } parent)
            Remember(parent);

        foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (!field.IsLiteral && ResetOf(field) is { } reset)
                Resets.Add(reset);
        }
    }

    private static bool IsOurs(Type type) => type.Assembly.GetName().Name!.StartsWith("Quen.", StringComparison.Ordinal);

    private static Action? ResetOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (field.IsInitOnly)
        {
            bool startsEmpty = first is IEnumerable items and not (string or Array) && !items.GetEnumerator().MoveNext();
            return startsEmpty && first!.GetType().GetMethod("Clear", []) is { } clear ? () => clear.Invoke(first, null) : null;
        }

        return first switch
        {
            null or ValueType or string or Delegate => () => field.SetValue(null, first),
            Array array => RestoreFrom((Array)array.Clone()),
            _ => () => field.SetValue(null, Activator.CreateInstance(first.GetType(), nonPublic: true)),
        };

        Action RestoreFrom(Array original) => () => field.SetValue(null, original.Clone());
    }
}
