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
}
