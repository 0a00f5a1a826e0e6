using System.Security.Cryptography;
using System.Text.Json;
using Tolva.Utils.Security;

namespace Tolva.GameSave;

/// <summary>Saves records as enciphered JSON, each beside a backup of its previous save that takes over when the main file is damaged.</summary>
public class UniversalSaveManager : IGameSave
{
    private string? _userFolder;

    /// <summary>
    /// What this manager last wrote whole to each main file. A main file that still holds exactly those bytes needs no
    /// deciphering to be known whole, which would cost a key derivation on every save.
    /// </summary>
    private readonly Dictionary<string, byte[]> _written = [];

    /// <summary>The password of the save files and the cloud archive. Throws rather than guess: unreadable saves are deleted.</summary>
    public static string PASSWORD =>
        Settings.Load<SaveSetting>(SaveSetting.Name)?.password is { Length: 32 } password && password.All(char.IsAsciiLetterOrDigit)
            ? password
            : throw new InvalidOperationException($"The setting '{SaveSetting.Name}' needs a password of 32 ASCII letters and digits.");

    public static string GetNewFilename(string filename) => "_New_" + filename;
    public static string GetBackupFilename(string filename) => "_Backup_" + filename;

    public void SetUserFolder(string folderName) => _userFolder = folderName;
    public string GetDirectory() => Path.Combine(App.DataFolder, "UserData/" + _userFolder);
    public bool FileExists(string filename) => File.Exists(GetFullPath(filename));
    public void Delete(string filename) => File.Delete(GetFullPath(filename));

    /// <summary>Nothing is held back: a save is complete when <see cref="Serialize"/> returns.</summary>
    public void WriteToDisk() { }

    public string GetFullPath(string filename)
    {
        string folder = GetDirectory();
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, filename);
    }

    /// <summary>Failures are logged, not thrown. Wherever the writing stops, the main file or the backup is whole.</summary>
    public void Serialize(string filename, object? data)
    {
        try
        {
            string password = PASSWORD;
            byte[] container = AES.Encrypt(JsonSerializer.SerializeToUtf8Bytes(data, Json.Options), password);
            string main = GetFullPath(filename);
            Overwrite(GetFullPath(GetNewFilename(filename)), container);
            // A main file that an earlier write left torn (a full disk, a killed game) must not replace a good backup.
            if (File.Exists(main) && File.ReadAllBytes(main) is var previous
                && ((_written.TryGetValue(main, out byte[]? known) && known.AsSpan().SequenceEqual(previous)) || IsWhole(previous, password)))
                Overwrite(GetFullPath(GetBackupFilename(filename)), previous);
            _written.Remove(main);
            Overwrite(main, container);
            _written[main] = container;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public T? Deserialize<T>(string filename) where T : new()
    {
        string password = PASSWORD;
        string main = GetFullPath(filename), backup = GetFullPath(GetBackupFilename(filename));
        LoadResult result = LoadData(main, password, out T? record);
        if (result == LoadResult.Loaded)
            return record;

        // Loaders ask FileExists first, so without a main file the next start would begin afresh and save over the backup.
        if (LoadData(backup, password, out record) == LoadResult.Loaded && result == LoadResult.Discarded)
            Log.Guard(() => Restore(backup, main));
        return record;
    }

    /// <summary>Writes in place: cutting a file to nothing first makes common file systems flush it on close, which takes milliseconds.</summary>
    protected virtual void Overwrite(string path, byte[] content)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        RandomAccess.Write(file, content, 0);
        if (RandomAccess.GetLength(file) != content.Length)
            RandomAccess.SetLength(file, content.Length);
    }

    /// <summary>A full disk has no room for a copy: then the backup itself becomes the main file, and the next save backs it up.</summary>
    private void Restore(string backup, string main)
    {
        try
        {
            Overwrite(main, File.ReadAllBytes(backup));
        }
        catch (IOException)
        {
            File.Move(backup, main, overwrite: true);
        }
    }

    private static bool IsWhole(byte[] container, string password)
    {
        try
        {
            using var text = JsonDocument.Parse(AES.Decrypt(container, password));
            return true;
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException or JsonException)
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
            if (File.ReadAllBytes(path) is { Length: > 0 } container)
                record = JsonSerializer.Deserialize(AES.Decrypt(container, password), ReadType<T>(), Json.Options) is { } value ? (T)value : default;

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

        File.Delete(path);
        return LoadResult.Discarded;
    }

    /// <summary>A plain value is read as nullable, so that a null text gives its default rather than an error.</summary>
    private static Type ReadType<T>() => default(T) is not null ? typeof(Nullable<>).MakeGenericType(typeof(T)) : typeof(T);

    private enum LoadResult { Loaded, Unavailable, Discarded }
}
