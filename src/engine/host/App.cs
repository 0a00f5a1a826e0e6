namespace Quen.Engine;

/// <summary>The running application: its host, its folders and its end.</summary>
public static class App
{
    private static IHost? _host;

    /// <summary>Raised once when the game ends, before the scene tree is destroyed.</summary>
    public static event Action? Quitting;

    public static IHost Host => _host ?? throw new InvalidOperationException("The game loop has not been started.");
    public static bool IsPlaying => _host != null;
    public static bool QuitRequested { get; private set; }
    public static bool IsQuitting { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;
    public static string DataFolder => Host.DataFolder;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Attach(IHost? host) => _host = host;

    internal static void BeginQuit()
    {
        IsQuitting = true;
        foreach (Action handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
    }
}
