/*
 * Feeds ContentLint fixtures in which one thing is wrong beside something similar that is right,
 * and expects the wrong one to be named. The dungeon and flag tests join several tables, since
 * those faults show only when rows are followed from one table to the next.
 */
using Quen.Lint;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests;

/// <summary>Gaps the content must not have: a medal shared by two achievements, a dungeon told alike at two difficulties, a flag that never comes back.</summary>
public sealed class ContentGapTests
{
    [Fact]
    public void TwoAchievementsCannotShareAMedal()
    {
        IReadOnlyList<Finding> findings = ContentLint.Run(
            new TableSources().With("achievement_achievement", "# broken\n[{ID: 1, IconRes: medal_a}, {ID: 2, IconRes: medal_a}]"), packedFolder: "");
        Assert.Contains(findings, found => found.Rule == "Achievement" && found.Problem.Contains("same medal: medal_a"));
    }

    [Fact]
    public void AHarderDifficultyTellsItsDungeonsAnew()
    {
        // Each dungeon leads by BeginPlotID to its opening text. The second difficulty repeats the
        // text of the first, while the third has words of its own and must not be reported.
        TableSources sources = new TableSources()
            .With("fuben1", "# easy\n[{ID: 1, Type: GF, BeginPlotID: 1}]")
            .With("plot_fuben_1", "# easy\n[{ID: 1, Content: [经楼]}]")
            .With("fuben2", "# same words\n[{ID: 1, Type: GF, BeginPlotID: 2}]")
            .With("plot_fuben_2", "# same words\n[{ID: 2, Content: [经楼]}]")
            .With("fuben3", "# new words\n[{ID: 1, Type: GF, BeginPlotID: 3}]")
            .With("plot_fuben_3", "# new words\n[{ID: 3, Content: [塌了的经楼]}]");
        IReadOnlyList<Finding> findings = ContentLint.Run(sources, packedFolder: "");
        List<Finding> retold = [.. findings.Where(found => found.Rule == "Dungeon" && found.Problem.Contains("easier difficulty"))];
        Assert.Equal(("fuben2.yaml", 2), (Assert.Single(retold).File, retold[0].Line));
    }

    [Fact]
    public void AFlagThatIsRaisedIsAskedForLater()
    {
        // Both flags are raised, but the condition table asks for 铜钱 alone, so 草鞋 is the one left
        // over.
        TableSources sources = new TableSources()
            .With("plot_ploteffect", "# raised\n[{ID: 1, Type: ADDCOUNTFILTER, AddCountFilter: [[草鞋, 1]]}, {ID: 2, Type: ADDCOUNTFILTER, AddCountFilter: [[铜钱, 1]]}]")
            .With("plot_plotcondition", "# asked\n[{ID: 1, Type: COUNTFILTERREQ, CountFilterReq: [[铜钱, 1, 99]]}]");
        IReadOnlyList<Finding> findings = ContentLint.Run(sources, packedFolder: "");
        string[] forgotten = [.. findings.Where(found => found.Problem.Contains("asks for the flag")).Select(found => found.Problem)];
        // Single also proves that the flag which is asked for brings no finding.
        Assert.Contains("草鞋", Assert.Single(forgotten));
    }
}
