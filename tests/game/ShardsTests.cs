/*
 * Checks how test cases are dealt over processes and how the variable that asks for it is read.
 * One theory builds all the shares of the same cases, as separate processes would, and compares
 * their union, their contents when the input order is reversed, and how evenly each class is
 * spread.
 */
namespace Quen.Tests;

/// <summary>A case that fell to no share would never run, and one in two would run twice.</summary>
public sealed class ShardsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(7)]
    public void Each_case_falls_to_exactly_one_share_and_each_class_is_spread_over_them(int count)
    {
        // Classes of 25, 9, 1 and 40 cases, given in another order in each process.
        (string Class, string Id)[] cases = [.. new[] { ("Grants", 25), ("Home", 9), ("Lone", 1), ("Shops", 40) }
            .SelectMany(group => Enumerable.Range(0, group.Item2).Select(i => (group.Item1, $"{group.Item1}-{i * 7919 % 1000}")))];
        var shares = Enumerable.Range(0, count).Select(index => Shards.Share(cases, c => c.Class, c => c.Id, index, count).ToList()).ToList();
        var reversed = Enumerable.Range(0, count).Select(index => Shards.Share(cases.Reverse(), c => c.Class, c => c.Id, index, count).ToList()).ToList();

        Assert.Equal(cases.Order(), shares.SelectMany(share => share).Order());
        Assert.Equal(shares, reversed);
        foreach (string group in cases.Select(c => c.Class).Distinct())
        {
            // A class is one unbroken run in the sorted order, so its counts differ by one at
            // most: the 9 Home cases take turns 25 to 33, which over 6 shares gives three shares 2
            // and three 1.
            int[] perShare = [.. shares.Select(share => share.Count(c => c.Class == group))];
            Assert.True(perShare.Max() - perShare.Min() <= 1, $"{group}: {string.Join(",", perShare)}");
        }
    }

    /// <summary>
    /// An index of -1 marks text that must parse to null.
    /// </summary>
    [Theory]
    [InlineData("0/6", 0, 6)]
    [InlineData("5/6", 5, 6)]
    [InlineData("6/6", -1, 0)]
    [InlineData("-1/6", -1, 0)]
    [InlineData("0/0", -1, 0)]
    [InlineData("1", -1, 0)]
    [InlineData("a/b", -1, 0)]
    [InlineData(null, -1, 0)]
    public void A_share_is_given_as_index_slash_count(string? given, int index, int count) =>
        Assert.Equal(index < 0 ? null : (index, count), Shards.Parse(given));
}
