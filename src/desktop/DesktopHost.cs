using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quen.Desktop;

/// <summary>The player's machine: its clock, its clipboard, and a data folder that this game alone holds.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>The wall clock running ahead of the stopwatch by more than this is taken for sleep.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(2);

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly FileStream _lock;
    private readonly int _folderLock = -1;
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
            _folderLock = LockFolder(DataFolder);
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
        if (_folderLock >= 0)
            close(_folderLock);
    }

    /// <summary>
    /// Where the system has advisory locks, the data folder itself is locked for as long as this process lives: the lock dies
    /// with the process, and no file that could be deleted under the running game stands for it. Elsewhere the open lock file,
    /// which such systems keep from being deleted, is the lock.
    /// </summary>
    private static int LockFolder(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()))
            return -1;
        int handle = open(folder, 0);
        if (handle < 0)
            throw new IOException($"The folder cannot be opened to lock it (error {Marshal.GetLastPInvokeError()}).");
        if (flock(handle, LockExclusive | LockNoWait) == 0)
            return handle;
        int error = Marshal.GetLastPInvokeError();
        close(handle);
        if (error is EWOULDBLOCK or EAGAINMac)
            throw new StartupException($"Another game is already running on the data folder {folder}.");
        throw new IOException($"The folder cannot be locked (error {error}).");
    }

    private const int LockExclusive = 2, LockNoWait = 4, EWOULDBLOCK = 11, EAGAINMac = 35;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc")]
    private static extern int close(int handle);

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
