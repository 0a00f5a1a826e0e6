using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using Tolva.Utils.Security;
using MD5 = System.Security.Cryptography.MD5;

namespace Tolva.GameSave;

/// <summary>
/// Saves records as enciphered JSON, each beside a backup of its previous save that takes over when the main file is damaged.
/// Every file is put in place whole and flushed (<see cref="AtomicFile"/>), and at every instant the main file holds the last
/// or the previous save, so a kill, a power cut or a full disk costs at most the save that was being written. The flushing
/// waits for the disk, so it happens behind the game, in order; a save that has not begun to be written when the record is
/// saved again gives way to the newer text, so the game never waits for the disk, and every read waits for the saves before it.
/// A record is read from the newest of its copies that is whole, and <see cref="Delete"/> removes every copy and leaves a
/// mark, so that a record the game deleted is told from one that was lost.
/// </summary>
public class UniversalSaveManager : IGameSave
{
    /// <summary>The length of the digest of the plain text that leads a file written since files carry one.</summary>
    public const int DigestLength = 16;

    private const int ContainerHead = 64, ContainerBlock = 32;

    private string? _userFolder;

    /// <summary>
    /// What this manager last wrote whole to each main file. A main file that still holds exactly those bytes needs no
    /// deciphering to be known whole, which would cost a key derivation on every save.
    /// </summary>
    private readonly Dictionary<string, byte[]> _written = [];

    /// <summary>
    /// The newest text of each main file whose save is waiting for the writer and has not begun. A save made meanwhile replaces
    /// it there, so each record has at most one save waiting.
    /// </summary>
    private readonly Dictionary<string, (byte[] Text, string Password)> _waiting = [];

    /// <summary>The main files saved since this manager started or last deleted them, which exist whatever the writer has done.</summary>
    private readonly HashSet<string> _saved = [];

    /// <summary>The records whose absence was already logged.</summary>
    private readonly HashSet<string> _toldAbsent = [];

    private static long _failureCount;

    /// <summary>Saves that failed on the disk and are not yet told, with the file.</summary>
    private static readonly ConcurrentQueue<(string Path, Exception Error)> Failures = new();

    public UniversalSaveManager() => App.Quitting += WriteToDisk;

    /// <summary>Told, on the writer's thread, of each save that reached the disk, with its main file and its JSON. The developers' tools note them.</summary>
    public static Action<string, byte[]>? Saved;

    /// <summary>Told of each save that did not reach the disk, with the file and the reason; the record on disk is the last that did.</summary>
    public static event Action<string, Exception>? SaveFailed;

    /// <summary>The password of the save files and the cloud archive. Throws rather than guess: unreadable saves are deleted.</summary>
    public static string PASSWORD =>
        Settings.Load<SaveSetting>(SaveSetting.Name)?.password is { Length: 32 } password && password.All(char.IsAsciiLetterOrDigit)
            ? password
            : throw new InvalidOperationException($"The setting '{SaveSetting.Name}' needs a password of 32 ASCII letters and digits.");

    public static string GetNewFilename(string filename) => "_New_" + filename;
    public static string GetBackupFilename(string filename) => "_Backup_" + filename;

    /// <summary>The empty file that <see cref="Delete"/> leaves: the record is absent because the game deleted it.</summary>
    public static string GetDeletedFilename(string filename) => "_Deleted_" + filename;

    /// <summary>How many saves have failed on the disk in this process, counted once each is told.</summary>
    public static long FailureCount => Interlocked.Read(ref _failureCount);

    /// <summary>The content of a save file for a plain text: the digest of the text, then the enciphered container.</summary>
    public static byte[] Seal(byte[] plainText, string password) => [.. MD5.HashData(plainText), .. AES.Encrypt(plainText, password)];

    /// <summary>
    /// The plain text of a save file. A file that carries a digest must match it, so that a change that still deciphers to
    /// other text is found; a file from before digests is taken as it deciphers. The digest leads, so a file cut short at any
    /// byte loses part of its container rather than the digest alone.
    /// </summary>
    public static byte[] Open(byte[] file, string password)
    {
        if ((file.Length - ContainerHead) % ContainerBlock != DigestLength)
            return AES.Decrypt(file, password);
        byte[] plainText = AES.Decrypt(file[DigestLength..], password);
        if (!MD5.HashData(plainText).AsSpan().SequenceEqual(file.AsSpan(0, DigestLength)))
            throw new InvalidDataException("The save file does not match its digest: it was changed after it was written.");
        return plainText;
    }

    public void SetUserFolder(string folderName) => _userFolder = folderName;
    public string GetDirectory() => Path.Combine(App.DataFolder, "UserData/" + _userFolder);

    /// <summary>
    /// Whether the record has a copy: its main file, or a <c>_New_</c> or <c>_Backup_</c> copy that outlived a lost main file.
    /// A record with none that the game did not delete is logged once, as it begins anew.
    /// </summary>
    public bool FileExists(string filename)
    {
        string main = GetFullPath(filename);
        lock (_waiting)
        {
            if (_saved.Contains(main))
                return true;
        }

        if (Copies(filename).Any(File.Exists))
            return true;
        if (!File.Exists(GetFullPath(GetDeletedFilename(filename))) && _toldAbsent.Add(main))
            Log.Info($"The record {main} has no file, so it begins anew.");
        return false;
    }

    /// <summary>Removes every copy of the record, the main file last, and marks it deleted; afterwards it does not exist.</summary>
    public void Delete(string filename)
    {
        WriteToDisk();
        string main = GetFullPath(filename);
        lock (_waiting)
            _saved.Remove(main);
        _written.Remove(main);
        string mark = GetFullPath(GetDeletedFilename(filename));
        try
        {
            if (Copies(filename).Any(File.Exists))
                AtomicFile.Write(mark, [], flushFolder: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the mark the next start logs the record as begun anew, which is all the mark is for.
            Log.Warning($"The record {main} is deleted without its mark: {error.Message}");
        }

        AtomicFile.Delete(GetFullPath(GetNewFilename(filename)), flushFolder: false);
        AtomicFile.Delete(GetFullPath(GetBackupFilename(filename)), flushFolder: false);
        AtomicFile.Delete(main);
        _toldAbsent.Add(main);
    }

    /// <summary>The files of a record, newest first: a save puts <c>_New_</c> in place before the main file, and the main file before the backup.</summary>
    private string[] Copies(string filename) =>
        [GetFullPath(GetNewFilename(filename)), GetFullPath(filename), GetFullPath(GetBackupFilename(filename))];

    /// <summary>Waits until every save handed to the disk is there, and tells the ones that failed.</summary>
    public void WriteToDisk()
    {
        AtomicFile.Settle();
        TellFailures();
    }

    public string GetFullPath(string filename)
    {
        string folder = GetDirectory();
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, filename);
    }

    /// <summary>
    /// Failures are logged and told to <see cref="SaveFailed"/>, not thrown. The record's text is taken at once; the files are
    /// written behind the game (<see cref="Write"/>).
    /// </summary>
    public void Serialize(string filename, object? data)
    {
        TellFailures();
        string main = filename;
        try
        {
            string password = PASSWORD;
            byte[] text = JsonSerializer.SerializeToUtf8Bytes(data, Json.Options);
            main = GetFullPath(filename);
            string fresh = GetFullPath(GetNewFilename(filename)), backup = GetFullPath(GetBackupFilename(filename));
            string mark = GetFullPath(GetDeletedFilename(filename));
            lock (_waiting)
            {
                _saved.Add(main);
                // The save still waiting takes this text instead: the newest wins, and the game does not wait for the disk.
                bool isWaiting = _waiting.ContainsKey(main);
                _waiting[main] = (text, password);
                if (!isWaiting)
                    AtomicFile.Later(() => WriteWaiting(main, fresh, backup, mark));
            }

            if (App.IsQuitting)
                WriteToDisk();
        }
        catch (Exception error)
        {
            Fail(main, error);
        }
    }

    private void WriteWaiting(string main, string fresh, string backup, string mark)
    {
        (byte[] Text, string Password) waiting;
        lock (_waiting)
        {
            waiting = _waiting[main];
            _waiting.Remove(main);
        }

        Write(main, fresh, backup, waiting.Text, waiting.Password);
        if (File.Exists(mark) && File.Exists(main))
            Log.Guard(() => AtomicFile.Delete(mark));
    }

    /// <summary>
    /// Reads the newest whole copy: the new file, which a save puts in place first, then the main file, then the backup. A copy
    /// other than the main file that is read takes the main file's place, without the main file being removed first, so that a
    /// lost or damaged main file never makes the record begin anew while one of its copies is whole.
    /// </summary>
    public T? Deserialize<T>(string filename) where T : new()
    {
        WriteToDisk();
        string password = PASSWORD;
        string main = GetFullPath(filename), fresh = GetFullPath(GetNewFilename(filename)), backup = GetFullPath(GetBackupFilename(filename));
        byte[]? mainFile = Read(main);
        LoadResult result = LoadData(main, mainFile, password, out T? record);
        if (result == LoadResult.Loaded)
        {
            // The new file differs from the main file only when a save stopped before its last step, or the main file was put back.
            if (Read(fresh) is { } newer && mainFile != null && !newer.AsSpan().SequenceEqual(mainFile)
                && LoadData(fresh, newer, password, out T? newest) == LoadResult.Loaded)
            {
                Log.Warning($"The record {main} is older than its new copy {fresh}, which takes its place.");
                Log.Guard(() => Restore(fresh, main));
                return newest;
            }

            return record;
        }

        List<string> damaged = result == LoadResult.Damaged ? [main] : [];
        foreach (string copy in new[] { fresh, backup })
        {
            // The new file is most often the main file under a second name, and then no better.
            byte[]? bytes = Read(copy);
            if (bytes != null && mainFile != null && bytes.AsSpan().SequenceEqual(mainFile) && copy == fresh)
            {
                damaged.Add(copy);
                continue;
            }

            LoadResult copied = LoadData(copy, bytes, password, out record);
            if (copied == LoadResult.Damaged)
                damaged.Add(copy);
            if (copied != LoadResult.Loaded)
                continue;

            // A main file that is locked or forbidden may well be intact, and is left alone.
            bool isMissing = !File.Exists(main) && !Directory.Exists(main);
            Log.Warning($"The record {main} is {(result == LoadResult.Damaged ? "damaged" : isMissing ? "missing" : "unreadable")}; its copy {copy} is read.");
            if (result == LoadResult.Damaged || isMissing)
                Log.Guard(() => Restore(copy, main));
            return record;
        }

        if (damaged.Count > 0)
            Log.Warning($"The record {main} has no whole copy, so it begins anew.");
        damaged.ForEach(path => AtomicFile.Delete(path));
        return record;
    }

    /// <summary>The bytes of a file, or null when there is none or it cannot be read.</summary>
    private static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>
    /// The new file is put in place first; then the main file, if whole, becomes the backup, and the new file becomes the main
    /// file. Each step replaces one name whole, so whichever step a kill stops, the main file holds the previous save or this one.
    /// </summary>
    /// <summary>A failure is told on the game's thread, by <see cref="TellFailures"/>.</summary>
    private void Write(string main, string fresh, string backup, byte[] text, string password)
    {
        try
        {
            byte[] file = Seal(text, password);
            Put(fresh, file);
            // A main file that an earlier write left torn (a full disk, a killed game) must not replace a good backup.
            if (File.Exists(main) && File.ReadAllBytes(main) is var previous
                && ((_written.TryGetValue(main, out byte[]? known) && known.AsSpan().SequenceEqual(previous)) || IsWhole(previous, password)))
                Share(main, backup);
            _written.Remove(main);
            Share(fresh, main);
            AtomicFile.FlushFolder(Path.GetDirectoryName(main)!);
            _written[main] = file;
            Saved?.Invoke(main, text);
        }
        catch (Exception error)
        {
            Failures.Enqueue((main, error));
        }
    }

    /// <summary>Logs and tells the saves that failed on the disk since the last call. The game asks once a frame.</summary>
    public static void TellFailures()
    {
        while (Failures.TryDequeue(out var failure))
            Fail(failure.Path, failure.Error);
    }

    /// <summary>Logs a save that did not reach the disk and tells <see cref="SaveFailed"/>; for savers that write beside this one.</summary>
    public static void Fail(string path, Exception error)
    {
        Interlocked.Increment(ref _failureCount);
        if (error is IOException or UnauthorizedAccessException)
            Log.Error($"The record {path} could not be saved: {error.Message}");
        else
            Log.Exception(error);
        SaveFailed?.Invoke(path, error);
    }

    /// <summary>Puts a whole file in place of the one at <paramref name="path"/>.</summary>
    protected virtual void Put(string path, byte[] content) => AtomicFile.Write(path, content, flushFolder: false);

    /// <summary>Makes <paramref name="target"/> hold what <paramref name="source"/> holds, in one step, without needing room on a full disk.</summary>
    protected virtual void Share(string source, string target) => AtomicFile.Share(source, target, flushFolder: false);

    /// <summary>
    /// A copy, so that one damage cannot strike both names; a full disk has no room for it, and then they share the file. A new
    /// file that the copy passed over is worse than it, and goes first, so that it is never taken for the newest save.
    /// </summary>
    private void Restore(string backup, string main)
    {
        _written.Remove(main);
        string fresh = Path.Combine(Path.GetDirectoryName(main)!, GetNewFilename(Path.GetFileName(main)));
        if (backup != fresh)
            AtomicFile.Delete(fresh, flushFolder: false);
        try
        {
            Put(main, File.ReadAllBytes(backup));
        }
        catch (IOException)
        {
            Share(backup, main);
        }

        AtomicFile.FlushFolder(GetDirectory());
    }

    private static bool IsWhole(byte[] file, string password)
    {
        try
        {
            using var text = JsonDocument.Parse(Open(file, password));
            return true;
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException or JsonException or InvalidDataException)
        {
            return false;
        }
    }

    private static LoadResult LoadData<T>(string path, byte[]? file, string password, out T? record)
    {
        record = default;
        // A missing file, a folder in its place, or a file that is locked or forbidden and may well be intact.
        if (file == null)
            return LoadResult.Unavailable;
        try
        {
            if (file is { Length: > 0 })
                record = JsonSerializer.Deserialize(Open(file, password), ReadType<T>(), Json.Options) is { } value ? (T)value : default;

            // A plain value is always a result, even the default one of an empty file or a null text.
            if (record is not null || default(T) is not null)
                return LoadResult.Loaded;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        return LoadResult.Damaged;
    }

    /// <summary>A plain value is read as nullable, so that a null text gives its default rather than an error.</summary>
    private static Type ReadType<T>() => default(T) is not null ? typeof(Nullable<>).MakeGenericType(typeof(T)) : typeof(T);

    private enum LoadResult { Loaded, Unavailable, Damaged }
}
