/*
 * Lays out the talent screen's panel and hands its widgets to TalentTreeView through fields. Build
 * fills those fields as out arguments while it puts the node tree together, so they are null until
 * it has run. The texts, icon and map sprite set here are only a starting state, which the view
 * replaces when it refreshes.
 */
namespace Quen;

/// <summary>The widgets of <see cref="TalentTreeView"/>.</summary>
public sealed class TalentTreeViewController : DialogController
{
    /// <summary>
    /// The grid is inset by 20 on each side of the map, which leaves 960 by 1280 for the cells.
    /// </summary>
    public const float MapWidth = 1000, MapHeight = 1320;

    // The panel ends above the home bar, so that none of the bar's captions is cut: it stands from near the top of the
    // screen down to the bar.
    private const float Width = 1060, Height = 1930, Rise = 85;

    public Button closeBtn = null!, resetBtn = null!, goodsBtn = null!, OneKeyBtn = null!;
    public Label titleText = null!, consumText = null!;
    public Image consumIcon = null!, mapImage = null!;
    public List<Button> TabContent = null!;
    public TalentTreeGridView GridView = null!;
    public TalentElixirScrollView elixirScrollView = null!;
    /// <summary>
    /// Built with hand set: the view gives it its path in ChangeRedPoint, each time a tree is
    /// chosen.
    /// </summary>
    public RedPointHelper GoodRedPoint = null!;

    public TalentTreeViewController() => sortingLayer = Tolva.UI.UILayer.UIDefault;

    /// <summary>
    /// The map starts 356 down and is 1320 high, so it ends at 1676 of the panel's 1930 and leaves
    /// 254 for the material button and the hint. The material panel starts hidden; the view shows
    /// and hides it through the parent of elixirScrollView, so the list must stay a direct child of
    /// the node that is hidden here.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Text(out titleText, Theme.TitleText, Theme.BrightGold).Named(nameof(titleText)).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out closeBtn),
                Kit.Picture("Kit/well").Sized(360, 80).Pin(Align.TopLeft, Theme.Margin, 140)
                    .With(
                        Kit.Icon(out consumIcon, 64).Pin(Align.Left, 10),
                        Kit.Text(out consumText, Theme.StoryText, Theme.BrightGold, Align.Right).Fill(84, 0, Theme.Gap, 0)),
                Kit.SmallButton(out resetBtn, "重置天赋", 240).Pin(Align.TopRight, Theme.Margin, 136),
                Kit.TalentTabs(out TabContent, Width - 2 * Theme.Margin).Pin(Align.Top, 0, 252),
                Kit.Picture("Kit/talent_map_GF").Sized(MapWidth, MapHeight).Pin(Align.Top, 0, 356).Out(out mapImage)
                    .With(Kit.List(out GridView, new TalentTreeGridView()).Fill(20, 20, 20, 20)),
                Kit.MainButton(out goodsBtn, "心得材料").Pin(Align.Bottom, 0, 110)
                    .With(Kit.Badge(out GoodRedPoint, hand: true).Pin(Align.TopRight, -6, -6)),
                Kit.Text("点亮天赋需消耗对应的心得", Theme.SmallText, Theme.Paper.WithAlpha(0.7f)).Bottom(40, 44),
                Kit.ElixirPanel(out elixirScrollView, out OneKeyBtn).Pin(Align.Bottom, 0, 30).Hidden())
            .Sized(Width, Height).At(0, Rise);
}
