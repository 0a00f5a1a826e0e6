namespace Quen.Engine;

/// <remarks>Debug lines are for whoever follows the code at work; a host keeps them out of the log unless asked.</remarks>
public enum LogKind { Error, Assert, Warning, Info, Exception, Debug }

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Info(object? message) => Write(LogKind.Info, message);
    public static void Debug(object? message) => Write(LogKind.Debug, message);
    public static void Warning(object? message) => Write(LogKind.Warning, message);
    public static void Error(object? message) => Write(LogKind.Error, message);
    public static void Exception(Exception error) => Write(LogKind.Exception, error);

    public static void Write(LogKind kind, object? message)
    {
        string text = message?.ToString() ?? "null";
        if (App.IsPlaying)
            App.Host.WriteLog(kind, text);
        else if (kind != LogKind.Debug)
            Console.Error.WriteLine($"{kind}: {text}");
    }

    /// <summary>Runs game code from the engine: its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
