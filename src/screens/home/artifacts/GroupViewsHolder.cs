namespace Quen;

/// <summary>One row of the artifact grid: a quality's title, or up to a row of artifact cells.</summary>
public sealed class GroupViewsHolder(SoulGridView grid) : ListCell<CellTreasureModel[]>
{
    private readonly List<SoulItem> _cells = [];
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

    protected override void Bind(CellTreasureModel[] row)
    {
        while (_cells.Count < grid.CellsPerGroup)
        {
            var cell = new SoulItem();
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

        if (row is [{ Type: 2, ParentCategory: CategoryTreasureModel category }, ..])
            ShowHeader(category.name);
        else
            ClearHeader();
    }
}
