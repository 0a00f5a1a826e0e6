namespace Quen;

/// <summary>One reward. Its quality serves only for sorting.</summary>
public sealed class ItemGainsData
{
    public int itemID;
    public int itemCount;
    public int quality;
}

/// <summary>A grid of rewards.</summary>
public sealed class ItemGainsScrollView : ListView<ItemGainsData>
{
    public const float CellWidth = 194, CellHeight = 230, CellGap = 12;

    public ItemGainsScrollView() =>
        (MakeCell, CellSize, Spacing) = (() => new ItemGainsHolder(), new Vector2(CellWidth, CellHeight), new Vector2(CellGap));

    /// <summary>Fewer rewards than a row of the given width holds stand in its middle rather than at its left edge; call before filling.</summary>
    public void CentreShortRow(int count, float width)
    {
        int columns = Math.Max(1, (int)((width + CellGap + 0.01f) / (CellWidth + CellGap)));
        float aside = Math.Max(0, columns - Math.Max(1, count)) * (CellWidth + CellGap) / 2;
        Padding = new Insets(aside, 0, aside, 0);
    }
}
