using System.Text.Json;
using System.Text.Json.Nodes;
using Tolva.GameSave;

namespace Quen;

/// <summary>
/// Stands between the game and its save records. Inside a unit the records that are written are held back and then put in
/// place together: first all of them in one journal file, renamed into place, then each into its own file. The journal goes
/// only once every record it holds is known to be on the disk; until then it stays, takes the newest text of each record it
/// holds, and is tried again, and a start that finds it writes its records again before anything reads one. So a unit is on
/// the disk whole or not at all. The journal carries a digest and names its account and its place among the units, so that a
/// damaged one, another account's or an older one is refused rather than replayed.
/// </summary>
public sealed class GrantSaves : IGameSave
{
    public const string JournalName = "GrantJournal.json";

    /// <summary>The record of the ids given, and a second copy written in the same units, so that no fallback of one to its backup forgets an id.</summary>
    public const string LedgerName = nameof(GrantLedger), LedgerCopyName = nameof(GrantLedger) + "Copy";

    /// <summary>What each record that the open unit wrote was last given, by file name.</summary>
    private Dictionary<string, JsonNode?>? _held;

    /// <summary>The records that the open unit deleted last.</summary>
    private readonly HashSet<string> _deleted = [];

    /// <summary>The preference keys that the open unit changed.</summary>
    private readonly HashSet<string> _heldPrefs = [];

    /// <summary>The units whose records are not all known to be on the disk, as one journal holding the newest text of each.</summary>
    private Journal? _unfinished;

    /// <summary>Whether the journal file holds <see cref="_unfinished"/> as it stands.</summary>
    private bool _isJournalWritten;

    private bool _isSettled;

    public GrantSaves(IGameSave inner)
    {
        Inner = inner;
        App.Quitting += FinishUnits;
    }

    /// <summary>Writes the records, below the units.</summary>
    public IGameSave Inner { get; private set; }

    /// <summary>Whether every unit committed so far is on the disk, in its records or in the journal that a start replays.</summary>
    public bool IsKept => _unfinished == null || _isJournalWritten;

    private string JournalPath => Path.Combine(Inner.GetDirectory(), JournalName);
    private string Account => Path.GetFileName(Inner.GetDirectory().TrimEnd('/', '\\'));

    /// <summary>Puts something between this and the files, for instance a tool that notes each write.</summary>
    public void Wrap(Func<IGameSave, IGameSave> outer) => Inner = outer(Inner);

    public void Serialize(string filename, object? data)
    {
        Settle();
        if (_held != null)
        {
            _held[filename] = JsonSerializer.SerializeToNode(data, Json.Options);
            _deleted.Remove(filename);
        }
        else if (_unfinished?.Covers(filename) == true)
        {
            // Written straight to its file, this record could later be put back by the older text of the journal.
            _unfinished.Records[filename] = JsonSerializer.SerializeToNode(data, Json.Options);
            _unfinished.Deleted.Remove(filename);
            _isJournalWritten = false;
            FinishUnits();
        }
        else
        {
            Write(filename, data);
        }
    }

    public T? Deserialize<T>(string filename) where T : new()
    {
        Settle();
        if (_held != null && _deleted.Contains(filename))
            return default;
        if (_held != null && _held.TryGetValue(filename, out JsonNode? held))
            return held is null ? default : held.Deserialize<T>(Json.Options);
        if (_unfinished?.Deleted.Contains(filename) == true)
            return default;
        if (_unfinished?.Records.TryGetValue(filename, out JsonNode? unfinished) == true)
            return unfinished is null ? default : unfinished.Deserialize<T>(Json.Options);
        return Inner.Deserialize<T>(filename);
    }

    public void Delete(string filename)
    {
        Settle();
        if (_held != null)
        {
            _held.Remove(filename);
            _deleted.Add(filename);
        }
        else if (_unfinished?.Covers(filename) == true)
        {
            _unfinished.Records.Remove(filename);
            _unfinished.Deleted.Add(filename);
            _isJournalWritten = false;
            FinishUnits();
        }
        else
        {
            Remove(filename);
        }
    }

    public bool FileExists(string filename)
    {
        Settle();
        if (_held != null && _deleted.Contains(filename) || _unfinished?.Deleted.Contains(filename) == true)
            return false;
        return _held?.ContainsKey(filename) == true || _unfinished?.Records.ContainsKey(filename) == true || Inner.FileExists(filename);
    }

    public string GetFullPath(string filename) => Inner.GetFullPath(filename);

    /// <summary>Also tries again to finish the units whose records did not all reach the disk.</summary>
    public void WriteToDisk()
    {
        FinishUnits();
        Inner.WriteToDisk();
    }

    public string GetDirectory() => Inner.GetDirectory();

    public void SetUserFolder(string folderName)
    {
        Inner.SetUserFolder(folderName);
        (_isSettled, _unfinished, _isJournalWritten) = (false, null, false);
    }

    /// <summary>From here until <see cref="Commit"/>, writes are held back.</summary>
    public void Begin()
    {
        Settle();
        _held ??= [];
    }

    /// <summary>Whether the open unit has written anything so far.</summary>
    public bool IsHolding => _held is { Count: > 0 } || _deleted.Count > 0 || _heldPrefs.Count > 0;

    /// <summary>The unit will write this preference with its records.</summary>
    public void HoldPreference(string key)
    {
        if (_held != null)
            _heldPrefs.Add(key);
        else
            Prefs.Save();
    }

    /// <summary>
    /// Puts the unit's records in place: the journal first, which makes the unit count, then each record. A unit whose
    /// journal finds no room stays in memory, where the game reads it, and is tried again; it never reaches the records
    /// without its journal.
    /// </summary>
    /// <param name="place">The unit's place among the units of the account, which the ledger written in it holds as well.</param>
    /// <returns>Whether the unit wrote anything.</returns>
    public bool Commit(long place = 0)
    {
        if (_held is not { } held)
            return false;
        _held = null;
        var unit = new Journal
        {
            Records = held,
            Deleted = [.. _deleted],
            Prefs = _heldPrefs.ToDictionary(key => key, key => Prefs.Has(key) ? Prefs.GetString(key) : null),
        };
        _heldPrefs.Clear();
        _deleted.Clear();
        if (unit.Records.Count == 0 && unit.Deleted.Count == 0 && unit.Prefs.Count == 0)
            return false;
        _unfinished = _unfinished == null ? unit : _unfinished.Then(unit);
        _unfinished.Place = Math.Max(_unfinished.Place, place);
        _isJournalWritten = false;
        FinishUnits();
        return true;
    }

    /// <summary>Reads the ledger from both its copies, so that an id is known while either of them holds it.</summary>
    public GrantLedger ReadLedger() => GrantLedger.Merge(ReadLedgerCopy(LedgerName), ReadLedgerCopy(LedgerCopyName));

    public void SaveLedger(GrantLedger ledger)
    {
        Serialize(LedgerName, ledger);
        Serialize(LedgerCopyName, ledger);
    }

    private GrantLedger? ReadLedgerCopy(string name) => FileExists(name) ? Deserialize<GrantLedger>(name) : null;

    /// <summary>Writes the unfinished units: the journal, then their records; the journal goes once all of them are on the disk.</summary>
    private void FinishUnits()
    {
        if (_unfinished is not { } journal)
            return;
        if (!_isJournalWritten)
        {
            journal.Account = Account;
            try
            {
                AtomicFile.Write(JournalPath, UniversalSaveManager.Seal(JsonSerializer.SerializeToUtf8Bytes(journal, Json.Options), UniversalSaveManager.PASSWORD));
                _isJournalWritten = true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Its records wait with it: without the journal a kill could leave the goods without their payment.
                UniversalSaveManager.Fail(JournalPath, error);
                return;
            }
        }

        long failures = UniversalSaveManager.FailureCount;
        Apply(journal);
        if (UniversalSaveManager.FailureCount != failures || !Prefs.IsSaved)
        {
            Log.Warning($"The journal of a grant stays until all its {journal.Records.Count} records are on the disk.");
            return;
        }

        try
        {
            AtomicFile.Delete(JournalPath);
            (_unfinished, _isJournalWritten) = (null, false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The journal of a grant could not be removed and is replayed at the next start: {error.Message}");
        }
    }

    /// <summary>A unit that a kill or a full disk interrupted is finished, once, before the first record is read or written.</summary>
    private void Settle()
    {
        if (_isSettled)
            return;
        _isSettled = true;
        if (Directory.Exists(JournalPath))
        {
            Log.Warning($"A folder stands at the place of the grants' journal {JournalPath}.");
            Log.Guard(() => Directory.Delete(JournalPath));
            return;
        }

        if (!File.Exists(JournalPath))
            return;
        if (Read(out string? refusal) is { } journal)
        {
            Log.Info($"Finishing the {journal.Records.Count} records of a grant that was interrupted");
            (_unfinished, _isJournalWritten) = (journal, true);
            FinishUnits();
            return;
        }

        Log.Warning($"The grants' journal {JournalPath} is refused, and not replayed: {refusal}");
        Log.Guard(() => AtomicFile.Delete(JournalPath));
    }

    /// <summary>The journal on the disk, or null with the reason when it must not be replayed.</summary>
    private Journal? Read(out string? refusal)
    {
        Journal? journal;
        try
        {
            journal = JsonSerializer.Deserialize<Journal>(UniversalSaveManager.Open(File.ReadAllBytes(JournalPath), UniversalSaveManager.PASSWORD), Json.Options);
        }
        catch (Exception error)
        {
            refusal = $"it cannot be read whole ({error.Message})";
            return null;
        }

        // Journals from before they named their account and place hold neither; only a ledger from that time may take one.
        long ledgerPlace = ReadLedger().Place;
        refusal = journal switch
        {
            null => "it is empty",
            { Account: { } account } when account != Account => $"it belongs to the account {account}",
            { Place: var place } when place < ledgerPlace => $"its unit {place} is older than the ledger's {ledgerPlace}",
            _ => null,
        };
        return refusal == null ? journal : null;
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

        // The records may be written behind the game: whether they failed is known once they are all on the disk.
        Inner.WriteToDisk();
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
        /// <summary>The account whose folder the journal was written in.</summary>
        public string? Account { get; set; }

        /// <summary>The place of its last unit, as the ledger written in that unit counts them.</summary>
        public long Place { get; set; }

        public Dictionary<string, JsonNode?> Records { get; init; } = [];
        public List<string> Deleted { get; init; } = [];
        public Dictionary<string, string?> Prefs { get; init; } = [];

        public bool Covers(string filename) => Records.ContainsKey(filename) || Deleted.Contains(filename);

        /// <summary>This journal with a later unit written over it.</summary>
        public Journal Then(Journal later)
        {
            foreach (var (filename, record) in later.Records)
            {
                Records[filename] = record;
                Deleted.Remove(filename);
            }

            foreach (string filename in later.Deleted)
            {
                Records.Remove(filename);
                if (!Deleted.Contains(filename))
                    Deleted.Add(filename);
            }

            foreach (var (key, value) in later.Prefs)
                Prefs[key] = value;
            return this;
        }
    }
}
