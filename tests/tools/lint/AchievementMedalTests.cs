/*
 * Gives two achievements the same medal picture in a one-table fixture and expects ContentLint to
 * report it under the Achievement rule.
 */
using Quen.Lint;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests;

public sealed class AchievementMedalTests
{
    [Fact]
    public void TwoAchievementsCannotShareAMedal()
    {
        IReadOnlyList<Finding> findings = ContentLint.Run(
            new TableSources().With("achievement_achievement", "# broken\n[{ID: 1, IconRes: medal_a}, {ID: 2, IconRes: medal_a}]"), packedFolder: "");
        Assert.Contains(findings, found => found.Rule == "Achievement" && found.Problem.Contains("same medal: medal_a"));
    }
}
