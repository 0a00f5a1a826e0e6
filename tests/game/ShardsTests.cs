namespace Quen.Tests;

/// <summary>A case that fell to no share would never run, and one in two would run twice.</summary>
public sealed class ShardsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(7)]
    public void Each_case_falls_to_exactly_one_share(int count)
    {
        string[] names = [.. Enumerable.Range(0, 500).Select(i => $"Quen.Tests.Case{i}(name: \"{i * 7919}\")"), ""];

        Assert.All(names, name => Assert.Single(Enumerable.Range(0, count), index => Shards.Takes(name, index, count)));
        // Spread about evenly, so that no process is left with most of the work.
        Assert.All(Enumerable.Range(0, count), index => Assert.InRange(names.Count(name => Shards.Takes(name, index, count)), 350 / count, 700 / count));
    }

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
