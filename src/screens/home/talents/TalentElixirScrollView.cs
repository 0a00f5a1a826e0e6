namespace Quen;

/// <summary>The rows of a tree's materials; only rows in view have widgets.</summary>
public sealed class TalentElixirScrollView : ListView<Item>
{
    public const float RowHeight = 176;

    public Button exitButton = null!;

    /// <summary>Says that the tree has no materials, where the rows would be.</summary>
    public Node? EmptyNote;

    public TalentElixirScrollView()
    {
        MakeCell = () => new TalentElixirHolder();
        CellSize = new Vector2(0, RowHeight);
        Spacing = new Vector2(0, 14);
        KeyOf = item => item.ID;
    }

    public IEnumerable<TalentElixirHolder> Rows => Cells.OfType<TalentElixirHolder>();

    protected override void Awake()
    {
        base.Awake();
        exitButton.SetListener(OnCloseScrollClick);
    }

    public void OnCloseScrollClick() => Node.Parent?.SetActive(false);
}
