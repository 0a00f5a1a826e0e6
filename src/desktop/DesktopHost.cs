using System.Diagnostics;

namespace Quen.Desktop;

/// <summary>The player's machine: its clock, its clipboard, and a data folder that this game alone holds.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>The wall clock running ahead of the stopwatch by more than this is taken for sleep.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(2);

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly FileStream _lock;
    private readonly FileStream _log;

    /// <summary>Debug lines go to the log only when QUEN_LOG=debug is set: a player's log holds what a report needs.</summary>
    private readonly bool _debugLines = Environment.GetEnvironmentVariable("QUEN_LOG") == "debug";
    private DateTime _wallAtWatchStart = DateTime.UtcNow;
    private TimeSpan _slept;

    public DesktopHost(string dataFolder)
    {
        ContentFolder = Content.Locate() ?? throw new StartupException("The packed content is missing. Start the game with ./play.");
        try
        {
            DataFolder = Directory.CreateDirectory(dataFolder).FullName;
            _lock = Lock(Path.Combine(DataFolder, "quen.lock"));
            _log = new FileStream(Path.Combine(DataFolder, "quen.log"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be written: {error.Message}");
        }
    }

    public static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quen");

    /// <summary>A stopwatch stands still while the machine sleeps, so the time it missed is taken from the wall clock.</summary>
    public double RealTime
    {
        get
        {
            TimeSpan watched = _watch.Elapsed;
            TimeSpan missed = DateTime.UtcNow - watched - _wallAtWatchStart;
            _wallAtWatchStart += missed;
            if (missed > ShortestSleep)
                _slept += missed;
            return (watched + _slept).TotalSeconds;
        }
    }

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
    public int Seed { get; } = Random.Shared.Next();
    public string DataFolder { get; }
    public string ContentFolder { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void WriteLog(LogKind kind, string message)
    {
        if (kind == LogKind.Debug && !_debugLines)
            return;
        try
        {
            _log.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {kind}: {message}\n"));
        }
        catch (IOException)
        {
            // A full disk must not take the game down with the log.
            Console.Error.WriteLine($"{kind}: {message}");
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Another game is already running on the data folder {Path.GetDirectoryName(path)}.");
        }
    }
}
