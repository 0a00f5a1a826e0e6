/*
 * Checks the number, draw and text helpers by calling them directly, with no game running.
 */
using ClueGames.Core;
using ClueGames.Game;

namespace Quen.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// 12,345 is 1.2345 ten-thousands and keeps one decimal; -50,000 keeps its sign and shows no
    /// ".0".
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12_345, "1.2万")]
    [InlineData(-50_000, "-5万")]
    [InlineData(340_000_000, "3.4亿")]
    public void Large_counts_are_written_in_ten_thousands_and_hundred_millions(long value, string shown) =>
        Assert.Equal(shown, Utility.FormatNumber(value));

    [Fact]
    public void A_weighted_draw_never_picks_a_zero_weight_and_has_no_pick_without_weights()
    {
        // The fixed seed makes the draws repeatable. Index 1 holds 3 of the 4 parts of weight, so
        // about 300 of 400 picks are expected.
        var random = new Random(3);
        int[] picks = [.. Enumerable.Range(0, 400).Select(_ => Utility.WeightedRandom([0, 3, 0, 1], random))];
        Assert.All(picks, pick => Assert.Contains(pick, new[] { 1, 3 }));
        Assert.InRange(picks.Count(pick => pick == 1), 250, 350);
        Assert.Equal(-1, Utility.WeightedRandom([0, 0]));
        // A Chinese character counts as two and a Latin letter as one: 2 × 2 = 4, and 3 + 4 = 7.
        Assert.Equal((4, 7), (Utility.TextLength("青崖"), Utility.TextLength("ab青崖c")));
    }
}
