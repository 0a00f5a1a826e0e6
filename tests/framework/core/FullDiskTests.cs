using Tolva.GameSave;

namespace Quen.Framework.Tests.Core;

public class FullDiskTests : GameTest
{
    private readonly FullDisk _saves = new();

    public FullDiskTests() => _saves.SetUserFolder("7");

    private string MainFile => _saves.GetFullPath("hero");

    [Theory]
    [InlineData("_New_hero")]
    [InlineData("_Backup_hero")]
    [InlineData("hero")]
    public void SavesOnAFullDiskNeverCostTheLastGoodRecord(string failing)
    {
        Save(1);
        Save(2);

        // Space comes and goes on a full disk: here only the one file finds none, and it finds none three times over.
        _saves.Failing = failing;
        for (int level = 3; level <= 5; level++)
            Save(level);
        Assert.Equal(2, Load());
        Assert.NotEmpty(Game.TakeErrors());

        _saves.Failing = null;
        Save(6);
        Assert.Equal(6, Load());
        File.WriteAllText(MainFile, "torn");
        Assert.Equal(2, Load());
        Game.TakeErrors();
    }

    [Fact]
    public void ABackupTakesOverADamagedMainFileAlsoWhenThereIsNoRoomToCopyIt()
    {
        Save(1);
        Save(2);
        File.WriteAllBytes(MainFile, File.ReadAllBytes(MainFile)[..50]);
        _saves.Failing = "hero";
        Assert.Equal(1, Load());
        Assert.Single(Game.TakeErrors());

        // The main file is back, so that the next start finds a record.
        Assert.True(_saves.FileExists("hero"));
        Assert.Equal(1, Load());

        _saves.Failing = null;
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
        File.WriteAllText(MainFile, "torn");
        Assert.Equal(1, Load());
        Game.TakeErrors();
    }

    private void Save(int level) => _saves.Serialize("hero", new Hero { level = level });
    private int? Load() => _saves.Deserialize<Hero>("hero")?.level;

    public sealed record Hero
    {
        public int level;
    }

    /// <summary>A disk on which writes to one file fail half-way, as they do when the disk is full.</summary>
    private sealed class FullDisk : UniversalSaveManager
    {
        public string? Failing { get; set; }

        protected override void Overwrite(string path, byte[] content)
        {
            if (Path.GetFileName(path) != Failing)
            {
                base.Overwrite(path, content);
                return;
            }

            base.Overwrite(path, content[..(content.Length / 2)]);
            throw new IOException("No space left on device");
        }
    }
}
