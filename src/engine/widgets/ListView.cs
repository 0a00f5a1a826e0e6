namespace Quen.Engine;

/// <summary>A scrolling list or grid that has cells only for the items in view. It works through the <see cref="ScrollView"/> of its node.</summary>
public class ListView<T> : Component, ILayout
{
    private readonly List<T> _items = [];
    private readonly List<ListCell<T>> _cells = [];

    /// <summary>Where each row starts along the scrolling axis, and at last where the next one would.</summary>
    private readonly List<float> _rowStarts = [];

    private Vector2 _arrangedSize;

    /// <summary>Raised when the view's size, and so perhaps <see cref="CellsPerRow"/>, has changed.</summary>
    public event Action? Resized;

    public Func<ListCell<T>>? MakeCell { get; set; }

    /// <summary>A size of 0 across the scrolling axis makes a list whose rows fill the view; any other makes a centred grid.</summary>
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>An item's own size along the scrolling axis. A row is as long as its longest cell.</summary>
    public Func<T, float>? LengthOf { get; set; }

    /// <summary>What tells items apart when they are set anew: a cell keeps a press only while its key stays the same.</summary>
    public Func<T, object?> KeyOf { get; set; } = item => item;

    public IReadOnlyList<T> Items => _items;
    public ScrollView Scroll => Get<ScrollView>()!;

    /// <summary>The cells that show an item, in the items' order.</summary>
    public IEnumerable<ListCell<T>> Cells => _cells.Where(cell => cell.Index >= 0).OrderBy(cell => cell.Index);

    public int CellsPerRow => CellSize[Across] <= 0 ? 1 : Math.Max(1, (int)((Room + Spacing[Across] + 0.01f) / (CellSize[Across] + Spacing[Across])));

    private int Along => Scroll.Vertical ? 1 : 0;
    private int Across => 1 - Along;
    private float Room => (Node.Size - Padding.Total)[Across];

    /// <summary>Shows these items and keeps the scroll position. The cells in view are bound before it returns.</summary>
    public void SetItems(IEnumerable<T> items)
    {
        T[] copy = [.. items];
        _items.Clear();
        InsertItems(0, copy);
    }

    public void InsertItems(int index, IEnumerable<T> items)
    {
        _items.InsertRange(index, items);
        Refresh();
    }

    public void RemoveItems(int index, int count)
    {
        _items.RemoveRange(index, count);
        Refresh();
    }

    /// <summary>Binds the cells in view again.</summary>
    public void Refresh()
    {
        MeasureRows();
        ShowVisible(rebind: true);
    }

    /// <summary>Brings the item's row to the start of the view, or as near as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        if (_items.Count == 0)
            return;
        Scroll.JumpTo(new Vector2(_rowStarts[Math.Clamp(index, 0, _items.Count - 1) / CellsPerRow] - _rowStarts[0]));
        ShowVisible(rebind: false);
    }

    void ILayout.Arrange()
    {
        if (_arrangedSize == Node.Size)
            return;
        Refresh();
        Resized?.Invoke();
    }

    protected internal override void LateUpdate() => ShowVisible(rebind: false);
    protected override void OnDestroy() => _cells.ForEach(cell => cell.OnDestroy());

    private void MeasureRows()
    {
        _arrangedSize = Node.Size;
        _rowStarts.Clear();
        _rowStarts.Add(Padding.TopLeft[Along]);
        foreach (T[] row in _items.Chunk(CellsPerRow))
            _rowStarts.Add(_rowStarts[^1] + (LengthOf == null ? CellSize[Along] : row.Max(LengthOf)) + Spacing[Along]);
        Scroll.Content.SizeDelta = new Vector2(_rowStarts[^1] - _rowStarts[0] - Spacing[Along] + Padding.Total[Along]);
        ((ILayout)Scroll).Arrange();
    }

    private void ShowVisible(bool rebind)
    {
        if (IsDestroyed || _rowStarts.Count == 0)
            return;
        float start = Scroll.Offset[Along];
        int first = RowAt(start) * CellsPerRow;
        int end = Math.Min(_items.Count, (RowAt(start + Node.Size[Along]) + 1) * CellsPerRow);
        foreach (ListCell<T> cell in _cells)
        {
            if (cell.Index >= 0 && (cell.Index < first || cell.Index >= end))
            {
                Input.CancelPress(cell.Root);
                (cell.Index, cell.Root.Active) = (-1, false);
            }
        }

        for (int index = first; index < end && index < _items.Count; index++)
        {
            ListCell<T>? cell = CellAt(index);
            if (cell == null || rebind)
                Show(cell ?? CellAt(-1) ?? NewCell(), index);
        }
    }

    private int RowAt(float position)
    {
        int found = _rowStarts.BinarySearch(position);
        return Math.Max(0, found >= 0 ? found : ~found - 1);
    }

    private ListCell<T>? CellAt(int index)
    {
        foreach (ListCell<T> cell in _cells)
        {
            if (cell.Index == index)
                return cell;
        }

        return null;
    }

    private ListCell<T> NewCell()
    {
        ListCell<T> cell = MakeCell?.Invoke() ?? throw new InvalidOperationException($"The list '{Node.Path}' has no {nameof(MakeCell)}.");
        _cells.Add(cell);
        cell.Create(Scroll.Content);
        return cell;
    }

    private void Show(ListCell<T> cell, int index)
    {
        var (row, column) = Math.DivRem(index, CellsPerRow);
        Vector2 size = default, corner = default;
        size[Along] = _rowStarts[row + 1] - _rowStarts[row] - Spacing[Along];
        size[Across] = CellSize[Across] > 0 ? CellSize[Across] : Room;
        float pitch = size[Across] + Spacing[Across];
        corner[Along] = _rowStarts[row];
        corner[Across] = Padding.TopLeft[Across] + (Room - CellsPerRow * pitch + Spacing[Across]) / 2 + column * pitch;
        Layout.Place(cell.Root, corner, size);

        if (cell.Index >= 0 && !Equals(KeyOf(cell.Item), KeyOf(_items[index])))
            Input.CancelPress(cell.Root);
        cell.Show(_items[index], index);
    }
}
