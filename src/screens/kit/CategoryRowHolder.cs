/*
 * Lays a title panel and a row of cells over each other, and on each bind shows the title only if
 * the row's first cell is a header, so one set of widgets serves both kinds of row.
 */
namespace Quen;

/// <summary>One row of a category grid: a category's title, or up to a row of cells.</summary>
public class CategoryRowHolder<TCell, TView>(Func<int> cellsPerRow) : ListCell<TCell[]>
    where TCell : CategoryCell
    where TView : ICategoryCellView<TCell>, new()
{
    private readonly List<TView> _cells = [];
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

    protected override void Bind(TCell[] row)
    {
        // Asked at every bind because the grid's width can change: a row with 4 views gains two
        // when 6 fit. Views are never removed.
        while (_cells.Count < cellsPerRow())
        {
            var cell = new TView();
            _cellRow.With(cell.Build());
            _cells.Add(cell);
        }

        for (int i = 0; i < _cells.Count; i++)
        {
            // Surplus views are hidden: 3 cells under 5 views hide indexes 3 and 4.
            if (i < row.Length)
                _cells[i].UpdateViews(row[i]);
            else
                _cells[i].SetVisible(false);
        }

        // UpdateViews has already hidden a header row's cells, so the title stands alone.
        if (row is [{ Type: 2, ParentCategory: Category<TCell> category }, ..])
            ShowHeader(category.name);
        else
            ClearHeader();
    }
}
