/*
 * Builds the lucky draw screen in layers: altar, effects, header, and the top and bottom groups of
 * controls. Build hands each widget to a field through out arguments, and LuckyView does the rest:
 * it sets listeners, texts and icons and plays the figures. The flashes and chests start hidden
 * and are made active just before they play. The two control groups are separate nodes so that
 * they can be hidden together during a draw while altar and header stay.
 */
namespace Quen;

/// <summary>The widgets of <see cref="LuckyView"/>.</summary>
public sealed class LuckyViewController : UIController
{
    /// <summary>
    /// Sets the length of both figure arrays and the number of slots built; the group sizes in
    /// LuckyView's playCountInfo must add up to it.
    /// </summary>
    public const int TenCount = 10;

    // The ten chests and their flashes stay inside the altar: a flash spreads about 190 units to each side of its chest and
    // its beam rises 400, both at its scale.
    private const float ChestSpacing = 168, TenChestScale = 1.1f, TenFlashScale = 0.7f, TopRowY = 280, BottomRowY = -180;
    private const float OneFlashScale = 1.3f, HundredFlashScale = 1.35f;

    public Image costIcon = null!, toolIcon = null!, oneInfoIcon = null!, tenInfoIcon = null!, hundredInfoIcon = null!;
    public Label costNum = null!, toolNum = null!, oneText = null!, tenText = null!, hundredText = null!, txtTime = null!;
    public Button costAddBtn = null!, itemDetailBtn = null!, closeBtn = null!, oneBtn = null!, tenBtn = null!, hundredBtn = null!;
    public Button tipsBtn = null!, tipsCloseBtn = null!;
    public Node topParent = null!, bottomParent = null!, timeParent = null!, tipsObj = null!;
    /// <summary>
    /// tenLastSkeletons is no figure of its own but a second name for the last of tenSkeletons.
    /// </summary>
    public Figure oneBoxSkeleton = null!, oneFlashSkeleton = null!, hundredFlashSkeleton = null!, tenLastSkeletons = null!;
    public Figure[] tenBoxs = new Figure[TenCount], tenSkeletons = new Figure[TenCount];

    public LuckyViewController() => hideOtherViewWhenThisOnTop = true;

    protected override Node Build()
    {
        // Later children cover earlier ones, so the effects play over the altar and the controls
        // lie over the effects.
        Node root = Kit.Backdrop().With(
            Kit.Panel().Named("Altar").Sized(1000, 1120).Pin(Align.Center, 0, 60),
            Effects(),
            Header(),
            Top().Out(out topParent),
            Bottom().Out(out bottomParent));
        // Has to follow the tree above, as Effects fills the array while the tree is being built.
        tenLastSkeletons = tenSkeletons[^1];
        return root;
    }

    /// <summary>
    /// The idle chest belongs to this group, so it vanishes with the controls when a draw starts
    /// and leaves the spot to oneBoxSkeleton, which has the same centre and scale.
    /// </summary>
    private Node Top() =>
        Kit.Group(
            Counter(out costIcon, out costNum).Pin(Align.TopLeft, 36, 40)
                .With(new Node("costAddBtn").Sized(Theme.Target, Theme.Target).Pin(Align.Right).Attach(new Button(), out costAddBtn)
                    .With(Kit.Picture("VitalAtlas/plus"))),
            Counter(out toolIcon, out toolNum).Pin(Align.TopLeft, 380, 40),
            Kit.CloseButton(out closeBtn),
            Kit.SmallButton(out itemDetailBtn, "奖池概率", 240).Pin(Align.TopLeft, 80, 356),
            Kit.SmallButton(out tipsBtn, "规则", 160).Pin(Align.TopRight, 80, 356),
            // A chest at rest in the altar, so that the screen shows what is won before anything is drawn.
            new Node("IdleChest").Sized(360, 300).Pin(Align.Center, 0, 60).Scaled(2.6f)
                .Attach(new Figure { Data = Content.Figure("Effects/LuckyChest") }).Set<Figure>(idle => idle.Play("lv4", loop: true)));

    /// <summary>The name of the draw, which stays while a draw plays; only the controls go.</summary>
    private static Node Header() =>
        Kit.Group(
                Kit.Text("天机宝匣", Theme.BannerText * 0.5f, Theme.Ink).Top(170, 100).Set<Label>(title => (title.Bold, title.LetterSpacing) = (true, 12)),
                Kit.Text("十连必得一件极品之物", Theme.BodyText, Theme.Mist).Top(276, 56))
            .Named("Header");

    /// <summary>
    /// Built hidden; LuckyView switches it on and off with the rules button and the dialog's own
    /// button. Being part of the bottom group, it also goes when the controls are hidden.
    /// </summary>
    private Node Tips() =>
        Kit.Group(
                new Node("Dim").Fill().Attach(new Image { Color = Theme.Lacquer.WithAlpha(0.7f) }),
                Kit.Dialog("宝匣规则", 900,
                    Kit.Text(
                        "一、每隔一段时间可免费开启一次宝匣，倒计时结束即可再开。\n" +
                        "二、开启一次消耗一支问天签，签不足时以灵玉代付；十次、百次亦然。\n" +
                        "三、十连至少得一件极品（SS）之物，百连即十次十连，同物合并计数。\n" +
                        "四、所得之物即刻放入背包，各物概率见“奖池概率”。",
                        Theme.BodyText, Theme.Paper, Align.TopLeft).Flexible(),
                    Kit.ButtonRow(Kit.Button(out tipsCloseBtn, "知道了"))).Pin(Align.Center))
            .Named("tipsObj").Hidden().Out(out tipsObj);

    /// <summary>
    /// In the single draw the chest is added after its flash and stands over it; in the ten slots
    /// the flash is added last and covers its chest.
    /// </summary>
    private Node Effects()
    {
        Node effects = Kit.Group(
            Flash(out oneFlashSkeleton, "oneFlashSkeleton", OneFlashScale).Pin(Align.Center, 0, 60),
            Chest(out oneBoxSkeleton, "oneBoxSkeleton", 2.6f).Pin(Align.Center, 0, 60),
            Flash(out hundredFlashSkeleton, "hundredFlashSkeleton", HundredFlashScale).Pin(Align.Center, 0, 60)).Named("Effects");
        // Two rows of five: slot 0 stands at x -336, y 280 and slot 7 at x 0, y -180. An outer
        // flash reaches 336 + 190 * 0.7 = 469, within the altar's half width of 500, and a top
        // beam reaches 280 + 400 * 0.7 = 560, below the altar's top edge at 620.
        for (int i = 0; i < TenCount; i++)
        {
            (float x, float y) = ((i % 5 - 2) * ChestSpacing, i < 5 ? TopRowY : BottomRowY);
            effects.With(
                Chest(out tenBoxs[i], $"tenBox{i}", TenChestScale).Pin(Align.Center, x, y),
                Flash(out tenSkeletons[i], $"tenSkeleton{i}", TenFlashScale).Pin(Align.Center, x, y));
        }

        return effects;
    }

    /// <summary>
    /// The row's width is exactly three buttons of 312 and two gaps of 36, 1008 in all, so a wider
    /// button or gap needs a wider row. It ends 400 above the bottom edge, 30 short of the
    /// countdown at 430.
    /// </summary>
    private Node Bottom() =>
        Kit.Group(
            Kit.Well(Kit.Text(out txtTime, Theme.BodyText, Theme.BrightGold)).Named("timeParent").Sized(560, 72).Pin(Align.Bottom, 0, 430)
                .Out(out timeParent),
            Kit.Row(36,
                    DrawButton(out oneBtn, "Kit/button", "开启一次", out oneInfoIcon, out oneText, RedDotConst.LuckyFreeRedPointPath),
                    DrawButton(out tenBtn, "Kit/button_main", "开启十次", out tenInfoIcon, out tenText, RedDotConst.LuckyTenRedPointPath),
                    DrawButton(out hundredBtn, "Kit/button", "开启百次", out hundredInfoIcon, out hundredText, RedDotConst.LuckyOneHundredRedPointPath))
                .Sized(1008, 180).Pin(Align.Bottom, 0, 220),
            // Last, so that the rules cover the draw buttons too.
            Tips());

    /// <summary>
    /// The text starts at 88, past the icon's 8 + 72 and a gap of 8, and stops Theme.Target short
    /// of the right end, where Top places the add button on the first counter.
    /// </summary>
    private static Node Counter(out Image icon, out Label count) =>
        Kit.Picture("VitalAtlas/pill").Sized(320, Theme.Target)
            .With(
                Kit.Icon(out icon, 72).Pin(Align.Left, 8),
                Kit.Text(out count, Theme.BodyText, Theme.Paper).Fill(88, 0, Theme.Target, 0).Set<Label>(label => label.Wrap = false));

    /// <summary>
    /// The cost row is 184 wide: the icon's 56, a gap of 8 and 120 for the number, which does not
    /// wrap. Icon and number are handed out because LuckyView rewrites them whenever the payable
    /// cost changes; the caption stays fixed.
    /// </summary>
    private static Node DrawButton(out Button button, string plate, string caption, out Image costIcon, out Label cost, string badgePath) =>
        Kit.Picture(plate).Sized(312, 180).Attach(new Button(), out button)
            .With(
                Kit.Text(caption, Theme.StoryText, Theme.Paper).Top(20, 60).Set<Label>(label => label.Wrap = false),
                Kit.Row(8, Kit.Icon(out costIcon, 56), Kit.Text(out cost, Theme.BodyText, Theme.Paper).Sized(120, 56).Set<Label>(label => (label.Wrap, label.OutlineWidth) = (false, 3)))
                    .Sized(184, 60).Pin(Align.Bottom, 0, 28),
                Kit.Badge(badgePath).Pin(Align.TopRight, 10, 10));

    /// <summary>
    /// Every call attaches a Figure of its own, so the ten flashes can play different animations at
    /// once and be hooked one by one.
    /// </summary>
    private static Node Flash(out Figure flash, string name, float scale) =>
        new Node(name).Sized(420, 420).Scaled(scale).Attach(new Figure { Data = Content.Figure("Effects/LuckyFlash") }, out flash).Hidden();

    /// <summary>
    /// The node stays hidden until a flash raises its chest event; the scale alone tells the large
    /// single chest from the ten small ones.
    /// </summary>
    private static Node Chest(out Figure chest, string name, float scale) =>
        new Node(name).Sized(140, 120).Scaled(scale).Attach(new Figure { Data = Content.Figure("Effects/LuckyChest") }, out chest).Hidden();
}
