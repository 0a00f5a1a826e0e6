/*
 * Sends messages to the engine's log, and offers a debugger break, a console clear and lines drawn
 * on screen. The log methods, plain or formatted, end in Write, which adds the context object to
 * the message. The assertion methods have empty bodies, so they do nothing even where their symbol
 * is defined. DrawRay goes through DrawLine, which builds a temporary node and sets the delay for
 * its destruction.
 */
using System.Diagnostics;
using EngineLog = Quen.Engine.Log;

namespace Tolva.Utils;

/// <summary>The framework's front for the engine's log. Assertions are switched off: the compiler drops their calls.</summary>
public static class Debugger
{
    private const string Assertions = "TOLVA_ASSERTIONS";

    public static void Log(object? message, EngineObject? context = null) => Write(LogKind.Info, message, context);
    /// <summary>
    /// Formatting runs before anything is logged, so a format with more placeholders than arguments
    /// throws a FormatException to the caller.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => Log(string.Format(format, args));
    public static void LogFormat(EngineObject context, string format, params object?[] args) => Log(string.Format(format, args), context);

    public static void LogWarning(object? message, EngineObject? context = null) => Write(LogKind.Warning, message, context);
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(string.Format(format, args));
    public static void LogWarningFormat(EngineObject context, string format, params object?[] args) => LogWarning(string.Format(format, args), context);

    public static void LogError(object? message, EngineObject? context = null) => Write(LogKind.Error, message, context);
    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(format, args));
    public static void LogErrorFormat(EngineObject context, string format, params object?[] args) => LogError(string.Format(format, args), context);

    public static void LogException(Exception exception, EngineObject? context = null) => Write(LogKind.Exception, exception, context);

    /// <summary>
    /// Where the symbol is not defined, the arguments go with the call: in Assert(Load()), Load
    /// does not run.
    /// </summary>
    [Conditional(Assertions)] public static void Assert(bool condition, object? message = null, EngineObject? context = null) { }
    [Conditional(Assertions)] public static void AssertFormat(bool condition, string format, params object?[] args) { }
    [Conditional(Assertions)] public static void AssertFormat(bool condition, EngineObject context, string format, params object?[] args) { }
    [Conditional(Assertions)] public static void LogAssertion(object? message, EngineObject? context = null) { }
    [Conditional(Assertions)] public static void LogAssertionFormat(string format, params object?[] args) { }
    [Conditional(Assertions)] public static void LogAssertionFormat(EngineObject context, string format, params object?[] args) { }

    /// <summary>Pauses only under a debugger.</summary>
    public static void Break()
    {
        // The full name is needed because Debugger alone means this class.
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    public static void ClearDeveloperConsole()
    {
        if (!Console.IsOutputRedirected)
            Console.Clear();
    }

    /// <summary>Drawn over everything for at least a frame. The flat screen has no depth to test.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color = default, float duration = 0, bool depthTest = true)
    {
        Node node = Node.Create("DebugLine", Stage.Persistent.Root);
        node.Add(new Canvas { SortingLayer = int.MaxValue });
        node.Add(new LineGraphic { Color = color, Width = 2, Points = [node.ToLocal(start), node.ToLocal(end)] });
        // The added frame time keeps a duration of 0 from ending at once; a duration of 2 with a
        // DeltaTime of 0.016 gives 2.016.
        node.Destroy(duration + Clock.DeltaTime);
    }

    public static void DrawRay(Vector3 start, Vector3 dir, Color color = default, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    /// <summary>
    /// Without a context the message object is passed on as it is. With one it becomes text:
    /// "Saved" and a context that prints as Player give "Saved [Player]".
    /// </summary>
    private static void Write(LogKind kind, object? message, EngineObject? context) =>
        EngineLog.Write(kind, context == null ? message : $"{message} [{context}]");
}
