namespace Quen;

/// <summary>
/// The picture, name and count of one prize, found by child path under a row's root, as the result grids and the odds list
/// share one row shape.
/// </summary>
public sealed class LuckyPrizeCell
{
    public const float Width = 190, Height = 256;

    private const float FrameSide = 160, FrameTop = 4, Band = FrameSide * Theme.CountBand, Inset = 8;

    private readonly ItemTile _tile;
    private readonly Label _title, _num;

    public LuckyPrizeCell(Node root)
    {
        _tile = root.Get<ItemTile>()!;
        _title = root.Require<Label>("Title");
        _num = root.Require<Label>("Num");
        TipButton = root.Require<Button>("Icon");
        FragmentMark = root.Find("XTag")!;
    }

    public Button TipButton { get; }
    public Node FragmentMark { get; }

    /// <summary>The rows' shape: frame, icon and fragment mark, the count in the band at the frame's foot under the icon, the name below.</summary>
    public static Node Build(float width = Width, float height = Height) =>
        new Node("Views").Sized(width, height).With(
                Kit.Icon(out Image frame, FrameSide).Named("BG").Pin(Align.Top, 0, FrameTop),
                Kit.Icon(out Image icon, FrameSide - Band - 2 * Inset).Named("Icon").Pin(Align.Top, 0, FrameTop + Inset).Attach(new Button()),
                Kit.Icon(out Image mark, 48).Named("XTag").Pin(Align.TopLeft, (width - FrameSide) / 2 + 6, 10),
                Kit.Text("", Theme.SmallText).Named("Num").Sized(FrameSide - 2 * Inset, Band).Pin(Align.Top, 0, FrameTop + FrameSide - Band - Inset / 2)
                    .Set<Label>(label => (label.OutlineWidth, label.OutlineColor, label.Wrap) = (3, Theme.Lacquer, false)),
                Kit.Text("", Theme.SmallText).Named("Title").Bottom(4, 84))
            .Attach(new ItemTile { Frame = frame, Icon = icon, FragmentMark = mark });

    /// <summary>Fills the row; the tip opens the item's tooltip above it.</summary>
    public void Show(cfg.item.ItemCfg item, int count)
    {
        _tile.Show(item);
        FragmentMark.Active = item.Type == 1;
        _title.Text = ItemTile.ColoredName(item, Ground.Lacquer);
        _num.Text = $"x{count}";
        TipButton.SetListener(() =>
            UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { ItemId = item.ID, pos = new(0, 150, 0) }).Forget());
    }
}
