/*
 * Builds the shop panel and three hidden row templates, one for each item type. The panel holds
 * the stones, an empty column for the offers, the odds and the two buttons below. BuyItemView
 * clones a template into contentRoot for each offer and reaches into the copy by node name, so the
 * names given here are part of the contract between the two classes. Renaming a node needs the
 * same change in the paths used there.
 */
namespace Quen;

/// <summary>The widgets of <see cref="BuyItemView"/>.</summary>
public sealed class BuyItemViewController : DialogController
{
    /// <summary>
    /// Four rows with three gaps of 16 take 904, which fits the 980 that contentRoot has (1640 less
    /// 240 and 420).
    /// </summary>
    public const float RowHeight = 214;

    public Button buttonClose = null!, buttonRefreshGeneral = null!, watchAdBtn = null!, btnDanyaoDiscount = null!;
    public Label selfStone = null!, title = null!, priceRefresh = null!, watchRewadText = null!, watchAdNumText = null!, probabilityTitle = null!;
    /// <summary>
    /// The item nodes are templates: they stay hidden and are copied, never filled in themselves.
    /// RootContent is what AdjustScreen scales.
    /// </summary>
    public Node contentRoot = null!, itemConsumable = null!, itemTreasure = null!, itemSoul = null!, RootContent = null!;
    /// <summary>
    /// The template of the current item type, set by SetItemType; null until a known type has been
    /// given.
    /// </summary>
    public Node? item;
    /// <summary>
    /// Filled by Odds in rising quality, so index 0 is quality 1. The view writes the odds by the
    /// same index.
    /// </summary>
    public List<Label> probabilityList = [];

    public BuyItemViewController() => useOpenAnimation = false;

    /// <summary>
    /// The templates hang beside Root rather than in contentRoot, so the column holds nothing but
    /// offers. Root's position here is only a start, as AdjustScreen looks it up by name and moves
    /// it. The two lower buttons stand at -210 and 210, evenly about the middle, until the view
    /// centres the re-roll alone.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
                Kit.Panel(
                        Kit.Text(out title, Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 260),
                        Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                        Kit.CloseButton(out buttonClose),
                        new Node("btnDanyaoDiscount", Kit.Text("丹药折扣", Theme.SmallText, Theme.Paper))
                            .Sized(200, Theme.Target).Pin(Align.TopLeft, 30, 26).Attach(new Image { Color = Theme.JadePlate })
                            .Attach(new Button(), out btnDanyaoDiscount).Hidden(),
                        Kit.Well(
                                Kit.Text("持有灵石", Theme.SmallText, Theme.Gold, Align.Left).Fill(28, 0, 0, 0),
                                Kit.Text(out selfStone, Theme.BodyText, Theme.BrightGold, Align.Right).Fill(0, 0, 28, 0))
                            .Sized(460, 72).Pin(Align.Top, y: 146),
                        Kit.Column(16).Named("contentRoot").Fill(40, 240, 40, 420).Out(out contentRoot),
                        Odds().Bottom(300, 90, margin: 40),
                        Kit.TwoLineButton(out buttonRefreshGeneral, "刷新", out priceRefresh).Named("buttonRefreshGeneral").At(-210, -660),
                        Kit.TwoLineButton(out watchAdBtn, "视频领灵石", out watchRewadText).Named("watchAdBtn").At(210, -660)
                            .With(
                                Kit.Picture("CommonAtlas/Guanggao_Icon_1_1").Pin(Align.Left, 18, 0),
                                Kit.Text(out watchAdNumText, Theme.SmallText, Theme.Paper, Align.Right).Sized(110, 48).Pin(Align.BottomRight, 18, 12)))
                    .Named("Root").Sized(1000, 1640).At(0, 180))
            .Named("RootContent").Out(out RootContent)
            .With(
                OfferRow(artifact: true).Named("itemSoul").Hidden().Out(out itemSoul),
                OfferRow(artifact: false).Named("itemConsumable").Hidden().Out(out itemConsumable),
                OfferRow(artifact: false).Named("itemTreasure").Hidden().Out(out itemTreasure));

    /// <summary>The chance of each quality, each beside the frame of its quality.</summary>
    private Node Odds()
    {
        // The caption comes first in the row but is kept out of probabilityList, so it does not
        // shift the indexes.
        var cells = new List<Node> { Kit.Text(out probabilityTitle, Theme.SmallText, Theme.Paper, Align.Left).Wide(200) };
        // The quality number also picks the frame picture, so a fifth quality would need its own
        // picture as well as a longer loop.
        for (int quality = 1; quality <= 4; quality++)
        {
            cells.Add(new Node("Odds",
                    Kit.Picture($"CommonAtlas/Daoju_Di_1_{quality}").Sized(56, 56).Pin(Align.Left),
                    Kit.Text(out Label odds, Theme.SmallText, Theme.Paper, Align.Left).Fill(66, 0, 0, 0))
                .Wide(170));
            probabilityList.Add(odds);
        }
        return Kit.Row(8, [.. cells]);
    }

    /// <summary>One offer. Its parts are found by name, so that every copy of the template is read alike.</summary>
    private static Node OfferRow(bool artifact)
    {
        // The tile carries a button because a tap on it opens the item's details, apart from the
        // buy button.
        Node frame = Kit.ItemTile(out _, 164).Named("Frame").Pin(Align.Left, 26, 0).Attach(new Button());
        // Level and the two tags belong to artifacts alone. Code that reads Frame/level or the
        // jian nodes must therefore work on a copy of itemSoul.
        if (artifact)
        {
            // The tags start hidden and the view decides for each copy which of them to show.
            frame.With(
                Kit.Well(
                        Kit.Text("Lv.", Theme.SmallText, Theme.Gold, Align.Left).Fill(12, 0, 0, 0),
                        Kit.Text("", Theme.SmallText, Theme.Paper, Align.Right).Named("num").Fill(0, 0, 12, 0))
                    .Named("level").Sized(132, 44).Pin(Align.Bottom, y: -16),
                Kit.Tag("羁绊", Theme.Cinnabar).Named("jian1").Pin(Align.TopRight, -20, -10).Hidden(),
                Kit.Tag("升星", Theme.JadePlate).Named("jian2").Pin(Align.TopLeft, -20, -10).Hidden());
        }

        // Two labels can be called num, one under level and one under price, so they are looked up
        // by path, as in price/num. The text starts at 220, which clears the tile (26 plus 164) by
        // 30. The buy button's reference is discarded because each copy has its own, found under
        // RootSelected.
        return Kit.Card(
                frame,
                Kit.Text("", Theme.StoryText, Theme.Ink, Align.Left).Named("TextName").Fill(220, 34, 280, 110),
                Kit.Well(
                        Kit.Text("", Theme.BodyText, Theme.Paper, Align.Right).Named("num").Fill(0, 0, 100, 0),
                        Kit.Text("灵石", Theme.SmallText, Theme.Gold, Align.Left).Fill(170, 0, 0, 0))
                    .Named("price").Sized(260, 64).Pin(Align.BottomLeft, 220, 30),
                Kit.GoldButton(out _, "购买").Named("RootSelected").Sized(230, 104).Pin(Align.Right, 30, 0))
            .Tall(RowHeight);
    }
}
