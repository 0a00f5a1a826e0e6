/*
 * Lays out the screen where a partner is chosen and keeps its widgets in public fields for the
 * view. Build creates the bonus panel object first, then nests its layout, hidden, beside the main
 * stage. The row of heads gets a factory that makes a StarFemaleHeadController for each cell, and
 * those heads read the portrait atlas back through partIcon. The fields marked null! hold nothing
 * until Build has run.
 */
namespace Quen;

public sealed class FemaleLeadSelectViewController : UIController
{
    /// <summary>
    /// Room for three heads of 200 and the two 40 gaps between them, 680 in all. The arrows are
    /// pinned from half of this plus 70, at -410 and 410, so a change to the adapter's Spacing must
    /// be matched here.
    /// </summary>
    private const float HeadRowWidth = NvZhuHeadListAdapter.HeadSize * 3 + 80;

    public List<Node> femaleNames = [], arrows = [];
    public Node activeParent = null!;
    public NvZhuHeadListAdapter adapter = null!;
    public PartnerEffectListAdapter partnerEffectListAdapter = null!;
    public UIShowSelectFemaleInfo showSelectFemaleInfo = null!;
    public SpriteAtlas? partnerIcon;
    public List<Sequence> jumpSequenceList = [];
    public Button left = null!, right = null!;
    public Figure _females = null!;
    public Image portrait = null!;
    public Button nv_01detailButton = null!, wenhao = null!;
    public Label partnerName = null!;
    public Button gonextButtonn = null!;

    public FemaleLeadSelectViewController() => (mask, hideOtherViewWhenThisOnTop) = (UIMask.Custom, true);

    public SpriteAtlas? partIcon => partnerIcon;

    /// <summary>
    /// The atlas is null when the loaded content is not a SpriteAtlas, so readers of partIcon must
    /// allow for that. The right arrow uses the left arrow's picture, mirrored by an x scale of -1.
    /// </summary>
    protected override Node Build()
    {
        partnerIcon = Content.Load("PartnerIconAtlas") as SpriteAtlas;
        showSelectFemaleInfo = new UIShowSelectFemaleInfo();
        return Kit.ChainScreen("择一人同行",
                new Node("activeParent").Fill().Out(out activeParent).With(
                    Kit.Text(out partnerName, Theme.BannerText * 0.5f, Theme.Ink).Top(240, 110, margin: 200)
                        .Set<Label>(label => (label.Bold, label.LetterSpacing) = (true, 16)),
                    Kit.RoundButton(out wenhao, "Kit/chain_help").Pin(Align.TopRight, 110, 250),
                    new Node("Stage").Fill(90, 370, 90, 700).Attach(new Clip()).With(
                        Kit.Icon(out portrait, 640).Hidden(),
                        Kit.FigureSpot(out _females, 700, 1000),
                        Kit.TapArea(out nv_01detailButton)),
                    Kit.Text("点她查看此世加成", Theme.BodyText, Theme.Ink).Bottom(600, 60),
                    Kit.RoundButton(out left, "Kit/chain_arrow").Pin(Align.Bottom, -HeadRowWidth / 2 - 70, 370),
                    Kit.List(out adapter, new NvZhuHeadListAdapter(() => new StarFemaleHeadController())).Named("Heads")
                        .Sized(HeadRowWidth, NvZhuHeadListAdapter.HeadSize + 20).Pin(Align.Bottom, y: 300)
                        .Set<ScrollView>(scroll => (scroll.Vertical, scroll.Horizontal) = (false, true)),
                    Kit.RoundButton(out right, "Kit/chain_arrow").Pin(Align.Bottom, HeadRowWidth / 2 + 70, 370).Set<Image>(image => image.Node.LocalScale = new Vector3(-1, 1, 1)),
                    Kit.MainButton(out gonextButtonn, "与她同行").Sized(420, Theme.ButtonHeight).Pin(Align.Bottom, y: 120)),
                showSelectFemaleInfo.CreateLayout("showSelectFemaleInfo").Hidden(),
                Kit.List(out partnerEffectListAdapter, new PartnerEffectListAdapter()).Named("Stages").Fill(128, 970, 128, 248).Hidden());
    }
}
