/*
 * Builds the tall level-up panel and hands its widgets to the screen through public fields. A
 * vertical stack sets the blocks one under the other and grows with them: a top block of fixed
 * height, then attributes, bonds and talents. Labels that fit their height push down what follows,
 * but the talent rows are placed by hand, so the screen has to report their total height through
 * FitTalents. TalentRow is static because the screen makes a new row for each talent it shows.
 */
namespace Quen;

/// <summary>The widgets of <see cref="SoulUpLevelView"/>: the artifact and its pieces on top, its attributes, bonds and star talents below.</summary>
public sealed class SoulUpLevelViewController : DialogController
{
    /// <summary>
    /// BarWidth and BarHeight are also passed to ShowShare by the screen, so the bar as built and
    /// the share drawn in it agree. A talent row of 820 leaves 820 − 120 = 700 for its description,
    /// which starts at 120.
    /// </summary>
    public const float Width = 1000, BarWidth = 232, BarHeight = 40, TalentWidth = 820;

    /// <summary>
    /// Side margin of the content: headings and tabs are 1000 − 2 × 64 = 872 wide, and the text
    /// blocks 48 less, 824.
    /// </summary>
    private const float Left = 64;

    /// <summary>
    /// The area that holds talentContent. It starts with height 0 and has no layout of its own, so
    /// FitTalents has to set the height or the panel would not make room for the rows.
    /// </summary>
    private Node talents = null!;

    /// <summary>
    /// The order is a contract with ShowTalents, which reads tab 0 as the present level and tab n
    /// as level 5 × n. A new caption changes the number of tabs by itself, but its text has to fit
    /// that formula.
    /// </summary>
    private static readonly string[] TalentCaptions = ["当前", "5级", "10级", "15级", "20级"];

    /// <summary>
    /// Build fills these fields and the ones below through out arguments, so none may be read
    /// before it has run.
    /// </summary>
    public Button closeBtn = null!, decomposeBtn = null!, upLevelBtn = null!, exchangeBtn = null!;
    public Image heroBg = null!, heroIcon = null!, levelImage = null!, suiPianImage = null!, suiPianIcon = null!, exchangeImage = null!;
    public Label heroName = null!, levelText = null!, progressText = null!, suiPianText = null!, exchangeText = null!, decomposeNum = null!;
    /// <summary>
    /// Nodes rather than labels: the screen fetches the Label from descInitAttr and descSoulFetter
    /// itself. descSoulTalent is a hidden sample row from which the screen takes the scale, and
    /// talentContent is the parent of the rows shown.
    /// </summary>
    public Node descInitAttr = null!, descSoulFetter = null!, descSoulTalent = null!, talentContent = null!, FetterObj = null!;
    public List<Button> TabTalentList = null!;
    public Figure skeletonEffect = null!;

    /// <summary>
    /// The panel starts at height 0 and gets its height from the stack. Inside the top block
    /// positions are fixed: the picture spans 64 to 314 across, the pieces start at 360 and run
    /// from 150 down to 420, and the buttons follow at 440. A change to one of these heights has to
    /// be carried through to the next and to the block's 560. Names such as "label1", "star" and
    /// "desc" are looked up by the screen, so renaming a node here breaks that lookup.
    /// </summary>
    protected override Node Build()
    {
        // The panel is as tall as what the artifact has to show: its attributes, bonds and talents stand one under the other.
        Node panel = Kit.Picture("Kit/panel").Sized(Width, 0)
            .Attach(new StackLayout { Vertical = true, FitContent = true, Spacing = Theme.Gap / 2, Align = Align.Top, Padding = new Insets(0, 0, 0, Theme.Margin) })
            .With(
                new Node("Top",
                        Kit.Text(out heroName, Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                        Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                        Kit.CloseButton(out closeBtn),
                        Kit.Icon(out heroBg, 250).Named("heroBg").Pin(Align.TopLeft, Left, 150)
                            .With(
                                Kit.Icon(out heroIcon, 206).Named("heroIcon"),
                                Kit.Picture("Kit/well").Named("level").Sized(120, 52).Pin(Align.Bottom, 0, -18)
                                    .With(Kit.Text(out levelText, Theme.BodyText, Theme.BrightGold).Named("levelText")),
                                Kit.FigureSpot(out skeletonEffect, 420, 420).Named("skeletonEffect").Hidden()),
                        Pieces().Pin(Align.TopLeft, 360, 150),
                        Buttons().Pin(Align.Top, 0, 440))
                    .Sized(Width, 560),
                Kit.Heading("基础属性").Sized(Width - 2 * Left, 64),
                Kit.Text("", Theme.BodyText, Theme.Paper, Align.TopLeft).Named("descInitAttr").Sized(Width - 2 * Left - 48, 0)
                    .Set<Label>(label => label.Fit = LabelFit.Height).Out(out descInitAttr),
                Kit.Heading("羁绊").Sized(Width - 2 * Left, 64),
                new Node("FetterObj",
                        Kit.Text("", Theme.SmallText, Theme.Paper, Align.TopLeft).Named("descSoulFetter").Sized(Width - 2 * Left - 48, 0)
                            .Set<Label>(label => label.Fit = LabelFit.Height).Out(out descSoulFetter),
                        Kit.Text("暂无羁绊", Theme.BodyText, Theme.Gold, Align.Left).Named("label1").Sized(Width - 2 * Left - 48, 60).Hidden())
                    .Sized(Width - 2 * Left - 48, 0).Attach(new StackLayout { Vertical = true, FitContent = true, Align = Align.Top }).Out(out FetterObj),
                Kit.Heading("星级天赋").Sized(Width - 2 * Left, 64),
                Kit.TabStrip(out TabTalentList, TalentCaptions.Length, Width - 2 * Left),
                // Rows hang at (102, 123 − y) from this point, so it sits that far from the top left of the talent area.
                new Node("Talents", new Node("talentContent").Sized(0, 0).Pin(Align.TopLeft, Theme.Gap - 102, 123).Out(out talentContent))
                    .Sized(Width - 2 * Left, 0).Out(out talents),
                TalentRow().Hidden().Out(out descSoulTalent));
        // Runs after the tree is built, because TabStrip fills TabTalentList there. The strip is
        // made with TalentCaptions.Length tabs, so the pairs come out even; Zip would silently
        // drop any surplus on either side.
        foreach (var (tab, caption) in TabTalentList.Zip(TalentCaptions))
            tab.Node.Require<Label>("text").Text = caption;
        return panel;
    }

    /// <summary>Gives the talent rows, which the screen hangs one under another, the height that they take.</summary>
    public void FitTalents(float height) => talents.Height = height;

    /// <summary>One star talent: the stars that wake it, and what it does.</summary>
    public static Node TalentRow() =>
        new Node("descSoulTalent",
                Kit.Picture("CommonAtlas/Ty_Icon_Xingxing_2_1").Sized(40, 40).Pin(Align.TopLeft, 0, 2),
                Kit.Text("", Theme.BodyText, Theme.BrightGold, Align.Left).Named("star").Sized(60, 44).Pin(Align.TopLeft, 46, 0),
                Kit.Text("", Theme.SmallText, Theme.Paper, Align.TopLeft).Named("desc").Sized(TalentWidth - 120, 40).Pin(Align.TopLeft, 120, 4)
                    .Set<Label>(label => label.Fit = LabelFit.Height))
            .Sized(TalentWidth, 48).Pivoted(Align.TopLeft);

    /// <summary>
    /// Three rows, placed by hand from the top left. The pieces' icon with its count takes 0 to 96,
    /// the progress bar 122 to 162, and the exchange item's icon with its count 196 to 260, within
    /// a height of 270. The width is what remains right of the picture: 1000 − 360 − 64 = 576.
    /// </summary>
    private Node Pieces() =>
        new Node("Pieces",
                Kit.Icon(out suiPianImage, 96).Named("suiPianImage").Pin(Align.TopLeft, 0, 0)
                    .With(Kit.Icon(out suiPianIcon, 80)),
                Kit.Text("碎片", Theme.SmallText, Theme.Gold, Align.Left).Sized(200, 40).Pin(Align.TopLeft, 116, 6),
                Kit.Text(out suiPianText, Theme.StoryText, Theme.Paper, Align.Left).Named("suiPianText").Sized(300, 50).Pin(Align.TopLeft, 116, 46),
                Kit.Text("升级进度", Theme.SmallText, Theme.Gold, Align.Left).Sized(200, 40).Pin(Align.TopLeft, 0, 126),
                Kit.FillBar(out levelImage, out progressText, BarWidth, BarHeight).Named("levelBar").Pin(Align.TopLeft, 150, 122),
                Kit.Icon(out exchangeImage, 64).Named("exchangeImage").Pin(Align.TopLeft, 0, 196),
                Kit.Text("万能碎片", Theme.SmallText, Theme.Gold, Align.Left).Sized(160, 40).Pin(Align.TopLeft, 76, 208),
                Kit.Text(out exchangeText, Theme.BodyText, Theme.Paper, Align.Left).Named("exchangeText").Sized(200, 50).Pin(Align.TopLeft, 216, 202))
            .Sized(Width - 360 - Left, 270);

    /// <summary>Each button has a parent of its own, which the screen shows or hides.</summary>
    private Node Buttons() =>
        new Node("Buttons",
                Kit.Button(out exchangeBtn, "兑换碎片").Named("exchangeBtn").Pin(Align.Center).Wrapped("exchangeParent").Pin(Align.Left, 40),
                Kit.MainButton(out upLevelBtn, "升级").Named("upLevelBtn").Pin(Align.Center).Wrapped("upLevelParent").Pin(Align.Right, 40),
                new Node("decomposeParent",
                        Kit.Text(out decomposeNum, Theme.BodyText, Theme.Paper, Align.Left).Named("num").Sized(320, 60).Pin(Align.Left, 40),
                        Kit.Button(out decomposeBtn, "分解碎片").Named("decomposeBtn").Pin(Align.Right, 40))
                    .Sized(Width - 2 * Left, Theme.ButtonHeight).Hidden())
            .Sized(Width - 2 * Left, Theme.ButtonHeight);
}
