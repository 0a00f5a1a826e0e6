namespace Quen;

/// <summary>
/// A grid of cells in rows, each category under a header row of its own, that rebuilds when the width takes another number of
/// cells. Only the rows in view have widgets.
/// </summary>
public abstract class CategoryGridView<TCategory, TCell, TView> : ListView<TCell[]>
    where TCategory : Category<TCell>
    where TCell : CategoryCell, new()
    where TView : ICategoryCellView<TCell>, new()
{
    private List<TCategory> _Categories = [];
    private int _LastKnownNumberOfCellsPerGroup;

    protected CategoryGridView(float cellWidth, float cellHeight, float headerHeight)
    {
        CellWidth = cellWidth;
        MakeCell = () => MakeRow(() => CellsPerGroup);
        Spacing = new Vector2(0, 12);
        LengthOf = row => row is [{ Type: 2 }, ..] ? headerHeight : cellHeight;
        Resized += () =>
        {
            if (CellsPerGroup != _LastKnownNumberOfCellsPerGroup)
                ResetData(_Categories);
        };
    }

    /// <summary>The flat list of cells, headers and fillers included.</summary>
    public List<TCell> Data { get; private set; } = [];

    /// <summary>The categories last shown.</summary>
    public List<TCategory> Categories => _Categories;

    /// <summary>As many cells as the width takes.</summary>
    public int CellsPerGroup => Math.Max(1, (int)(Node.Size.X / CellWidth));

    private float CellWidth { get; }

    public void ResetData(List<TCategory> categories)
    {
        _Categories = categories;
        int perRow = CellsPerGroup;
        GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(perRow, categories, out List<TCell> cells);
        Data = cells;
        _LastKnownNumberOfCellsPerGroup = perRow;
        Refresh(Data.Count);
    }

    /// <summary>A row's widgets, given how many cells a row holds now.</summary>
    protected abstract CategoryRowHolder<TCell, TView> MakeRow(Func<int> cellsPerRow);

    public void Refresh(int cellCount) => SetItems(Data.Take(cellCount).Chunk(_LastKnownNumberOfCellsPerGroup));
}
