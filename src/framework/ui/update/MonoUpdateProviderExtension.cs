/*
 * Forwards to the shared UpdateManager, so that code without a component of its own can join the
 * update calls; when Instance is null, the ?. skips the call.
 */
namespace Tolva.Manager;

/// <summary>The <see cref="UpdateManager"/>'s operations on any object. They do nothing once the application has quit.</summary>
public static class MonoUpdateProviderExtension
{
    /// <summary>
    /// The self argument is not read; it only makes the method callable on any object, and the
    /// action alone is passed on.
    /// </summary>
    public static void AddUpdateListener(this object self, Action action) => UpdateManager.Instance?.AddUpdateListener(action);
    public static void RemoveUpdateListener(this object self, Action action) => UpdateManager.Instance?.RemoveUpdateListener(action);
    public static void AddLateUpdateListener(this object self, Action action) => UpdateManager.Instance?.AddLateUpdateListener(action);
    public static void RemoveLateUpdateListener(this object self, Action action) => UpdateManager.Instance?.RemoveLateUpdateListener(action);
    public static void AddFixedUpdateListener(this object self, Action action) => UpdateManager.Instance?.AddFixedUpdateListener(action);
    public static void RemoveFixedUpdateListener(this object self, Action action) => UpdateManager.Instance?.RemoveFixedUpdateListener(action);
}
