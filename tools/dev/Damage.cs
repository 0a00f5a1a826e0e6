using System.Text.Json;
using System.Text.Json.Nodes;
using Quen.Harness;
using Tolva.GameSave;

namespace Quen.Dev;

/// <summary>
/// Damages the files of an advanced, bound save at rest, one file and one harm at a time, starts the game on each and judges
/// what it holds: goods, paid orders and spent codes, and every figure of the records. A figure may stand where the undamaged
/// save leaves it, or, where the log names the damaged record, where its previous save leaves it; above is doubled, below
/// is lost, and the previous save without a log line is a silent reset.
/// </summary>
public sealed class Damage(HeadlessGame game)
{
    public enum Verdict { Whole, FellBack, Doubled, Lost, SilentReset, Error }

    public sealed record Outcome(int Cases, Dictionary<Verdict, int> Counts, List<string> Faults)
    {
        public int Of(Verdict verdict) => Counts.GetValueOrDefault(verdict);
    }

    /// <summary>One harm done to a file; one in place changes the file's content rather than the name.</summary>
    private sealed record Harm(string Name, Action<string> Apply, bool InPlace = false);

    /// <summary>Takes the grant and keeps the journal that it wrote, which a kill just after it would have left.</summary>
    private byte[] JournalOf(GrantAction grant)
    {
        string journal = Path.Combine(Account, GrantSaves.JournalName);
        byte[] kept = [];
        void Keep(string path)
        {
            if (path == journal && File.Exists(path) && kept.Length == 0)
                kept = File.ReadAllBytes(path);
        }

        grant.Prepare?.Invoke(game);
        AtomicFile.Settle();
        AtomicFile.Hook.Changed += Keep;
        try
        {
            grant.Take(game);
            AtomicFile.Settle();
        }
        finally
        {
            AtomicFile.Hook.Changed -= Keep;
        }

        return kept.Length > 0 ? kept : throw new InvalidOperationException($"The grant {grant.Name} wrote no journal.");
    }

    private const float SettleSeconds = 1;

    private string DataFolder { get; } = App.DataFolder;
    private string Account => Path.Combine(DataFolder, "UserData", StaticHelper.uid);

    /// <summary>Takes the save as it stands for the one at rest, and tries every harm on every file of it.</summary>
    public Outcome Run(GrantAction figures, GrantAction grant)
    {
        AtomicFile.Settle();
        string rest = Copy("rest");
        byte[] journalOfAGrant = JournalOf(grant);
        Dictionary<string, long> whole = StartOn(rest, figures, out _, out string[] wholeErrors);
        var counts = new Dictionary<Verdict, int>();
        var faults = new List<string>();
        faults.AddRange(wholeErrors.Select(error => $"the undamaged save: {error}"));
        int cases = 0;
        void Count(Verdict verdict, string where, string why)
        {
            cases++;
            counts[verdict] = counts.GetValueOrDefault(verdict) + 1;
            if (verdict is not (Verdict.Whole or Verdict.FellBack))
                faults.Add($"{where}: {verdict} {why}");
        }

        string[] records = [.. Directory.GetFiles(Path.Combine(rest, "UserData", StaticHelper.uid)).Select(Path.GetFileName).OfType<string>()
            .Where(name => !name.StartsWith('_') && name != GrantSaves.JournalName && !name.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal)).Order()];
        foreach (string record in records)
        {
            // Where the record stands when its main file and its new copy are both lost: its previous save.
            Dictionary<string, long> previous = StartOn(rest, figures, out _, out _, folder =>
            {
                File.Delete(Path.Combine(folder, record));
                File.Delete(Path.Combine(folder, UniversalSaveManager.GetNewFilename(record)));
            });
            foreach (Harm harm in Harms(record, rest))
            {
                Dictionary<string, long> held = StartOn(rest, figures, out List<string> lines, out string[] errors, folder =>
                {
                    harm.Apply(Path.Combine(folder, record));
                    // The main file and its new copy are one file under two names, and a harm to its content strikes both.
                    if (harm.InPlace)
                        harm.Apply(Path.Combine(folder, UniversalSaveManager.GetNewFilename(record)));
                });
                string where = $"{record} {harm.Name}";
                if (Unexpected(errors, record) is { } error)
                {
                    Count(Verdict.Error, where, error);
                    continue;
                }

                bool named = lines.Exists(line => line.Contains(record, StringComparison.Ordinal));
                Count(Judge(whole, previous, held, named, out string why), where, why);
            }
        }

        // The journal of a grant that a kill interrupted, harmed: whole it is replayed, otherwise it is refused with a log line.
        string interrupted = $"{rest}-interrupted";
        Put(rest, interrupted);
        File.WriteAllBytes(Path.Combine(interrupted, "UserData", StaticHelper.uid, GrantSaves.JournalName), journalOfAGrant);
        Dictionary<string, long> replayed = StartOn(interrupted, figures, out _, out string[] replayErrors);
        faults.AddRange(replayErrors.Select(error => $"the interrupted grant: {error}"));
        foreach (Harm harm in JournalHarms(rest))
        {
            Dictionary<string, long> held = StartOn(interrupted, figures, out List<string> lines, out string[] errors, folder => harm.Apply(Path.Combine(folder, GrantSaves.JournalName)));
            string where = $"{GrantSaves.JournalName} {harm.Name}";
            if (Unexpected(errors, GrantSaves.JournalName) is { } error)
            {
                Count(Verdict.Error, where, error);
                continue;
            }

            // Refused, the grant is absent as before it; replayed, it is whole; a mix of the two is a fault either way.
            Verdict verdict = CrashPoints.Judge(whole, replayed, held, out string why) switch
            {
                CrashPoints.Verdict.Whole => Verdict.Whole,
                // A journal that is gone leaves the records as a kill before it would, and there is nothing to say.
                CrashPoints.Verdict.None => harm.Name == "deleted" || lines.Exists(line => line.Contains(GrantSaves.JournalName, StringComparison.Ordinal)) ? Verdict.FellBack : Verdict.SilentReset,
                CrashPoints.Verdict.Doubled => Verdict.Doubled,
                CrashPoints.Verdict.Error => Verdict.Error,
                _ => Verdict.Lost,
            };
            Count(verdict, where, why);
        }

        FlipEveryBit(rest, records, journalOfAGrant, Count);
        StartOn(rest, figures, out _, out _);
        Directory.Delete(rest, recursive: true);
        Directory.Delete(interrupted, recursive: true);
        return new Outcome(cases, counts, faults);
    }

    /// <summary>Each figure at its undamaged value, or at its previous save's with the record named in the log.</summary>
    public static Verdict Judge(Dictionary<string, long> whole, Dictionary<string, long> previous, Dictionary<string, long> held, bool named, out string why)
    {
        bool fellBack = false;
        foreach (var (key, was) in whole)
        {
            long now = held.GetValueOrDefault(key), before = previous.GetValueOrDefault(key, was);
            if (now == was)
                continue;
            if (now == before)
            {
                fellBack = true;
                if (named)
                    continue;
                why = $"{key} went back from {was} to {now} with no log line";
                return Verdict.SilentReset;
            }

            why = $"{key} is {now}, undamaged {was}, its previous save {before}";
            return now > Math.Max(was, before) ? Verdict.Doubled : Verdict.Lost;
        }

        why = "";
        return fellBack ? Verdict.FellBack : Verdict.Whole;
    }

    /// <summary>The errors of a start beyond the log lines of the damaged file itself being read.</summary>
    private static string? Unexpected(string[] errors, string file) =>
        errors.FirstOrDefault(error => !error.Contains(file, StringComparison.Ordinal) && !error.Contains("UniversalSaveManager.LoadData", StringComparison.Ordinal)
            && !error.Contains("UniversalSaveManager.Read", StringComparison.Ordinal))?.Split('\n')[0];

    private static IEnumerable<Harm> Harms(string record, string rest)
    {
        byte[] older = File.ReadAllBytes(Path.Combine(rest, "UserData", StaticHelper.uid, UniversalSaveManager.GetBackupFilename(record)) is var backup && File.Exists(backup) ? backup : Path.Combine(rest, "UserData", StaticHelper.uid, record));
        foreach (Harm harm in Common())
            yield return harm;
        yield return new("put back to its previous save", path => Replace(path, older));
        foreach (int bit in StartedBits)
            yield return new($"bit {bit} flipped", path => Flip(path, bit), InPlace: true);
    }

    private static IEnumerable<Harm> JournalHarms(string rest)
    {
        foreach (Harm harm in Common())
            yield return harm;
        yield return new("of another account", path => Reseal(path, journal => journal["Account"] = "another"));
        yield return new("older than the ledger", path => Reseal(path, journal => journal["Place"] = 0));
        yield return new("from before journals had a digest", path =>
            File.WriteAllBytes(path, Tolva.Utils.Security.AES.Encrypt(UniversalSaveManager.Open(File.ReadAllBytes(path), UniversalSaveManager.PASSWORD), UniversalSaveManager.PASSWORD)));
        foreach (int bit in StartedBits)
            yield return new($"bit {bit} flipped", path => Flip(path, bit));
    }

    /// <summary>A bit of the digest, of the salt and of the first enciphered block, on which the game is started.</summary>
    private static readonly int[] StartedBits = [3, 8 * UniversalSaveManager.DigestLength + 5, 8 * (UniversalSaveManager.DigestLength + 64) + 6];

    /// <summary>The harms that fall on any file: emptied, cut, deleted, made a folder, made unreadable.</summary>
    private static IEnumerable<Harm> Common() =>
    [
        new("emptied", path => Cut(path, 0), InPlace: true),
        new("cut in half", path => Cut(path, new FileInfo(path).Length / 2), InPlace: true),
        new("cut by one byte", path => Cut(path, new FileInfo(path).Length - 1), InPlace: true),
        new("deleted", File.Delete),
        new("made a folder", path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }),
        new("made unreadable", path =>
        {
            if (File.Exists(path) && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.None);
        }, InPlace: true),
    ];

    /// <summary>The bits of the digest, the salt, the vector and the first enciphered block.</summary>
    private static int HeadBits(int length) => Math.Min(length, UniversalSaveManager.DigestLength + 96) * 8;

    /// <summary>
    /// Every bit of the head of every record and of the journal, flipped in turn and read by the save manager itself rather
    /// than by a start of the game: a record must read as its previous save, with a log line, and the journal not at all.
    /// </summary>
    private void FlipEveryBit(string rest, string[] records, byte[] journal, Action<Verdict, string, string> count)
    {
        const string scratch = "damage-bits";
        string from = Path.Combine(rest, "UserData", StaticHelper.uid), to = Path.Combine(DataFolder, "UserData", scratch);
        var saves = new UniversalSaveManager();
        saves.SetUserFolder(scratch);
        Put(from, to);
        foreach (string record in records)
        {
            byte[] main = File.ReadAllBytes(Path.Combine(from, record));
            string backupPath = Path.Combine(from, UniversalSaveManager.GetBackupFilename(record));
            string? previous = File.Exists(backupPath) ? Text(File.ReadAllBytes(backupPath)) : null;
            string[] copies = [record, UniversalSaveManager.GetNewFilename(record), UniversalSaveManager.GetBackupFilename(record)];
            for (int bit = 0; bit < HeadBits(main.Length); bit++)
            {
                foreach (string copy in copies)
                {
                    File.Delete(Path.Combine(to, copy));
                    if (File.Exists(Path.Combine(from, copy)))
                        File.Copy(Path.Combine(from, copy), Path.Combine(to, copy));
                }

                Flip(Path.Combine(to, record), bit);
                Flip(Path.Combine(to, UniversalSaveManager.GetNewFilename(record)), bit);
                int linesBefore = game.Host.Lines.Count;
                string? read = saves.FileExists(record) ? saves.Deserialize<JsonElement>(record) is { ValueKind: not JsonValueKind.Undefined } value ? value.GetRawText() : null : null;
                bool named = game.Host.Lines.Skip(linesBefore).Any(line => line.Message.Contains(record, StringComparison.Ordinal));
                string where = $"{record} bit {bit} flipped, read by the save manager";
                if (read == previous)
                    count(named ? Verdict.FellBack : Verdict.SilentReset, where, "its previous save, with no log line");
                else if (read != null && read == Text(main))
                    count(Verdict.Doubled, where, "a flipped file read as if whole");
                else
                    count(Verdict.Lost, where, $"read {read?.Length ?? 0} characters, not its previous save");
            }
        }

        for (int bit = 0; bit < HeadBits(journal.Length); bit++)
        {
            byte[] flipped = [.. journal];
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            bool opens;
            try
            {
                UniversalSaveManager.Open(flipped, UniversalSaveManager.PASSWORD);
                opens = true;
            }
            catch (Exception error) when (error is System.Security.Cryptography.CryptographicException or InvalidDataException or ArgumentException)
            {
                opens = false;
            }

            count(opens ? Verdict.Doubled : Verdict.FellBack, $"{GrantSaves.JournalName} bit {bit} flipped, opened", "a flipped journal opened as if whole");
        }

        Directory.Delete(to, recursive: true);
        game.TakeErrors();
    }

    /// <summary>The JSON of a save file as the reader gives it back.</summary>
    private static string Text(byte[] file) => JsonDocument.Parse(UniversalSaveManager.Open(file, UniversalSaveManager.PASSWORD)).RootElement.GetRawText();

    private static void Cut(string path, long length)
    {
        if (!File.Exists(path))
            return;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.SetLength(length);
    }

    private static void Flip(string path, int bit)
    {
        if (!File.Exists(path))
            return;
        byte[] bytes = File.ReadAllBytes(path);
        bytes[bit / 8] ^= (byte)(1 << (bit % 8));
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>A new file in the place of the old, as a copy put back is.</summary>
    private static void Replace(string path, byte[] content)
    {
        File.Delete(path);
        File.WriteAllBytes(path, content);
    }

    private static void Reseal(string path, Action<JsonObject> change)
    {
        var journal = JsonNode.Parse(UniversalSaveManager.Open(File.ReadAllBytes(path), UniversalSaveManager.PASSWORD))!.AsObject();
        change(journal);
        Replace(path, UniversalSaveManager.Seal(JsonSerializer.SerializeToUtf8Bytes(journal), UniversalSaveManager.PASSWORD));
    }

    /// <summary>Starts the game on a copy of the data folder with one harm done to its account folder, and reads the figures.</summary>
    private Dictionary<string, long> StartOn(string copy, GrantAction figures, out List<string> lines, out string[] errors, Action<string>? harm = null)
    {
        game.Restart(crash: true, whileClosed: () =>
        {
            Put(copy, DataFolder);
            harm?.Invoke(Account);
            game.Host.Lines.Clear();
        });
        try
        {
            Pilot.WaitForHome(game);
            game.Run(SettleSeconds);
            Dictionary<string, long> held = figures.Read();
            lines = [.. game.Host.Lines.Select(line => line.Message)];
            errors = game.TakeErrors();
            return held;
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException or IOException)
        {
            lines = [];
            errors = [error.Message.Split('\n')[0], .. game.TakeErrors()];
            return [];
        }
        finally
        {
            Unharm(Account);
        }
    }

    /// <summary>What a harm left that a copy cannot pass over: a folder in a file's place, a file that cannot be read.</summary>
    private static void Unharm(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        AtomicFile.Settle();
        foreach (string path in Directory.GetFileSystemEntries(folder))
        {
            try
            {
                if (Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
                else if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
            catch (FileNotFoundException)
            {
                // A temporary file that the game renamed meanwhile.
            }
        }
    }

    private string Copy(string name) => CrashPoints.CopyBeside(DataFolder, name);

    /// <summary>Makes the target hold what the source holds, once the harms left in the target are undone.</summary>
    private static void Put(string source, string target)
    {
        Unharm(Path.Combine(target, "UserData", StaticHelper.uid));
        CrashPoints.Put(source, target);
    }
}
