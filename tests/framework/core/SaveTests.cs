/*
 * Tests that a saved record survives damage, kills, locks and slow disks. The encrypted manager
 * keeps up to three copies of a record: the main file, a "_New_" copy of the latest save and a
 * "_Backup_" of the one before. Serialize only queues a text and WriteToDisk waits until it is
 * written, so tests that inspect files call both. They then damage, delete or replay the files and
 * check which level is loaded. The last tests cover the managers that save to plain files and to
 * preferences.
 */
using Tolva.GameSave;

namespace Quen.Framework.Tests.Core;

public class SaveTests : GameTest
{
    // Made by an independent Rijndael from {"level":7,"name":"青崖百世","retired":true}.
    private const string Vector =
        "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh9kZWZnaGlqa2xtbm9wcXJzdHV2d3h5ent8fX5/gIGCg20VwDWMngXGnM2+wLJ+ghNjBRD7J28tOjtQxxtnzVJcZOCJ0GvH64MYfQsppLPqHtxDGBpIHFxMp/Jhti66EjY=";
    private const string VectorPassword = "0123456789abcdefABCDEFGHIJKLMNOP";

    private readonly UniversalSaveManager _saves = new();

    public SaveTests() => _saves.SetUserFolder("42");

    /// <summary>
    /// Spelt out by hand, so that the folder layout itself is tested, not just whatever path the
    /// manager returns.
    /// </summary>
    private string MainFile => Path.Combine(App.DataFolder, "UserData", "42", "hero");
    private string Backup => _saves.GetFullPath("_Backup_hero");

    [Fact]
    public void ReadsAContainerMadeElsewhere()
    {
        // The password must be in the settings before the load, or the file could not be
        // deciphered.
        Settings.Replace(SaveSetting.Name, new SaveSetting { password = VectorPassword });
        File.WriteAllBytes(_saves.GetFullPath("hero"), Convert.FromBase64String(Vector));
        // The text has no age, so the field keeps its default of 16, and "retired", which the
        // record lacks, is passed over.
        Assert.Equal(new Hero { level = 7, name = "青崖百世", age = 16 }, Load());
    }

    [Fact]
    public void EachSaveKeepsThePreviousOneAsItsBackup()
    {
        // A long first record, so that the shorter second one would show any bytes left behind.
        _saves.Serialize("hero", new Hero { level = 1, name = new string('长', 200) });
        _saves.WriteToDisk();
        Assert.False(File.Exists(Backup));
        byte[] first = File.ReadAllBytes(MainFile);
        Save(2);
        Assert.Equal(first, File.ReadAllBytes(Backup));
        Assert.Equal(File.ReadAllBytes(MainFile), File.ReadAllBytes(_saves.GetFullPath("_New_hero")));
        Assert.Equal(2, Load()?.level);

        // A deletion takes every copy, so nothing brings the record back, and its mark keeps it from being logged as lost.
        _saves.Delete("hero");
        Assert.False(_saves.FileExists("hero"));
        Assert.Null(Load());
        Assert.Equal(["_Deleted_hero"], Directory.GetFiles(_saves.GetDirectory()).Select(Path.GetFileName));
        // A new save also removes the deletion mark, and no backup appears, since there is no
        // earlier record to keep.
        Save(3);
        Assert.Equal(["_New_hero", "hero"], Directory.GetFiles(_saves.GetDirectory()).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Each row names the copy whose writing was interrupted.
    /// </summary>
    [Theory]
    [InlineData("_New_hero")]
    [InlineData("_Backup_hero")]
    [InlineData("hero")]
    public void ASaveCutShortAtAnyByteLoadsAsThePreviousRecord(string interrupted)
    {
        Save(1);
        byte[] previous = File.ReadAllBytes(MainFile);
        Save(2);
        byte[] next = File.ReadAllBytes(MainFile);

        for (int written = 0; written < next.Length - 8; written++)
        {
            // Two kinds of broken write: one cut off after the bytes written so far, and one whose
            // new beginning runs on into the old record's end.
            foreach (byte[] remains in new[] { next[..written], [.. next[..written], .. previous[written..]] })
            {
                // Written in place, this also changes "_New_hero", which after a save is the same
                // file under a second name. A separate copy would still hold level 2 and be loaded
                // as the newest.
                File.WriteAllBytes(MainFile, previous);
                File.WriteAllBytes(Backup, previous);
                File.WriteAllBytes(_saves.GetFullPath(interrupted), remains);
                Assert.Equal(1, Load()?.level);
                // Loading also repairs: the main file must hold the whole previous record
                // afterwards, not just return it.
                Assert.Equal(previous, File.ReadAllBytes(MainFile));
            }
        }

        Game.TakeErrors();
    }

    [Fact]
    public void EveryChangedBitOfTheHeadFallsBackToTheBackupWithALogLine()
    {
        Save(1);
        byte[] previous = File.ReadAllBytes(MainFile);
        Save(2);
        byte[] next = File.ReadAllBytes(MainFile);

        // The digest, the salt, the initialisation vector and the first block: a change to the vector alone still deciphers.
        for (int bit = 0; bit < 8 * (UniversalSaveManager.DigestLength + 96); bit++)
        {
            byte[] changed = [.. next];
            // Flips one bit a round: bit 13 is bit 5 of byte 1.
            changed[bit / 8] ^= (byte)(1 << (bit % 8));
            // Both files are written anew each round, because the load before has put the backup
            // in the main file's place.
            File.WriteAllBytes(MainFile, changed);
            File.WriteAllBytes(Backup, previous);
            Assert.Equal(1, Load()?.level);
            Assert.NotEmpty(Game.TakeErrors());
            Assert.Equal(previous, File.ReadAllBytes(MainFile));
        }
    }

    [Fact]
    public void AKillBetweenAnyTwoFileStepsLeavesTheLastOrThePreviousSave()
    {
        string folder = _saves.GetDirectory();
        var moments = new List<(int[] Expected, Dictionary<string, byte[]> Files)>();
        int[] expected = [];
        // Takes a picture of the whole folder after each file step, along with the levels
        // acceptable at that moment. The lambda reads the variable when it is called, so each
        // picture keeps the array that was current then.
        AtomicFile.Hook.Changed = _ => moments.Add((expected, Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes)));
        try
        {
            for (int level = 1; level <= 3; level++)
            {
                // A kill during the save may leave the old level or the new one. For the first
                // save the old level is 0, which stands for no record.
                expected = [level - 1, level];
                Save(level);
            }

            // A start that finds the main file damaged puts the backup in its place.
            File.WriteAllText(MainFile, "torn");
            // From here on level 3 is torn, so at each step of the repair only the backup's level
            // 2 will do.
            expected = [2];
            Assert.Equal(2, Load()?.level);
        }
        finally
        {
            // The hook is static and would go on collecting in later tests.
            AtomicFile.Hook.Changed = null;
        }

        // Without this check the loop below would pass on an empty list if the hook were never
        // called.
        Assert.True(moments.Count >= 9, $"only {moments.Count} steps were seen");
        foreach ((int[] accepted, Dictionary<string, byte[]> files) in moments)
        {
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            foreach ((string name, byte[] bytes) in files)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            // A new manager per picture, as after a restart, so that nothing remembered from the
            // saves can hide a lost file.
            var restarted = new UniversalSaveManager();
            restarted.SetUserFolder("42");
            // A file that exists but yields no record becomes -1, which is in none of the accepted
            // sets.
            int level = restarted.FileExists("hero") ? restarted.Deserialize<Hero>("hero")?.level ?? -1 : 0;
            Assert.Contains(level, accepted);
        }

        Game.TakeErrors();
    }

    [Fact]
    public void ALockedFileIsLeftAloneAndDamagedOnesAreDeleted()
    {
        Save(1);
        Save(2);
        using (File.Open(MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // The lock keeps the main file from being read, so the backup answers. It must not
            // count as damage, since damaged files are deleted.
            Assert.Equal(1, Load()?.level);
            Save(3);
        }

        // The main file and its new copy, one file under two names, are refused to the reader, and so is the save; the save's
        // own new copy is whole, and newest, once the lock is gone.
        Assert.Equal(3, Game.TakeErrors().Length);
        Assert.Equal(3, Load()?.level);

        // Now each copy is damaged, and the newest one is a file of its own after the failed save,
        // so it has to be emptied separately.
        File.WriteAllText(MainFile, "");
        File.WriteAllText(_saves.GetFullPath("_New_hero"), "");
        File.WriteAllText(Backup, "scribble");
        Assert.Null(Load());
        Assert.Single(Game.TakeErrors());
        Assert.False(File.Exists(MainFile) || File.Exists(Backup));
    }

    /// <summary>Copies lost by other hands than the game's: the newest whole one is read and logged, and only none begins anew.</summary>
    [Theory]
    [InlineData(new[] { "hero" }, 2, "is missing; its copy")]
    [InlineData(new[] { "hero", "_New_hero" }, 1, "is missing; its copy")]
    [InlineData(new[] { "hero", "_New_hero", "_Backup_hero" }, null, "has no file, so it begins anew")]
    public void ALostMainFileIsReadFromItsNewestWholeCopyAndATrueResetIsLogged(string[] lost, int? level, string line)
    {
        Save(1);
        Save(2);
        Array.ForEach(lost, name => File.Delete(_saves.GetFullPath(name)));

        // A new manager has to find the record from the files alone.
        UniversalSaveManager restarted = Restarted();
        Assert.Equal(level != null, restarted.FileExists("hero"));
        // With all copies gone the record is not read, so the line about beginning anew must
        // already come from FileExists.
        Assert.Equal(level, level == null ? null : restarted.Deserialize<Hero>("hero")?.level);
        Assert.Contains(Game.Host.Lines, entry => entry.Message.Contains("hero", StringComparison.Ordinal) && entry.Message.Contains(line, StringComparison.Ordinal));
        // Reading from a copy also puts the main file back.
        if (level != null)
            Assert.True(File.Exists(MainFile));

        // The game's own deletion is told apart: no line says the record began anew.
        Save(3);
        // The third row has already logged that the record began anew, so the lines are cleared
        // before the deletion is judged.
        Game.Host.Lines.Clear();
        restarted.Delete("hero");
        Assert.False(Restarted().FileExists("hero") || restarted.FileExists("hero"));
        Assert.DoesNotContain(Game.Host.Lines, entry => entry.Message.Contains("begins anew", StringComparison.Ordinal));
    }

    [Fact]
    public void SavesNeverWaitForASlowDiskAndTheNewestTextWins()
    {
        var writes = new List<string>();
        AtomicFile.Hook.Changed = path => writes.Add(Path.GetFileName(path));
        // One flush takes longer than the 150 ms allowed for all ten saves, so a single Serialize
        // that waited for the disk would fail the test.
        AtomicFile.Hook.SlowFlushMilliseconds = 200;
        try
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int level = 1; level <= 10; level++)
                _saves.Serialize("hero", new Hero { level = level });
            Assert.True(clock.ElapsedMilliseconds < 150, $"ten saves took {clock.ElapsedMilliseconds} ms");
            // The record counts as existing while its text may still be waiting to be written.
            Assert.True(_saves.FileExists("hero"));
            // Waits for the writing to end, so the list of writes is complete before it is
            // counted.
            _saves.WriteToDisk();
        }
        finally
        {
            (AtomicFile.Hook.Changed, AtomicFile.Hook.SlowFlushMilliseconds) = (null, 0);
        }

        // The first save may have been under way; the others gave way to the last.
        Assert.InRange(writes.Count(name => name == "hero"), 1, 2);
        Assert.Equal(10, Load()?.level);
    }

    [Fact]
    public void EachKindOfDiskTroubleIsToldApart()
    {
        string folder = _saves.GetDirectory(), inTheWay = Path.Combine(folder, "hero");
        // A folder takes the place of the file, so this trouble can be recognised from the path
        // passed along.
        Directory.CreateDirectory(inTheWay);
        Assert.Equal(
            [DiskTrouble.Kind.Full, DiskTrouble.Kind.Full, DiskTrouble.Kind.Forbidden, DiskTrouble.Kind.InTheWay, DiskTrouble.Kind.Other],
            [
                DiskTrouble.Of(new IOException("No space left on device : 'x'", 28)),
                DiskTrouble.Of(new IOException("Disk quota exceeded", 122)),
                DiskTrouble.Of(new UnauthorizedAccessException("Access to the path is denied.")),
                DiskTrouble.Of(new IOException("Is a directory"), inTheWay),
                DiskTrouble.Of(new IOException("Input/output error", 5), Path.Combine(folder, "other")),
            ]);
        // The system's English message must not get into the sentence.
        Assert.DoesNotContain(DiskTrouble.Sentence(new IOException("No space left on device")), letter => char.IsAsciiLetter(letter));
    }

    [Fact]
    public void WithoutThePasswordNoFileIsTouched()
    {
        Save(1);
        Settings.Replace(SaveSetting.Name, null);
        // A missing password is a fault of the settings, not of the file. Treated as damage, it
        // would cost the player a good record.
        Assert.Throws<InvalidOperationException>(Load);
        Assert.True(File.Exists(MainFile));
    }

    [Fact]
    public void ANullTextIsNoRecordButAPlainValueIsAlwaysOne()
    {
        string count = _saves.GetFullPath("count");
        _saves.Serialize("count", 5);
        _saves.WriteToDisk();
        _saves.Serialize("count", null);
        // Read as an int, the null text is simply 0, and the file stays.
        Assert.Equal(0, _saves.Deserialize<int>("count"));
        Assert.True(File.Exists(count));

        // As a nullable value the null text is absent like a record: the backup takes over and is put back.
        Assert.Equal(5, _saves.Deserialize<int?>("count"));
        Assert.Equal(5, _saves.Deserialize<int>("count"));

        // An empty file also reads as 0 for a plain value; it is neither deleted nor logged.
        File.WriteAllBytes(count, []);
        Assert.Equal(0, _saves.Deserialize<int>("count"));
        Assert.True(File.Exists(count));
        Assert.Empty(Game.TakeErrors());
    }

    [Theory]
    [InlineData(typeof(PersistentSaveManager))]
    [InlineData(typeof(PreferenceSaveManager))]
    public void PlainSavesSurviveAShorterRecordAndOneThatCannotBeWritten(Type kind)
    {
        var saves = (IGameSave)Activator.CreateInstance(kind)!;
        saves.SetUserFolder("");
        saves.Serialize("hero", new Hero { name = new string('长', 200) });
        saves.Serialize("hero", new Hero { level = 2 });
        // A delegate cannot be serialised. The attempt logs one error and must leave the record of
        // level 2 as it was.
        saves.Serialize("hero", new { callback = (Action)Game.Dispose });
        Assert.Single(Game.TakeErrors());
        Assert.Equal(new Hero { level = 2 }, saves.Deserialize<Hero>("hero"));
        Assert.Throws<InvalidCastException>(() => saves.Deserialize<List<int>>("hero"));

        saves.Delete("hero");
        Assert.False(saves.FileExists("hero"));
        // Here a missing record gives a fresh object, where the encrypted manager gives null.
        Assert.Equal(new Hero(), saves.Deserialize<Hero>("hero"));
        // Of the two kinds, only the preference manager has the key in the preferences by now,
        // after the load.
        Assert.Equal(kind == typeof(PreferenceSaveManager), Prefs.Has("hero"));
    }

    [Fact]
    public void ADamagedPlainFileStartsAfreshAndADamagedPreferenceFails()
    {
        var files = new Tolva.Core.Storage.PersistentStorage();
        File.WriteAllText(files.GetFullPath("hero"), "scribble");
        Prefs.SetString("hero", "scribble");
        Assert.Equal(new Hero(), files.Deserialize<Hero>("hero"));
        // The preference manager throws where the file storage starts afresh; both log an error,
        // which makes the two counted below.
        Assert.Throws<System.Runtime.Serialization.SerializationException>(() => new PreferenceSaveManager().Deserialize<Hero>("hero"));
        Assert.Equal(2, Game.TakeErrors().Length);

        // Without a user folder the files would land in the data folder itself.
        Assert.ThrowsAny<ArgumentException>(() => new PersistentSaveManager().FileExists("hero"));
    }

    private static UniversalSaveManager Restarted()
    {
        var saves = new UniversalSaveManager();
        saves.SetUserFolder("42");
        return saves;
    }

    /// <summary>
    /// On return the files are on the disk, so tests may read or damage them directly.
    /// </summary>
    private void Save(int level)
    {
        _saves.Serialize("hero", new Hero { level = level });
        _saves.WriteToDisk();
    }
    private Hero? Load() => _saves.Deserialize<Hero>("hero");

    /// <summary>
    /// As a record it compares by its fields, which lets the tests compare whole objects.
    /// </summary>
    private sealed record Hero
    {
        public int level;
        public string name = "";
        public int age = 16;
    }
}
