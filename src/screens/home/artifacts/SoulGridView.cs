namespace Quen;

/// <summary>The artifact grid: rows of cells, each quality under a header row of its own.</summary>
public sealed class SoulGridView() : CategoryGridView<CategoryTreasureModel, CellTreasureModel, SoulItem>(CellWidth, CellHeight, HeaderHeight)
{
    public const float CellWidth = 224, CellHeight = 318, HeaderHeight = 72;

    protected override CategoryRowHolder<CellTreasureModel, SoulItem> MakeRow(Func<int> cellsPerRow) => new GroupViewsHolder(cellsPerRow);
}
