namespace Quen;

/// <summary>The partner heads shown three at a time, with an arrow to each side that has more.</summary>
public static class HeadPaging
{
    public const int PageSize = 3;

    /// <summary>Moves by a step within the heads, and gives the head that the row then starts at.</summary>
    public static int Step(int index, int step, int count) => Math.Clamp(index + step, 0, Math.Max(0, count - 1));

    /// <summary>Shows the arrows that lead somewhere; on the first or last page the index goes to that page's first head.</summary>
    public static int ShowArrows(int index, int count, Button left, Button right)
    {
        int page = index / PageSize;
        left.SetActive(page != 0);
        if (page == 0)
            index = 0;
        bool last = page == (count - 1) / PageSize;
        right.SetActive(!last);
        return last ? page * PageSize : index;
    }
}
