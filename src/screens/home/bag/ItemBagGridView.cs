namespace Quen;

/// <summary>The bag's grid: rows of item cells, each category under a header row of its own. Only rows in view have widgets.</summary>
public sealed class ItemBagGridView : ListView<CellModel[]>
{
    public const float CellWidth = 176, CellHeight = 236, HeaderHeight = 72;

    private List<CategoryModel> _Categories = [];
    private int _LastKnownNumberOfCellsPerGroup;

    public ItemBagGridView()
    {
        MakeCell = () => new MyCellGroupViewsHolder(this);
        Spacing = new Vector2(0, 12);
        LengthOf = row => row is [{ Type: 2 }, ..] ? HeaderHeight : CellHeight;
        Resized += () =>
        {
            if (CellsPerGroup != _LastKnownNumberOfCellsPerGroup)
                ResetData(_Categories);
        };
    }

    /// <summary>The flat list of cells, headers and fillers included.</summary>
    public List<CellModel> Data { get; private set; } = [];

    /// <summary>As many cells as the width takes.</summary>
    public int CellsPerGroup => Math.Max(1, (int)(Node.Size.X / CellWidth));

    public void ResetData(List<CategoryModel> categories)
    {
        _Categories = categories;
        int perRow = CellsPerGroup;
        GridWithCategoriesUtil.ConvertCategoriesToListOfItemModels(perRow, categories, out List<CellModel> cells);
        Data = cells;
        _LastKnownNumberOfCellsPerGroup = perRow;
        Refresh(Data.Count);
    }

    public void Refresh(int cellCount) => SetItems(Data.Take(cellCount).Chunk(_LastKnownNumberOfCellsPerGroup));
}
