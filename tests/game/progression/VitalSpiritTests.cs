/*
 * Checks how spirit elixirs turn into experience, levels and attribute points, and how experience
 * kept in an old place of the record is moved into items. The first test goes through
 * VitalSpiritSystem and reads VitalSpiritModel. The second also watches file writes, because the
 * move touches two saved files and must happen once even across a restart.
 */
namespace Quen.Tests.Progression;

public sealed class VitalSpiritTests : ProgressionTest
{
    [Fact]
    public void ElixirsBecomeLevelsAndLevelsPoints()
    {
        var (rules, spirit) = (Rules<VitalSpiritSystem>(), Model<VitalSpiritModel>());
        Assert.False(rules.OneClickAddExp());
        Give(SpiritElixir, 2);
        Assert.True(rules.OneClickAddExp());

        // Two elixirs give 2 × 12 = 24. The level gained takes 16 and leaves 8, which is short of
        // 21, so the later calls change nothing.
        Assert.Equal([16, 21, 21, 21], Enumerable.Range(0, 4).Select(_ => rules.UseExp()));
        Assert.Equal((2, 8, 0, 0), (spirit.Level, spirit.UsedExp, Held(SpiritExp), Held(SpiritElixir)));

        // Asking for 3 points with 2 available is refused as a whole, not cut down to 2.
        rules.AddZH(3);
        rules.AddML(2);
        Assert.Equal((0, 2, 0), (spirit.ZH, spirit.ML, spirit.Addpoint));
    }

    [Fact]
    public void ExperienceInTheRecordIsMovedOnlyOnce()
    {
        Model<VitalSpiritModel>().Exp = 40;
        // Flushes the write caused by setting Exp, so the list below records only the writes of
        // the move.
        AtomicFile.Settle();
        List<string> writes = [];
        void Note(string path) => writes.Add(Path.GetFileName(path));
        AtomicFile.Hook.Changed += Note;
        try
        {
            Rules<VitalSpiritSystem>().ChanageData();
            AtomicFile.Settle();
        }
        finally
        {
            // The hook is static and would otherwise keep calling Note after this test.
            AtomicFile.Hook.Changed -= Note;
        }

        // The items and the record it leaves go as one unit: a kill between the two files would move it again.
        Assert.Equal(GrantSaves.JournalName, writes.FirstOrDefault());
        Game.Restart();
        // A second move would raise the count to 80.
        Rules<VitalSpiritSystem>().ChanageData();

        Assert.Equal(40, Held(SpiritExp));
    }
}
