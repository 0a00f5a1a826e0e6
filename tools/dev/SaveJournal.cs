using System.Security.Cryptography;
using System.Text.Json;
using Tolva.Architecture;
using Tolva.GameSave;

namespace Quen.Dev;

/// <summary>
/// Notes every write and deletion of a save record in a journal outside the data folder, one line as it begins and one as it
/// ends, so that after a kill it is known which contents each record may hold. A record's content is the hash of its JSON.
/// The files of the local back end are noted once each is in place, and every grant once it is on the disk.
/// </summary>
public sealed class SaveJournal(IGameSave inner, string journalPath) : IGameSave
{
    /// <summary>What a record holds when there is none.</summary>
    public const string Nothing = "-";

    public void Serialize(string filename, object? data)
    {
        string content = Hash(JsonSerializer.SerializeToUtf8Bytes(data, Json.Options));
        Note("begin", filename, content);
        inner.Serialize(filename, data);
        Note("end", filename, content);
    }

    public void Delete(string filename)
    {
        Note("begin", filename, Nothing);
        inner.Delete(filename);
        Note("end", filename, Nothing);
    }

    public T? Deserialize<T>(string filename) where T : new() => inner.Deserialize<T>(filename);
    public bool FileExists(string filename) => inner.FileExists(filename);
    public string GetFullPath(string filename) => inner.GetFullPath(filename);
    public void WriteToDisk() => inner.WriteToDisk();
    public void SetUserFolder(string folderName) => inner.SetUserFolder(folderName);
    public string GetDirectory() => inner.GetDirectory();

    /// <summary>
    /// Puts the journal between the game and its save files, before any model reads one: beneath the grants' units, so that
    /// it notes what reaches the files and not what a unit holds back.
    /// </summary>
    public static void Install(string journalPath) =>
        QuenArchitecture.OnRegisterPatch = architecture =>
        {
            UniversalSaveManager.Saved = (path, json) => Append(journalPath, $"{DiskStep} {Hash(json)} {path}");
            if (((IArchitecture)architecture).GetUtility<IGameSave>() is GrantSaves units)
                units.Wrap(inner => new SaveJournal(inner, journalPath));
            else
                architecture.RegisterUtility<IGameSave>(new SaveJournal(((IArchitecture)architecture).GetUtility<IGameSave>(), journalPath));
        };

    /// <summary>Notes each file of the local back end that is put in place or deleted, and each grant with its id.</summary>
    public static void NoteServices(string journalPath)
    {
        string services = Path.Combine(App.DataFolder, "Services") + Path.DirectorySeparatorChar;
        AtomicFile.Hook.Changed += path =>
        {
            if (path.StartsWith(services, StringComparison.Ordinal))
                Append(journalPath, $"put {(File.Exists(path) ? Hash(File.ReadAllBytes(path)) : Nothing)} {path}");
        };
        Grants.Hook.Given += id => Append(journalPath, $"{GivenStep} {id ?? Nothing}");
    }

    /// <summary>The step of a save that reached the disk: a save begun before it and saved over since may never have.</summary>
    public const string DiskStep = "disk";

    /// <summary>The step of a grant's line: "given" and its id, or "-" for a grant without one.</summary>
    public const string GivenStep = "given";

    /// <summary>
    /// Compares what a start would load now with the journal: each record must hold one of its last two saves that reached the
    /// disk, or one made after them: a save that had not begun to be written gave way to the next, and may never have.
    /// </summary>
    /// <returns>One line for each record that holds anything else.</returns>
    public static List<string> Check(string journalPath, out int records, out int interrupted, out int fellBack)
    {
        var history = new Dictionary<string, List<string>>();
        var pending = new Dictionary<string, string>();
        var puts = new Dictionary<string, List<string>>();
        var onDisk = new Dictionary<string, List<int>>();
        // What follows the last line break is a line that the kill cut short: a step that the game never got past.
        foreach (string line in File.Exists(journalPath) ? File.ReadAllText(journalPath).Split('\n')[..^1] : [])
        {
            if (line.Split(' ', 3) is not [var step, var content, var path])
                continue;
            if (step == "put")
                (puts.TryGetValue(path, out var list) ? list : puts[path] = []).Add(content);
            else if (step == DiskStep)
                (onDisk.TryGetValue(path, out var list) ? list : onDisk[path] = []).Add(history.GetValueOrDefault(path) is { } saved ? saved.LastIndexOf(content) : -1);
            else if (step == "begin")
                pending[path] = content;
            else if (pending.Remove(path))
                (history.TryGetValue(path, out var list) ? list : history[path] = []).Add(content);
        }

        var faults = new List<string>();
        records = 0;
        interrupted = pending.Count;
        fellBack = 0;
        foreach (string path in history.Keys.Union(pending.Keys))
        {
            records++;
            List<string> saves = history.GetValueOrDefault(path) ?? [];
            // From the save before the last that reached the disk on; without two of them, any.
            List<int> reached = onDisk.GetValueOrDefault(path) ?? [];
            // A journal with no such lines, as one written beside the save manager alone, allows the last two.
            int from = reached.Count switch
            {
                0 => saves.Count - 2,
                1 => 0,
                _ => reached[^2],
            };
            HashSet<string> allowed = [.. saves.Skip(Math.Max(0, Math.Min(from, saves.Count - 2)))];
            if (pending.TryGetValue(path, out string? begun))
                allowed.Add(begun);
            if ((reached.Count == 0 ? saves.Count < 2 : reached.Count < 1) && !pending.ContainsKey(path))
                allowed.Add(Nothing);

            string held = Loadable(path, out bool fromBackup);
            fellBack += fromBackup ? 1 : 0;
            if (!allowed.Contains(held))
            {
                int age = saves.Count - 1 - saves.LastIndexOf(held);
                faults.Add($"{Path.GetFileName(path)} holds {(held == Nothing ? "no record" : saves.Contains(held) ? $"the save {age} before the last" : "a content never saved")}"
                    + $" (saved {saves.Count} times{(begun is null ? "" : ", one more was under way")})");
            }
        }

        // A file of the back end is noted after it is in place: one that holds what was never noted was put there as the kill came.
        foreach (var (path, contents) in puts)
        {
            records++;
            string held = File.Exists(path) ? Hash(File.ReadAllBytes(path)) : Nothing;
            if (contents.TakeLast(2).Contains(held))
                continue;
            if (!contents.Contains(held) && held != Nothing)
                interrupted++;
            else
                faults.Add($"{Path.GetFileName(path)} holds {(held == Nothing ? "no file" : $"the content put {contents.Count - 1 - contents.LastIndexOf(held)} before the last")} (put {contents.Count} times)");
        }

        return faults;
    }

    /// <summary>The content that a start would read: the newest whole copy, the new file, the main file, then the backup.</summary>
    private static string Loadable(string path, out bool fromBackup)
    {
        string folder = Path.GetDirectoryName(path)!, name = Path.GetFileName(path);
        fromBackup = false;
        foreach (string copy in new[] { Path.Combine(folder, UniversalSaveManager.GetNewFilename(name)), path })
        {
            if (File.Exists(copy) && Read(copy) is { } held)
                return held;
        }

        string backup = Path.Combine(folder, UniversalSaveManager.GetBackupFilename(name));
        fromBackup = File.Exists(backup);
        return fromBackup ? Read(backup) ?? Nothing : Nothing;
    }

    private static string? Read(string path)
    {
        try
        {
            byte[] json = UniversalSaveManager.Open(File.ReadAllBytes(path), UniversalSaveManager.PASSWORD);
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Null ? null : Hash(json);
        }
        catch (Exception error) when (error is CryptographicException or JsonException or IOException or ArgumentException or InvalidDataException)
        {
            return null;
        }
    }

    private static string Hash(ReadOnlySpan<byte> json) => Convert.ToHexString(SHA256.HashData(json).AsSpan(0, 8));

    private void Note(string step, string filename, string content) => Append(journalPath, $"{step} {content} {inner.GetFullPath(filename)}");

    private static void Append(string journalPath, string line)
    {
        // Appended without a flush to the disk: a killed process loses nothing that it wrote.
        using var journal = new FileStream(journalPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        journal.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
    }
}
