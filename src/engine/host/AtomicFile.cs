using System.Runtime.InteropServices;
using System.Text;

namespace Quen.Engine;

/// <summary>
/// Replaces a file so that a crash, a power cut or a full disk leaves either the old content or the new: the content goes to a
/// temporary file beside it, is flushed to the disk and renamed over the file, and the folder is flushed so that the rename lasts.
/// </summary>
public static class AtomicFile
{
    /// <summary>The suffix of the temporary file beside each file being replaced.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>The system's number of the error of a full disk.</summary>
    private const int NoSpace = 28;

    /// <summary>
    /// Called with the path after each file this class has put in place or deleted. The developers' tools copy the data
    /// folder here to see what a kill at that instant leaves behind.
    /// </summary>
    [ProcessWide]
    public static class Hook
    {
        public static Action<string>? Changed;

        /// <summary>
        /// Held while a name in a folder changes and <see cref="Changed"/> runs, on whichever thread: a copy of the folder taken
        /// under it sees no step half done, whether the game's thread or the writer behind it took that step.
        /// </summary>
        public static readonly object Gate = new();

        /// <summary>
        /// Asked with the path before each file is written, on whichever thread: true makes the write fail as on a full disk.
        /// A second name for a file already written needs no room and is still given.
        /// </summary>
        public static Func<string, bool>? Full;

        /// <summary>Milliseconds that every flush of a file's content is made to take longer, as on a slow disk.</summary>
        public static int SlowFlushMilliseconds;
    }

    /// <summary>
    /// Runs file work on a thread of its own, each piece after the one given before it, so that the caller need not wait for
    /// the disk. Each piece catches its own failures.
    /// </summary>
    public static Task Later(Action work)
    {
        lock (Background.Gate)
            return Background.Tail = Background.Tail.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits until the work given to <see cref="Later"/> so far is done.</summary>
    public static void Settle()
    {
        Task tail;
        lock (Background.Gate)
            tail = Background.Tail;
        tail.Wait();
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> content) => Write(path, content, flushFolder: true);

    /// <summary>
    /// Without <paramref name="flushFolder"/> the rename may still be lost to a power cut, which then leaves the old content;
    /// a caller that puts several files in place flushes their folder once after the last.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flushFolder)
    {
        string temporary = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = CreateTemporary(temporary, FileOptions.None))
        {
            RandomAccess.Write(file, content, 0);
            Flush(file);
        }

        lock (Hook.Gate)
        {
            File.Move(temporary, path, overwrite: true);
            Finish(path, flushFolder);
        }
    }

    /// <summary>As <see cref="Write(string, ReadOnlySpan{byte}, bool)"/>, with the writing and the flush off the caller's thread.</summary>
    public static async Task WriteAsync(string path, byte[] content)
    {
        string temporary = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = CreateTemporary(temporary, FileOptions.Asynchronous))
        {
            await RandomAccess.WriteAsync(file, content, 0);
            await Task.Run(() => Flush(file));
        }

        lock (Hook.Gate)
        {
            File.Move(temporary, path, overwrite: true);
            Finish(path, flushFolder: true);
        }
    }

    /// <summary>
    /// Makes <paramref name="target"/> hold what <paramref name="source"/> holds, which must already be on the disk. Where the
    /// file system allows, the two become one file under two names, which costs no copy and no room.
    /// </summary>
    public static void Share(string source, string target, bool flushFolder = true)
    {
        string temporary = target + TemporarySuffix;
        TryDelete(temporary);
        if (!Posix.Link(source, temporary))
        {
            Write(target, File.ReadAllBytes(source), flushFolder);
            return;
        }

        lock (Hook.Gate)
        {
            try
            {
                File.Move(temporary, target, overwrite: true);
            }
            finally
            {
                // Renaming one name of a file over another name of the same file leaves both, as the system's rename does.
                if (File.Exists(temporary))
                    TryDelete(temporary);
            }

            Finish(target, flushFolder);
        }
    }

    public static void Delete(string path, bool flushFolder = true)
    {
        lock (Hook.Gate)
        {
            if (!File.Exists(path))
                return;
            File.Delete(path);
            Finish(path, flushFolder);
        }
    }

    /// <summary>
    /// A temporary file that a failed write left behind is removed, and the file is created anew: whatever stands at that
    /// name, a link to another file included, is never opened and written through.
    /// </summary>
    private static Microsoft.Win32.SafeHandles.SafeFileHandle CreateTemporary(string temporary, FileOptions options)
    {
        if (Hook.Full?.Invoke(temporary[..^TemporarySuffix.Length]) == true)
            throw new IOException($"No space left on device : '{temporary}'", NoSpace);
        File.Delete(temporary);
        return File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, options);
    }

    private static void Flush(Microsoft.Win32.SafeHandles.SafeFileHandle file)
    {
        if (Hook.SlowFlushMilliseconds > 0)
            Thread.Sleep(Hook.SlowFlushMilliseconds);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Makes the names in a folder last: what was renamed, created or deleted in it. Nothing where the system has no such step.</summary>
    public static void FlushFolder(string folder) => Posix.Sync(folder);

    private static void Finish(string path, bool flushFolder)
    {
        if (flushFolder)
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Hook.Changed?.Invoke(path);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The failure that brought us here is the one to report.
        }
    }

    [ProcessWide]
    private static class Background
    {
        public static readonly Lock Gate = new();
        public static Task Tail = Task.CompletedTask;
    }

    /// <summary>The two file-system calls that .NET lacks: a hard link, and flushing a folder.</summary>
    private static class Posix
    {
        private static readonly bool Available = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

        public static bool Link(string source, string target)
        {
            try
            {
                return Available && link(source, target) == 0;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        }

        public static void Sync(string folder)
        {
            if (!Available)
                return;
            int handle;
            try
            {
                handle = open(folder, 0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return;
            }

            if (handle < 0)
                throw new IOException($"The folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
            try
            {
                // Some file systems cannot flush a folder (EINVAL); their renames are as lasting as they get.
                if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is not (EINVAL or ENOTSUP))
                    throw new IOException($"The folder {folder} cannot be flushed (error {Marshal.GetLastPInvokeError()}).");
            }
            finally
            {
                close(handle);
            }
        }

        private const int EINVAL = 22, ENOTSUP = 95;

        [DllImport("libc", SetLastError = true)]
        private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int fsync(int handle);

        [DllImport("libc")]
        private static extern int close(int handle);
    }
}
