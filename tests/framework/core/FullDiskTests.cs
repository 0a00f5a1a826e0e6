using Tolva.GameSave;

namespace Quen.Framework.Tests.Core;

public class FullDiskTests : GameTest
{
    private readonly FullDisk _saves = new();
    private readonly List<string> _failures = [];

    public FullDiskTests()
    {
        _saves.SetUserFolder("7");
        UniversalSaveManager.SaveFailed += (path, _) => _failures.Add(Path.GetFileName(path));
    }

    private string MainFile => _saves.GetFullPath("hero");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SavesOnAFullDiskNeverCostTheLastGoodRecordAndEachFailureIsTold(bool links)
    {
        _saves.Links = links;
        Save(1);
        Save(2);

        _saves.Full = true;
        for (int level = 3; level <= 5; level++)
            Save(level);
        Assert.Equal(2, Load());
        Assert.Equal(["hero", "hero", "hero"], _failures);
        Assert.All(Game.TakeErrors(), error => Assert.Contains("hero could not be saved: No space left on device", error));

        _saves.Full = false;
        Save(6);
        Assert.Equal(6, Load());

        // Torn in place, the main file tears its new copy too where the two are one file; where they are not, the copy is newest.
        File.WriteAllText(MainFile, "torn");
        Assert.Equal(links ? 2 : 6, Load());
        Game.TakeErrors();
    }

    [Fact]
    public void ABackupTakesOverADamagedMainFileAlsoWhenThereIsNoRoomToCopyIt()
    {
        Save(1);
        Save(2);
        File.WriteAllBytes(MainFile, File.ReadAllBytes(MainFile)[..50]);
        _saves.Full = true;
        Assert.Equal(1, Load());
        Assert.Single(Game.TakeErrors());

        // The main file is back, so that the next start finds a record.
        Assert.True(_saves.FileExists("hero"));
        Assert.Equal(1, Load());
        Assert.Empty(Game.TakeErrors());

        _saves.Full = false;
        Save(3);
        File.WriteAllText(MainFile, "torn");
        Assert.Equal(1, Load());
        Game.TakeErrors();
    }

    [Fact]
    public void AMainFileTornBeforeARestartIsNotTakenForTheBackup()
    {
        Save(1);
        Save(2);
        byte[] torn = File.ReadAllBytes(MainFile);
        torn.AsSpan(40, 40).Fill(7);
        File.WriteAllBytes(MainFile, torn);

        // The next start saves before anything reads the file.
        var restarted = new UniversalSaveManager();
        restarted.SetUserFolder("7");
        restarted.Serialize("hero", new Hero { level = 3 });
        restarted.WriteToDisk();
        File.WriteAllText(MainFile, "torn");
        Assert.Equal(1, Load());
        Game.TakeErrors();
    }

    private void Save(int level)
    {
        _saves.Serialize("hero", new Hero { level = level });
        _saves.WriteToDisk();
    }
    private int? Load() => _saves.Deserialize<Hero>("hero")?.level;

    public sealed record Hero
    {
        public int level;
    }

    /// <summary>
    /// A full disk, on which no file can be written. A second name for a file already written needs no room, where the file
    /// system has such names; where it has not, the second name is a copy.
    /// </summary>
    private sealed class FullDisk : UniversalSaveManager
    {
        public bool Full { get; set; }
        public bool Links { get; set; } = true;

        protected override void Put(string path, byte[] content)
        {
            if (Full)
                throw new IOException("No space left on device");
            base.Put(path, content);
        }

        protected override void Share(string source, string target)
        {
            if (Links)
                base.Share(source, target);
            else
                Put(target, File.ReadAllBytes(source));
        }
    }
}
