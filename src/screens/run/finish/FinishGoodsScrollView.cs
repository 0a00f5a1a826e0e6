namespace Quen;

/// <summary>The goods of a life in a grid, with cells only for those in view.</summary>
public sealed class FinishGoodsScrollView : ListView<SVec2>
{
    public FinishGoodsScrollView() => (MakeCell, CellSize, Spacing) = (CreateViewsHolder, new Vector2(150, 176), new Vector2(14, 10));

    public IReadOnlyList<SVec2> Data => Items;

    public static ListCell<SVec2> CreateViewsHolder() => new GoodsItemHolder();
}
