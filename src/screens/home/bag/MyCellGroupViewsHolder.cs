namespace Quen;

/// <summary>One row of the bag grid: a category's title, or up to a row of item cells.</summary>
public sealed class MyCellGroupViewsHolder(ItemBagGridView grid) : ListCell<CellModel[]>
{
    private readonly List<MyCellViewsHolder> _cells = [];
    private Node _HeaderPanel = null!;
    private Label title = null!;
    private Node _cellRow = null!;

    public void ShowHeader(string text)
    {
        title.Text = text;
        _HeaderPanel.SetActive(true);
    }

    public void ClearHeader() => _HeaderPanel.SetActive(false);

    protected override Node Build() =>
        Kit.Group(
            new Node("HeaderInfo",
                    Kit.Picture("Kit/rule").Pin(Align.Bottom, 0, 4),
                    Kit.Text(out title, Theme.BodyText, Theme.BrightGold, Align.Left).Named("title").Fill(Theme.Gap, 0, 0, 12))
                .Fill().Out(out _HeaderPanel),
            Kit.Row(0).Fill().Out(out _cellRow));

    protected override void Bind(CellModel[] row)
    {
        while (_cells.Count < grid.CellsPerGroup)
        {
            var cell = new MyCellViewsHolder();
            _cellRow.With(cell.Build());
            _cells.Add(cell);
        }

        for (int i = 0; i < _cells.Count; i++)
        {
            if (i < row.Length)
                _cells[i].UpdateViews(row[i]);
            else
                _cells[i].SetVisible(false);
        }

        if (row is [{ Type: 2, ParentCategory: CategoryModel category }, ..])
            ShowHeader(category.name);
        else
            ClearHeader();
    }
}
