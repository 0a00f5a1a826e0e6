/*
 * Builds the node tree of the attribute screen and keeps the widgets its view reads and writes.
 * Build first makes the template of an offered artifact, then lays out the backdrop, heading,
 * panel and enter button. Attribute makes the four rows with minus and plus buttons, and Reroll
 * makes the button that asks for new artifacts. The view looks up the inside of an offer by node
 * path, such as Frame/level/num, so renaming a node in OfferRow means changing those paths too.
 */
namespace Quen;

public sealed class AssignAttrViewController : UIController
{
    public Label textCurrCanUsed = null!;
    public Button buttonRandomAssign = null!;
    /// <summary>
    /// The view binds these through CallBack and not through a click listener as on the plain
    /// buttons.
    /// </summary>
    public ButtonHelper buttonMinusZH = null!, buttonPlusZH = null!;
    public Label textZH = null!;
    public ButtonHelper buttonMinusQY = null!, buttonPlusQY = null!;
    public Label textQY = null!;
    public ButtonHelper buttonMinusJJ = null!, buttonPlusJJ = null!;
    public Label textJJ = null!;
    public ButtonHelper buttonMinusML = null!, buttonPlusML = null!;
    public Label textML = null!;
    public Button buttonEnter = null!;
    /// <summary>
    /// Made in Reroll together with its button; the view hands it AdvanceRefresh as its action.
    /// </summary>
    public ItemWatchAd itemWatchAd = null!;
    public Button buttonSelectAchieve = null!;
    public Label textAchieve = null!;
    public Button buttonWatchAdToAddInitAttr = null!;
    /// <summary>
    /// Only the video icon. It is hidden once the extra points are granted, while the card around
    /// it stays.
    /// </summary>
    public Node ObjInitAttr = null!;
    /// <summary>
    /// The content that OnShow scales on less tall screens. The backdrop is its sibling and so is
    /// not scaled with it.
    /// </summary>
    public Node rectContent = null!;
    /// <summary>
    /// The length must cover the indexes 0 to 3 that Build passes to Attribute. The array exists
    /// from the start, but its entries are null until then.
    /// </summary>
    public Label[] textAttrs = new Label[4];
    /// <summary>
    /// A hidden template kept outside the tree that Build returns; the view instantiates it under
    /// SoulContent, once for each row it needs.
    /// </summary>
    public Node ItemSoul = null!;
    /// <summary>
    /// Empty after Build; refreshSoulUI adds the rows.
    /// </summary>
    public Node SoulContent = null!;
    /// <summary>
    /// Announces the extra points at first. After the grant it tells of the points received and is
    /// moved left, as the icon beside it is gone.
    /// </summary>
    public Label TxtRefreshInit = null!;

    public AssignAttrViewController() => (mask, hideOtherViewWhenThisOnTop) = (UIMask.Custom, true);

    /// <summary>
    /// The out arguments are filled while the nested calls run, so the widget fields are all set
    /// when this returns and must not be used before.
    /// </summary>
    protected override Node Build()
    {
        ItemSoul = OfferRow();
        return Kit.Group(
            Kit.Backdrop(),
            Kit.Group(
                    Kit.Panel(Kit.Text("天资初定", Theme.TitleText, Theme.BrightGold)).Named("Heading").Sized(560, 120).Pin(Align.Top, y: 90),
                    Kit.Panel(
                            Kit.Column(40,
                                Kit.Row(Theme.Gap,
                                        Kit.Text("可用点数", Theme.StoryText, Theme.Gold, Align.Left).Wide(200),
                                        Kit.Text(out textCurrCanUsed, Theme.TitleText, Theme.BrightGold, Align.Left).Flexible(),
                                        Kit.GoldButton(out buttonRandomAssign, "随机分配").Sized(Theme.ButtonWidth, 100))
                                    .Tall(100),
                                Attribute(0, out buttonMinusZH, out textZH, out buttonPlusZH),
                                Attribute(1, out buttonMinusQY, out textQY, out buttonPlusQY),
                                Attribute(2, out buttonMinusJJ, out textJJ, out buttonPlusJJ),
                                Attribute(3, out buttonMinusML, out textML, out buttonPlusML),
                                Kit.Card(
                                        Kit.Picture("CommonAtlas/Guanggao_Icon_1_1").Named("ObjInitAttr").Pin(Align.Left, 30).Out(out ObjInitAttr),
                                        Kit.Text(out TxtRefreshInit, Theme.StoryText, Theme.Ink).Fill(110, 0, 30, 0))
                                    .Named("WatchAdToAddInitAttr").Tall(110).Attach(new Button(), out buttonWatchAdToAddInitAttr),
                                Kit.Row(Theme.Gap,
                                        Kit.Text("称号", Theme.StoryText, Theme.Gold, Align.Left).Wide(120),
                                        Kit.Text(out textAchieve, Theme.StoryText, align: Align.Left).Flexible(),
                                        // The title list that this button opens is not in the game yet; until it is, the title is only shown.
                                        Kit.Button(out buttonSelectAchieve, "更换").Sized(200, 96))
                                    .Tall(100),
                                Kit.Row(Theme.Gap,
                                        Kit.Text("起始法宝", Theme.StoryText, Theme.Gold, Align.Left).Flexible(),
                                        Reroll(out itemWatchAd))
                                    .Tall(100),
                                Kit.Row(12).Named("SoulContent").Tall(330).Out(out SoulContent))
                            .Fill(Theme.Margin, 40, Theme.Margin, 40))
                        .Fill(50, 240, 50, 290),
                    Kit.MainButton(out buttonEnter, "踏入轮回").Sized(460, 128).Pin(Align.Bottom, y: 120))
                .Named("Content").Out(out rectContent));
    }

    /// <summary>
    /// Gives ItemWatchAd the nodes it works on. The lookup of "Text" relies on Kit.Button naming
    /// its caption node so; if that name changes, txtRefreash becomes null without an error here.
    /// </summary>
    private static Node Reroll(out ItemWatchAd watch)
    {
        Node node = Kit.Button(out Button button, "换一批").Named("itemWatchAd").Sized(280, 96);
        Node sign = Kit.Picture("CommonAtlas/Guanggao_Icon_1_1").Named("AdSign").Pin(Align.Right, 14);
        sign.SetParent(node);
        return node.Attach(new ItemWatchAd { objAdSign = sign, btnWacth = button, txtRefreash = node.Find("Text")! }, out watch);
    }

    /// <summary>
    /// The index selects the entry of textAttrs and the node name, so 1 fills textAttrs[1] and
    /// names the row Attr1. It must follow the order of _bindAttrTypes in the view, which writes
    /// the caption in OnCreate; otherwise a caption would stand beside the buttons of another
    /// attribute.
    /// </summary>
    private Node Attribute(int index, out ButtonHelper minus, out Label value, out ButtonHelper plus) =>
        Kit.Row(Theme.Gap,
                Kit.Text(out textAttrs[index], Theme.StoryText, align: Align.Left).Flexible(),
                Kit.Picture("Kit/chain_minus").Attach(new Button()).Attach(new ButtonHelper(), out minus),
                Kit.Text(out value, Theme.TitleText, Theme.BrightGold).Wide(140),
                Kit.Picture("Kit/chain_plus").Attach(new Button()).Attach(new ButtonHelper(), out plus))
            .Named($"Attr{index}").Tall(96);

    /// <summary>One offered artifact: its framed icon and level, its name, and whether it is the chosen one.</summary>
    private static Node OfferRow() =>
        new Node("ItemSoul").Sized(210, 330).Attach(new Button()).Hidden().With(
            Kit.Icon(out _, 170).Named("Frame").Pin(Align.Top, y: 6).Attach(new Button()).With(
                Kit.Icon(out _, 136).Named("Icon"),
                Kit.FigureSpot(out _, 190, 190).Named("Selection").With(Kit.Picture("Kit/chain_selected").Fill(-4)).Hidden(),
                new Node("level").Sized(120, 44).Pin(Align.BottomRight, 6, 4)
                    .With(Kit.Text("", Theme.SmallText, align: Align.Right).Named("num").Fill().Set<Label>(label => label.OutlineWidth = 3))),
            Kit.Text("", Theme.BodyText).Named("TextName").Top(192, 56).Set<Label>(label => label.Wrap = false),
            Kit.Picture("Kit/button_gold").Named("RootSelected").Sized(180, 76).Pin(Align.Bottom, y: 4)
                .With(Kit.Text("选择", Theme.BodyText, Theme.Ink).Named("TextSelected")))
        .Set<Figure>(figure => figure.Data = Content.Figure("Effects/OfferSelect"));
}
