using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tolva.GameSave;
using Tolva.Utils.Security;

namespace Quen;

/// <summary>
/// Stands between the game and its save records. Inside a unit the records that are written are held back and then put in
/// place together: first all of them in one journal file, renamed into place, then each into its own file. A start that finds
/// the journal writes its records again before anything reads one, so that a unit is on the disk whole or not at all.
/// </summary>
public sealed class GrantSaves : IGameSave
{
    public const string JournalName = "GrantJournal.json";

    /// <summary>What each record that the open unit wrote was last given, by file name.</summary>
    private Dictionary<string, JsonNode?>? _held;

    /// <summary>The records that the open unit deleted last.</summary>
    private readonly HashSet<string> _deleted = [];

    /// <summary>The preference keys that the open unit changed.</summary>
    private readonly HashSet<string> _heldPrefs = [];

    private bool _isSettled;

    public GrantSaves(IGameSave inner) => Inner = inner;

    /// <summary>Writes the records, below the units.</summary>
    public IGameSave Inner { get; private set; }

    private string JournalPath => Path.Combine(Inner.GetDirectory(), JournalName);

    /// <summary>Puts something between this and the files, for instance a tool that notes each write.</summary>
    public void Wrap(Func<IGameSave, IGameSave> outer) => Inner = outer(Inner);

    public void Serialize(string filename, object? data)
    {
        Settle();
        if (_held == null)
        {
            Write(filename, data);
            return;
        }

        _held[filename] = JsonSerializer.SerializeToNode(data, Json.Options);
        _deleted.Remove(filename);
    }

    public T? Deserialize<T>(string filename) where T : new()
    {
        Settle();
        if (_held != null && _deleted.Contains(filename))
            return default;
        if (_held == null || !_held.TryGetValue(filename, out JsonNode? held))
            return Inner.Deserialize<T>(filename);
        return held is null ? default : held.Deserialize<T>(Json.Options);
    }

    public void Delete(string filename)
    {
        Settle();
        if (_held == null)
        {
            Remove(filename);
            return;
        }

        _held.Remove(filename);
        _deleted.Add(filename);
    }

    public bool FileExists(string filename)
    {
        Settle();
        if (_held == null)
            return Inner.FileExists(filename);
        return !_deleted.Contains(filename) && (_held.ContainsKey(filename) || Inner.FileExists(filename));
    }

    public string GetFullPath(string filename) => Inner.GetFullPath(filename);
    public void WriteToDisk() => Inner.WriteToDisk();
    public string GetDirectory() => Inner.GetDirectory();

    public void SetUserFolder(string folderName)
    {
        Inner.SetUserFolder(folderName);
        _isSettled = false;
    }

    /// <summary>From here until <see cref="Commit"/>, writes are held back.</summary>
    public void Begin()
    {
        Settle();
        _held ??= [];
    }

    /// <summary>The unit will write this preference with its records.</summary>
    public void HoldPreference(string key)
    {
        if (_held != null)
            _heldPrefs.Add(key);
        else
            Prefs.Save();
    }

    /// <summary>Puts the unit's records in place: the journal first, which makes the unit count, then each record.</summary>
    /// <returns>Whether the unit wrote anything.</returns>
    public bool Commit()
    {
        if (_held is not { } held)
            return false;
        _held = null;
        var journal = new Journal
        {
            Records = held,
            Deleted = [.. _deleted],
            Prefs = _heldPrefs.ToDictionary(key => key, key => Prefs.Has(key) ? Prefs.GetString(key) : null),
        };
        _heldPrefs.Clear();
        _deleted.Clear();
        if (journal.Records.Count == 0 && journal.Deleted.Count == 0 && journal.Prefs.Count == 0)
            return false;
        try
        {
            // Enciphered like the records it carries, so that it can be neither read nor edited into goods.
            AtomicFile.Write(JournalPath, AES.Encrypt(JsonSerializer.SerializeToUtf8Bytes(journal, Json.Options), UniversalSaveManager.PASSWORD));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without room for the journal the records are still written, each as well as the disk lets it.
            Log.Warning($"A grant's journal could not be written, so its records are written one by one: {error.Message}");
        }

        Apply(journal);
        return true;
    }

    /// <summary>A unit that a kill interrupted is finished, once, before the first record is read or written.</summary>
    private void Settle()
    {
        if (_isSettled)
            return;
        _isSettled = true;
        if (!File.Exists(JournalPath))
            return;
        Journal? journal = null;
        try
        {
            journal = JsonSerializer.Deserialize<Journal>(AES.Decrypt(File.ReadAllBytes(JournalPath), UniversalSaveManager.PASSWORD), Json.Options);
        }
        catch (Exception error) when (error is JsonException or IOException or CryptographicException or ArgumentException)
        {
            Log.Exception(error);
        }

        if (journal != null)
        {
            Log.Info($"Finishing the {journal.Records.Count} records of a grant that was interrupted");
            Apply(journal);
        }
        else
        {
            AtomicFile.Delete(JournalPath);
        }
    }

    private void Apply(Journal journal)
    {
        foreach (var (filename, record) in journal.Records)
            Write(filename, record);
        journal.Deleted.ForEach(Remove);

        if (journal.Prefs.Count > 0)
        {
            foreach (var (key, value) in journal.Prefs)
            {
                if (value is null)
                    Prefs.Delete(key);
                else
                    Prefs.SetString(key, value);
            }

            Prefs.Save();
        }

        // The records may be written behind the game: the journal goes only once they are all on the disk.
        Inner.WriteToDisk();
        AtomicFile.Delete(JournalPath);
    }

    private void Write(string filename, object? record)
    {
        Inner.Serialize(filename, record);
        Hook.Written?.Invoke(Inner.GetFullPath(filename));
    }

    private void Remove(string filename)
    {
        Inner.Delete(filename);
        Hook.Written?.Invoke(Inner.GetFullPath(filename));
    }

    /// <summary>Called with the path after each record written or deleted. The developers' tools copy the data folder here.</summary>
    [ProcessWide]
    public static class Hook
    {
        public static Action<string>? Written;
    }

    private sealed class Journal
    {
        public Dictionary<string, JsonNode?> Records { get; init; } = [];
        public List<string> Deleted { get; init; } = [];
        public Dictionary<string, string?> Prefs { get; init; } = [];
    }
}
