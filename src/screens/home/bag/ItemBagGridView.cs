namespace Quen;

/// <summary>The bag's grid: rows of item cells, each category under a header row of its own.</summary>
/// <remarks>Four cells to a row, so that the longest names (six characters at the smallest size) stand apart.</remarks>
public sealed class ItemBagGridView() : CategoryGridView<CategoryModel, CellModel, MyCellViewsHolder>(CellWidth, CellHeight, HeaderHeight)
{
    public const float CellWidth = 224, CellHeight = 236, HeaderHeight = 72;

    protected override CategoryRowHolder<CellModel, MyCellViewsHolder> MakeRow(Func<int> cellsPerRow) => new MyCellGroupViewsHolder(cellsPerRow);
}
