/*
 * Checks the tree of counters addressed by slash-separated paths, in which a parent's value is the
 * sum of its children. A leaf changes at once, while sums move up as the game steps, so the tests
 * count frames before they read a parent. The last test covers the string slice type, which
 * compares part of a path without regard to the text it was cut from.
 */
using Tolva.RedDot.Runtime;

namespace Quen.Framework.Tests.UI;

public class RedDotTests : UiTest
{
    private static RedDotMananger Dots => RedDotMananger.Instance;

    [Fact]
    public void SumsClimbOneLevelAFrame()
    {
        List<int> heard = [];
        Dots.AddListener("A", heard.Add);
        Dots.ChangeValue("A/Root/C", 1);
        Dots.ChangeValue("A/Root/D", 2);
        Game.Step();
        // After one frame 1 + 2 = 3 has reached A/Root but not A. A follows a frame later, and its
        // listener hears 3 just once.
        Assert.Equal((3, 0), (Dots.GetValue("A/Root"), Dots.GetValue("A")));
        Game.Step(3);
        Assert.Equal([3], heard);
        // A segment called "Root" is an ordinary node. The count takes in the whole tree: A,
        // A/Root and the two leaves.
        Assert.Equal((0, 4), (Dots.Root.Value, Dots.Root.ChildCount));
    }

    [Fact]
    public void ARemovedBranchStopsCountingAndItsPathsStartAfresh()
    {
        Dots.ChangeValue("A/B/C", 1);
        Game.Step(2);
        // So far A/B exists only as a step on the way to C, and removal is refused. Asking for it
        // by its own path makes it removable.
        Assert.False(Dots.RemoveTreeNode("A/B"));
        Dots.GetTreeNode("A/B");
        Assert.True(Dots.RemoveTreeNode("A/B"));
        Game.Step();
        Assert.Equal(0, Dots.GetValue("A"));

        Dots.ChangeValue("A/B/C", 5);
        Game.Step(2);
        Assert.Equal(5, Dots.GetValue("A"));
    }

    [Theory]
    [InlineData("", "路径不合法，不能为空")]
    [InlineData("/", "路径不合法，不能以路径分隔符结尾：/")]
    [InlineData("/a", "路径不合法，不能存在连续的路径分隔符或以路径分隔符开头：/a")]
    [InlineData("a//b", "路径不合法，不能存在连续的路径分隔符或以路径分隔符开头：a//b")]
    [InlineData("A/B", "不允许直接改变非叶子节点的值：A/B")]
    public void BadPathsAreRefused(string path, string message)
    {
        // Gives A/B a child, which makes it an inner node for the last case. The other paths fail
        // on their form alone.
        Dots.GetTreeNode("A/B/C");
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => Dots.ChangeValue(path, 1)).Message);
    }

    [Fact]
    public void ListenersHearOnlyChangesAndAnOwnValueGivesWayToTheChildren()
    {
        List<int> heard = [];
        Dots.AddListener("A", heard.Add);
        // Registering twice means being called twice, hence two 4s for one change. Setting 4 again
        // is no change, and the single removal leaves one registration.
        Dots.AddListener("A", heard.Add);
        Dots.ChangeValue("A", 4);
        Dots.ChangeValue("A", 4);
        Dots.RemoveListener("A", heard.Add);
        Assert.Null(Dots.AddListener("B", null));
        Dots.RemoveListener("B", null);
        Assert.Equal([4, 4], heard);
        Assert.Equal(1, Dots.Root.ChildCount);

        // A new child does not wipe the parent's own 4. Only when the child's value changes does
        // the sum take over, giving 1 and not 5.
        Dots.GetTreeNode("A/B");
        Game.Step(2);
        Assert.Equal(4, Dots.GetValue("A"));
        Dots.ChangeValue("A/B", 1);
        Game.Step();
        Assert.Equal([4, 4, 1], heard);
        Assert.Equal(1, Dots.GetValue("A"));
    }

    [Fact]
    public void SlicesOfDifferentPathsMatchByTheirLetters()
    {
        // The end index is inclusive: 2 to 3 of "x/ab" is "ab". Equal slices need equal hashes to
        // find each other as dictionary keys.
        var slice = new RangeString("x/ab", 2, 3);
        Assert.True(slice.Equals(new RangeString("ab/c", 0, 1)));
        Assert.Equal(new RangeString("ab/c", 0, 1).GetHashCode(), slice.GetHashCode());
        Assert.False(slice.Equals(new RangeString("x/abc", 2, 4)));
        Assert.False(slice.Equals(new RangeString("", 0, -1)));
        Assert.True(new RangeString(null, 0, -1).Equals(new RangeString("", 0, -1)));
        Assert.False(new RangeString("", 0, -1).Equals(new RangeString("ab", 1, 0)));
        Assert.Equal("ab", slice.ToString());
    }
}
