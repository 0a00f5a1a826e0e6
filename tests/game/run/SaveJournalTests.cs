using Quen.Dev;
using Tolva.GameSave;

namespace Quen.Tests.Run;

/// <summary>The check of <c>./dev kill</c>, which must tell a record one save behind from one two saves behind.</summary>
public sealed class SaveJournalTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly UniversalSaveManager _files = new();
    private readonly SaveJournal _saves;
    private readonly string _journal;

    public SaveJournalTests()
    {
        _files.SetUserFolder("9");
        _journal = Path.Combine(App.DataFolder, "journal");
        _saves = new SaveJournal(_files, _journal);
    }

    private string MainFile => _files.GetFullPath("hero");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_record_holds_one_of_its_last_two_saves_or_the_one_under_way()
    {
        Save(1);
        byte[] first = File.ReadAllBytes(MainFile);
        Save(2);
        Save(3);
        Assert.Empty(Check(out int fellBack));

        File.WriteAllText(MainFile, "torn");
        Assert.Empty(Check(out fellBack));
        Assert.Equal(1, fellBack);

        File.WriteAllBytes(MainFile, first);
        Assert.Equal(["hero holds the save 2 before the last (saved 3 times)"], Check(out _));

        // The new copy stands in for a lost main file; only with every copy gone is the record lost.
        Array.ForEach(["hero", "_New_hero", "_Backup_hero"], name => File.Delete(_files.GetFullPath(name)));
        Assert.Equal(["hero holds no record (saved 3 times)"], Check(out _));

        // A kill after the main file of a fourth save was written, before the journal heard of its end.
        Save(4);
        string[] lines = File.ReadAllLines(_journal);
        File.WriteAllLines(_journal, lines[..^1]);
        File.AppendAllText(_journal, lines[^1][..10]);
        Assert.Empty(SaveJournal.Check(_journal, out _, out int interrupted, out _));
        Assert.Equal(1, interrupted);
    }

    private void Save(int level)
    {
        _saves.Serialize("hero", new Hero { level = level });
        _saves.WriteToDisk();
    }

    private List<string> Check(out int fellBack) => SaveJournal.Check(_journal, out _, out _, out fellBack);

    public sealed record Hero
    {
        public int level;
    }
}
