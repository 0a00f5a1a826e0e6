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
/// waits for the disk, so it happens behind the game, in order; a record is saved again only once its previous save is on
/// the disk, and every read waits for the saves before it.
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

    /// <summary>The last save of each main file that was handed to the disk.</summary>
    private readonly Dictionary<string, Task> _writing = [];

    /// <summary>Saves that failed on the disk and are not yet told, with the file.</summary>
    private static readonly ConcurrentQueue<(string Path, Exception Error)> Failures = new();

    public UniversalSaveManager() => App.Quitting += WriteToDisk;

    /// <summary>Told of each save that did not reach the disk, with the file and the reason; the record on disk is the last that did.</summary>
    public static event Action<string, Exception>? SaveFailed;

    /// <summary>The password of the save files and the cloud archive. Throws rather than guess: unreadable saves are deleted.</summary>
    public static string PASSWORD =>
        Settings.Load<SaveSetting>(SaveSetting.Name)?.password is { Length: 32 } password && password.All(char.IsAsciiLetterOrDigit)
            ? password
            : throw new InvalidOperationException($"The setting '{SaveSetting.Name}' needs a password of 32 ASCII letters and digits.");

    public static string GetNewFilename(string filename) => "_New_" + filename;
    public static string GetBackupFilename(string filename) => "_Backup_" + filename;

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

    public bool FileExists(string filename)
    {
        WriteToDisk();
        return File.Exists(GetFullPath(filename));
    }

    public void Delete(string filename)
    {
        WriteToDisk();
        string main = GetFullPath(filename);
        _written.Remove(main);
        AtomicFile.Delete(main);
    }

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
            // So that a kill leaves this save or the one before it, never an older one.
            if (_writing.TryGetValue(main, out Task? earlier))
                earlier.Wait();
            _writing[main] = AtomicFile.Later(() => Write(main, fresh, backup, text, password));
            if (App.IsQuitting)
                WriteToDisk();
        }
        catch (Exception error)
        {
            Fail(main, error);
        }
    }

    public T? Deserialize<T>(string filename) where T : new()
    {
        WriteToDisk();
        string password = PASSWORD;
        string main = GetFullPath(filename), backup = GetFullPath(GetBackupFilename(filename));
        LoadResult result = LoadData(main, password, out T? record);
        if (result == LoadResult.Loaded)
            return record;

        LoadResult fallBack = LoadData(backup, password, out record);
        if (fallBack == LoadResult.Loaded && result == LoadResult.Damaged)
        {
            // Loaders ask FileExists first, so without a main file the next start would begin afresh and save over the backup:
            // the damaged main file stays until the backup has taken its name.
            Log.Warning($"The record {main} is damaged; its backup {backup} takes its place.");
            Log.Guard(() => Restore(backup, main));
            return record;
        }

        if (result == LoadResult.Damaged)
            AtomicFile.Delete(main);
        if (fallBack == LoadResult.Damaged)
            AtomicFile.Delete(backup);
        return record;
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

    private static void Fail(string path, Exception error)
    {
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

    /// <summary>A copy, so that one damage cannot strike both names; a full disk has no room for it, and then they share the file.</summary>
    private void Restore(string backup, string main)
    {
        _written.Remove(main);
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

    private static LoadResult LoadData<T>(string path, string password, out T? record)
    {
        record = default;
        if (!File.Exists(path))
            return LoadResult.Unavailable;
        try
        {
            if (File.ReadAllBytes(path) is { Length: > 0 } file)
                record = JsonSerializer.Deserialize(Open(file, password), ReadType<T>(), Json.Options) is { } value ? (T)value : default;

            // A plain value is always a result, even the default one of an empty file or a null text.
            if (record is not null || default(T) is not null)
                return LoadResult.Loaded;
        }
        catch (Exception error)
        {
            Log.Exception(error);

            // A locked or forbidden file may well be intact.
            if (error is IOException or UnauthorizedAccessException)
                return LoadResult.Unavailable;
        }

        return LoadResult.Damaged;
    }

    /// <summary>A plain value is read as nullable, so that a null text gives its default rather than an error.</summary>
    private static Type ReadType<T>() => default(T) is not null ? typeof(Nullable<>).MakeGenericType(typeof(T)) : typeof(T);

    private enum LoadResult { Loaded, Unavailable, Damaged }
}
