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
    public ItemGainsScrollView() => (MakeCell, CellSize, Spacing) = (() => new ItemGainsHolder(), new Vector2(194, 230), new Vector2(12));
}
