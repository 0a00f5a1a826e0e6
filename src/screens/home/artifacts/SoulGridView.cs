namespace Quen;

/// <summary>The artifact grid: rows of cells, each quality under a header row of its own. Only rows in view have widgets.</summary>
public sealed class SoulGridView : ListView<CellTreasureModel[]>
{
    public const float CellWidth = 224, CellHeight = 318, HeaderHeight = 72;

    private List<CategoryTreasureModel> _Categories = [];
    private int _LastKnownNumberOfCellsPerGroup;

    public SoulGridView()
    {
        MakeCell = () => new GroupViewsHolder(this);
        Spacing = new Vector2(0, 12);
        LengthOf = row => row is [{ Type: 2 }, ..] ? HeaderHeight : CellHeight;
        Resized += () =>
        {
            if (CellsPerGroup != _LastKnownNumberOfCellsPerGroup)
                ResetData(_Categories);
        };
    }

    /// <summary>The flat list of cells, headers and fillers included.</summary>
    public List<CellTreasureModel> Data { get; private set; } = [];

    /// <summary>The categories last shown; the same list as <see cref="_Categories"/>.</summary>
    public List<CategoryTreasureModel> Categories => _Categories;

    /// <summary>As many cells as the width takes.</summary>
    public int CellsPerGroup => Math.Max(1, (int)(Node.Size.X / CellWidth));

    public void ResetData(List<CategoryTreasureModel> categories)
    {
        _Categories = categories;
        int perRow = CellsPerGroup;
        GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(perRow, categories, out List<CellTreasureModel> cells);
        Data = cells;
        _LastKnownNumberOfCellsPerGroup = perRow;
        Refresh(Data.Count);
    }

    public void Refresh(int cellCount) => SetItems(Data.Take(cellCount).Chunk(_LastKnownNumberOfCellsPerGroup));
}
