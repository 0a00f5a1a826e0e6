using Tolva.UI;

namespace Quen.Tests;

public sealed class HeadPagingTests
{
    /// <summary>
    /// Presses of the arrows ("r" right, "l" left) from the first page; after each, the head the row starts at and the
    /// arrows shown ("<" left, ">" right).
    /// </summary>
    [Theory]
    [InlineData(5, "rrl", "3 <, 3 <, 0 >")]
    [InlineData(7, "rrll", "3 <>, 6 <, 3 <>, 0 >")]
    [InlineData(3, "rl", "0 , 0 ")]
    [InlineData(1, "r", "0 ")]
    public void The_heads_page_by_three_and_each_end_hides_its_arrow(int partners, string presses, string expected)
    {
        new Node("left").Attach(new Button(), out Button left);
        new Node("right").Attach(new Button(), out Button right);
        int index = HeadPaging.ShowArrows(0, partners, left, right);
        List<string> seen = [];
        foreach (char press in presses)
        {
            index = HeadPaging.ShowArrows(HeadPaging.Step(index, press == 'r' ? HeadPaging.PageSize : -HeadPaging.PageSize, partners), partners, left, right);
            seen.Add($"{index} {(left.Node.Active ? "<" : "")}{(right.Node.Active ? ">" : "")}");
        }

        Assert.Equal(expected, string.Join(", ", seen));
    }
}
