/*
 * Keeps the list of components that have per-frame work. Component calls Schedule when it begins
 * to run; StartNew then prunes the list and runs pending Start hooks, and Call runs one hook on
 * those that are ready. Types that override none of the named hooks are never listed.
 */
using System.Reflection;

namespace Quen.Engine;

/// <summary>Calls the per-frame hooks, on those running components only that override one.</summary>
internal static class Hooks
{
    private static readonly string[] Names = ["Start", nameof(Component.FixedUpdate), nameof(Component.Update), nameof(Component.LateUpdate)];
    private static readonly Dictionary<Type, bool> HasHooks = [];
    private static readonly List<Component> Scheduled = [];

    public static void Schedule(Component component)
    {
        if (component.IsScheduled || !Overrides(component.GetType()))
            return;
        component.IsScheduled = true;
        Scheduled.Add(component);
    }

    public static void StartNew()
    {
        // The assignment inside the test also clears the flag of each component it removes, so
        // that it can be scheduled again later.
        Scheduled.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
        // Count is read on each pass, so components that a Start hook sets running are started in
        // this same loop.
        for (int i = 0; i < Scheduled.Count; i++)
            Scheduled[i].StartOnce();
    }

    public static void Call(Action<Component> hook)
    {
        for (int i = 0; i < Scheduled.Count; i++)
        {
            // An earlier hook may have stopped this component, or added one whose Start has not
            // run yet.
            if (Scheduled[i].IsReady)
                Log.Guard(Scheduled[i], hook);
        }
    }

    private static bool Overrides(Type type)
    {
        if (!HasHooks.TryGetValue(type, out bool overrides))
            HasHooks[type] = overrides = Inspect(type);
        return overrides;
    }

    /// <summary>
    /// The lookup finds the most derived version, so a declaring type of Component means that
    /// nothing overrides the hook.
    /// </summary>
    private static bool Inspect(Type type) =>
        Names.Any(name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, []) is { } hook && hook.DeclaringType != typeof(Component));
}
