namespace Quen;

/// <summary>
/// The layout of <see cref="PartnerView"/>: the head row over her figure, her favour on a bar that spans every stage,
/// the list of stage effects, and the gifts held.
/// </summary>
public sealed class PartnerViewController : UIController
{
    /// <summary>The favour bar; a stage's mark stands at its share of this length, from the bar's left end.</summary>
    public const float BarLength = 1000;

    /// <summary>The most stages a partner may have.</summary>
    public const int StageSlots = 8;

    /// <summary>A stage caption's box, and how far its first and second rows stand from the bar's middle.</summary>
    public const float CaptionWidth = 170, CaptionRise = 44, CaptionRow = 38;

    private const float HeadRowWidth = NvZhuHeadListAdapter.HeadSize * 3 + 80;

    public Button exitButton = null!, nvZhuFigureButton = null!, left = null!, right = null!, giftButton = null!, closeGiftsButton = null!;
    public Label partnerName = null!, NvZhuDsc = null!, favorabilityText = null!, conversationText = null!;
    public Figure nvZhu = null!, loveEffect = null!, loveEffectBig = null!, loveEffect1 = null!, loveEffect2 = null!;
    public Image portrait = null!;
    public Slider favorabilitySlider = null!;
    public Label[] stageDesTexts = [], stagePercentTexts = [];
    public Node[] scalelines = [];
    public PartnerEffectListAdapter partnerEffectListAdapter = null!;
    public NvZhuHeadListAdapter nvZhuHeadListAdapter = null!;
    public Node conversation = null!, GiftsScrollView = null!;
    public PartnerGiftsScrollView giftsList = null!;
    public RedPointHelper GiftRedPoint = null!;

    public PartnerViewController() => hideOtherViewWhenThisOnTop = true;

    protected override Node Build()
    {
        Node root = Kit.Backdrop().With(
            Kit.Panel(Kit.Text(out partnerName, Theme.TitleText, Theme.BrightGold)).Named("Heading").Sized(480, 110).Pin(Align.Top, y: 40),
            Kit.CloseButton(out exitButton).Pin(Align.TopRight, 30, 50),
            HeadRow().Pin(Align.Top, y: 170),
            Stage().Pin(Align.Top, y: 400),
            Kit.Card(Kit.Text(out NvZhuDsc, Theme.SmallText, Theme.Ink, Align.Left).Fill(28, 14, 28, 14)).Named("Description")
                .Sized(1000, 130).Pin(Align.Top, y: 1030),
            Favour().Pin(Align.Top, y: 1164),
            Kit.List(out partnerEffectListAdapter, new PartnerEffectListAdapter()).Named("Stages").Sized(1000, 300).Pin(Align.Top, y: 1456),
            Kit.GoldButton(out giftButton, "赠礼").Sized(300, Theme.ButtonHeight).Pin(Align.Bottom, y: 140)
                .With(GiftBadge().Pin(Align.TopRight, -6, -6)),
            Gifts().Pin(Align.Bottom, y: 20));
        return root;
    }

    private Node HeadRow() =>
        new Node("HeadRow").Sized(1000, NvZhuHeadListAdapter.HeadSize + 20).With(
            Kit.RoundButton(out left, "Kit/chain_arrow").Pin(Align.Center, -HeadRowWidth / 2 - 70).With(Kit.Badge(RedDotConst.PartnerLeftPointPath).Pin(Align.TopRight)),
            Kit.List(out nvZhuHeadListAdapter, new NvZhuHeadListAdapter(() => new FemaleHeadController())).Named("Heads")
                .Sized(HeadRowWidth, NvZhuHeadListAdapter.HeadSize + 20).Pin(Align.Center)
                .Set<ScrollView>(scroll => (scroll.Vertical, scroll.Horizontal) = (false, true)),
            Kit.RoundButton(out right, "Kit/chain_arrow").Pin(Align.Center, HeadRowWidth / 2 + 70).Set<Image>(image => image.Node.LocalScale = new Vector3(-1, 1, 1))
                .With(Kit.Badge(RedDotConst.PartnerRightPointPath).Pin(Align.TopLeft)));

    /// <summary>Her figure with the four love effects over it, and her speech bubble.</summary>
    private Node Stage() =>
        new Node("Stage").Sized(1000, 620).Attach(new Clip()).With(
            Kit.Icon(out portrait, 560).Pin(Align.Center).Hidden(),
            // Her figure stands on its feet at the bottom of the stage, drawn larger than in a life.
            new Node("FigureHolder").Sized(0, 0).Pin(Align.Bottom, 0, 30).Scaled(1.8f)
                .With(Kit.FigureSpot(out nvZhu, 340, 500).Named("nvZhu").Pin(Align.Center)),
            Kit.FigureSpot(out loveEffect, 240, 240).Named("loveEffect").Pin(Align.Center, 0, -60).Hidden(),
            Kit.FigureSpot(out loveEffectBig, 420, 420).Named("loveEffectBig").Pin(Align.Center).Scaled(1.6f).Hidden(),
            Kit.FigureSpot(out loveEffect1, 200, 200).Named("loveEffect1").Pin(Align.Center, -260, 40).Scaled(0.7f).Hidden(),
            Kit.FigureSpot(out loveEffect2, 200, 200).Named("loveEffect2").Pin(Align.Center, 260, 40).Scaled(0.7f).Hidden(),
            Kit.TapArea(out nvZhuFigureButton),
            Kit.Card(Kit.Text(out conversationText, Theme.BodyText, Theme.Ink).Fill(24, 12, 24, 12)).Named("conversation")
                .Sized(420, 170).Pin(Align.TopRight, 30, 20).Out(out conversation).Hidden());

    /// <summary>The favour figure over a bar with a mark, a stage name and a percentage at the start of every stage.</summary>
    private Node Favour()
    {
        Node marks = new Node("Marks").Sized(BarLength, 28).Pin(Align.Center);
        stageDesTexts = new Label[StageSlots];
        stagePercentTexts = new Label[StageSlots];
        scalelines = new Node[StageSlots];
        for (int stage = 0; stage < StageSlots; stage++)
        {
            marks.With(
                new Node("scaleline").Sized(6, 48).Pin(Align.Left).Attach(new Image { Color = Theme.BrightGold, CatchesHits = false }).Hidden()
                    .Out(out scalelines[stage]),
                StageCaption(out stageDesTexts[stage], Theme.BrightGold).Pin(Align.Left, 0, CaptionRise),
                StageCaption(out stagePercentTexts[stage], Theme.Paper).Pin(Align.Left, 0, -CaptionRise));
        }

        return Kit.Panel().Named("Favour").Sized(1060, 280).With(
            Kit.Row(16,
                    Kit.Text("好感", Theme.BodyText, Theme.BrightGold).Named("favorabilitytitle").Wide(90),
                    Kit.Text(out favorabilityText, Theme.BodyText, Theme.Paper, Align.Left).Named("favorabilityText").Wide(360))
                .Sized(466, 60).Pin(Align.Top, y: 6),
            Kit.ProgressBar(out favorabilitySlider).Named("favorabilitySlider").Sized(BarLength, 28).Pin(Align.Center, 0, -30)
                .With(marks));
    }

    /// <summary>
    /// Puts a stage's name above the bar and its percentage below it, on the first row or, when a neighbour that begins close
    /// by holds that row, on the second, a row further out; a name and its percentage keep to one row.
    /// </summary>
    public void PlaceCaptions(int stage, int row)
    {
        float away = CaptionRise + row * CaptionRow;
        stageDesTexts[stage].Node.AnchoredPosition = stageDesTexts[stage].Node.AnchoredPosition with { Y = away };
        stagePercentTexts[stage].Node.AnchoredPosition = stagePercentTexts[stage].Node.AnchoredPosition with { Y = -away };
    }

    private static Node StageCaption(out Label label, Color color) =>
        Kit.Text(out label, Theme.SmallText, color).Sized(CaptionWidth, 40).Hidden().Set<Label>(text => (text.Wrap, text.OutlineWidth) = (false, 3));

    private Node GiftBadge() =>
        new Node("GiftRedPoint").Sized(36, 36)
            .With(Kit.Picture("VitalAtlas/badge").Hidden().Out(out Node dot))
            .Attach(new RedPointHelper { HandAddListener = true, RedPointObj = dot }, out GiftRedPoint);

    private Node Gifts() =>
        Kit.Panel(
                Kit.Text("赠礼", Theme.BodyText, Theme.BrightGold).Top(14, 50),
                Kit.SmallButton(out closeGiftsButton, "收起", 160).Pin(Align.TopRight, 20, 10),
                Kit.Text("长按可连续赠送", Theme.SmallText, Theme.Paper.WithAlpha(0.6f), Align.Left).Sized(300, 44).Pin(Align.TopLeft, 30, 16),
                Kit.List(out giftsList, new PartnerGiftsScrollView()).Named("Gifts").Fill(24, 76, 24, 16),
                Kit.Text("身上没有可送的礼物", Theme.BodyText, Theme.Paper.WithAlpha(0.6f)).Named("Empty").Fill(24, 76, 24, 16).Hidden())
            .Named("GiftsScrollView").Sized(1040, 380).Out(out GiftsScrollView);
}
