/*
 * Builds the node tree of the hub screen and keeps references to the widgets that other code binds
 * or updates. Build joins the sections in sibling order, and each section hands its buttons,
 * labels and slider back through out arguments into the public fields, which are null until then.
 * Parts without a field of their own are found by node name through Child, so the strings given to
 * Named are a contract with whoever looks them up.
 */
namespace Quen;

/// <summary>The widgets of <see cref="VitalSpiritView"/>: the landscape with the hub's buttons around the cultivation panel.</summary>
public sealed partial class VitalSpiritViewController : UIController
{
    /// <summary>
    /// Left slot n starts at LeftTop + n * SideSlot, so the five buttons there sit at 250, 426,
    /// 602, 778 and 954. The right column counts from RightTop, which gives 499, 675 and 851, with
    /// one more button above at LeftTop.
    /// </summary>
    private const float SideSlot = 176;
    private const float SideInset = 20;
    private const float LeftTop = 250;
    private const float RightTop = 499;

    public Button SamsaraBtn = null!, JinqueTerraceBtn = null!, DianjiangTerraceBtn = null!, AchieveBtn = null!, Talent = null!, BagBtn = null!;
    public Button NoticeBtn = null!, SettingBtn = null!, MonthCard = null!, ShopChouJiangBtn = null!, ShopStoneBtn = null!, ShopPointBtn = null!;
    public Button ShopTimeLimitedBtn = null!, MysteryCardBtn = null!, EntenrMysteryBtn = null!, OverFlowGiftBtn = null!, PowerBtn = null!;
    public Button WelkinBtn = null!, OverChargeBtn = null!, MiniGameBtn = null!, PushGameBtn = null!, keFuBtn = null!;
    public Label TimeText = null!, PowerProgressText = null!, PowerTimerText = null!, WelkBtnText = null!, StoreyNum = null!, ExpText = null!;
    public Label LingYuText = null!, JiFenText = null!;
    public Slider PowerSlider = null!;
    public Node ExpTipsObj = null!;

    public VitalSpiritViewController() => hideOtherViewWhenThisOnTop = true;

    /// <summary>The node of a hub button, for the children that code shows and hides.</summary>
    public static Node Child(Button button, string name) => button.Node.Find(name)!;

    /// <summary>
    /// Later siblings are drawn over earlier ones, so the backdrop, which fills the screen, has to
    /// stay first.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            HomeBackdrop(),
            Kit.Text("青崖百世", 140, Theme.Ink).Top(230, 190).Set<Label>(title => (title.Bold, title.LetterSpacing) = (true, 16)),
            Kit.Picture("Kit/rule").Pin(Align.Top, y: 420),
            CounterBar(),
            LeftColumn(),
            RightColumn(),
            MysteryStrip(),
            CultivationPanel().Bottom(380, 600, margin: 36),
            Kit.MainButton(out SamsaraBtn, "开始轮回").Sized(600, 150).Pin(Align.Bottom, y: 214)
                .With(Kit.Badge(RedDotConst.ReincarnationPointPath).Pin(Align.TopRight, 10, 10))
                .Set<Label>(caption => (caption.FontSize, caption.LetterSpacing) = (Theme.TitleText + 8, 8)),
            BottomBar(),
            ElixirList(),
            HiddenButtons(),
            FlowLayer());

    /// <summary>The painted home scene, or the kit's landscape until it exists.</summary>
    private static Node HomeBackdrop() =>
        Content.Sprite("Scenes/home") is { } scene ? new Node("home").Attach(new Image { Sprite = scene }).Fill() : Kit.Backdrop();

    /// <summary>
    /// The whole power pill is the tap target of PowerBtn; the plus is only a picture in the space
    /// that rightInset leaves. The bar's group is built before the Slider and yields staminaFill,
    /// which the Slider takes as its Fill, so that order must stay.
    /// </summary>
    private Node CounterBar() =>
        Kit.Group(
            Kit.Pill(ItemFlag.Power, out PowerProgressText, rightInset: 76).Pin(Align.TopLeft, SideInset, 36).Attach(new Button(), out PowerBtn)
                .With(
                    Kit.Picture("VitalAtlas/plus").Pin(Align.Right, 14),
                    Kit.Group(Kit.Picture("Kit/bar_fill").Fill().Out(out Node staminaFill)).Named("Bar").Fill(96, 70, 84, 10)
                        .Attach(new Slider { Fill = staminaFill, Value = 0 }, out PowerSlider)),
            Kit.Text(out PowerTimerText, Theme.SmallText, Theme.Mist, Align.Left).Sized(460, 44).Pin(Align.TopLeft, SideInset + 12, 132),
            Kit.Pill(ItemFlag.LingYu, out LingYuText).Pin(Align.Top, 0, 36),
            Kit.Pill(ItemFlag.JiFen, out JiFenText).Pin(Align.TopRight, SideInset, 36),
            SmallButton(out NoticeBtn, "notice").Pin(Align.TopRight, SideInset + 104, 138),
            SmallButton(out SettingBtn, "setting").Pin(Align.TopRight, SideInset, 138));

    private Node LeftColumn() =>
        Kit.Group(
            Kit.RoundButton(out ShopStoneBtn, "shop", "商店").Pin(Align.TopLeft, SideInset, LeftTop),
            Kit.RoundButton(out ShopPointBtn, "limited", "宝箱", RedDotConst.BoxPointPath).Pin(Align.TopLeft, SideInset, LeftTop + SideSlot),
            Kit.RoundButton(out ShopTimeLimitedBtn, "gift", "礼包", RedDotConst.GiftPointPath).Pin(Align.TopLeft, SideInset, LeftTop + 2 * SideSlot),
            Kit.RoundButton(out ShopChouJiangBtn, "lucky", "抽奖", RedDotConst.LuckyRedPointPath).Pin(Align.TopLeft, SideInset, LeftTop + 3 * SideSlot),
            Kit.RoundButton(out MonthCard, "card", "月卡").Pin(Align.TopLeft, SideInset, LeftTop + 4 * SideSlot));

    /// <summary>
    /// The recharge button and the push-gift button are pinned to the same slot at RightTop, so a
    /// change to one position has to be made to both. The badge starts hidden and answers to the
    /// name image.
    /// </summary>
    private Node RightColumn() =>
        Kit.Group(
            Kit.RoundButton(out OverChargeBtn, "recharge", "累充").Pin(Align.TopRight, SideInset, RightTop)
                .With(Kit.Picture("VitalAtlas/badge").Named("image").Pin(Align.TopRight, 18, 4).Hidden()),
            PushGiftButton(),
            Kit.RoundButton(out AchieveBtn, "achieve", "成就", RedDotConst.AchievePointPath).Pin(Align.TopRight, SideInset, LeftTop),
            Kit.RoundButton(out EntenrMysteryBtn, "mystery", "秘境").Pin(Align.TopRight, SideInset, RightTop + SideSlot),
            Kit.RoundButton(out MysteryCardBtn, "mysterycard", "焚香").Pin(Align.TopRight, SideInset, RightTop + 2 * SideSlot));

    /// <summary>The push-gift button, with its countdown below and the glow that it stands in beside the recharge button.</summary>
    private Node PushGiftButton()
    {
        // The name Text belongs to the tag, so looking it up through Child gives the picture with
        // the countdown inside, while TimeText is the label alone. The offset of -40 hangs the tag
        // below the button.
        Node button = Kit.RoundButton(out OverFlowGiftBtn, "pushgift", "推荐").Pin(Align.TopRight, SideInset, RightTop)
            .With(Kit.Picture("VitalAtlas/tag").Named("Text").Pin(Align.Bottom, y: -40).With(Kit.Text(out TimeText, Theme.SmallText, Theme.Paper)));
        // The glow catches no hits, so it cannot take a tap meant for the button, and it stays
        // hidden until it is looked up as bg and shown.
        Node glow = Kit.Picture("VitalAtlas/glow").Named("bg").Pin(Align.Top, y: -28).Set<Image>(image => image.CatchesHits = false).Hidden();
        glow.SetParent(button);
        // SetParent adds the glow after the button's other children; moving it to first place
        // draws it behind them.
        glow.MoveToFirst();
        return button;
    }

    /// <summary>
    /// The 96 units of height hold two lines: the upper labels leave 50 below them, the lower one
    /// 46 above. ExpTipsObj is the tag itself, so showing it brings its caption along.
    /// </summary>
    private Node MysteryStrip() =>
        Kit.Picture("VitalAtlas/strip").Sized(620, 96).Pin(Align.Top, 0, 1080)
            .With(
                Kit.Text("秘境", Theme.SmallText, Theme.BrightGold, Align.Left).Fill(28, 8, 28, 50),
                Kit.Text(out StoreyNum, Theme.SmallText, Theme.BrightGold, Align.Left).Fill(100, 8, 28, 50),
                Kit.Text(out ExpText, Theme.SmallText, Theme.Paper, Align.Left).Fill(28, 46, 28, 8),
                Kit.Picture("VitalAtlas/tag").Named("ExpTipsObj").Pin(Align.Right, 16).Out(out ExpTipsObj).Hidden()
                    .With(Kit.Text("收益已满", Theme.SmallText, Theme.Paper)));

    /// <summary>
    /// Five buttons of 210 without gaps take 1050 units between the side insets. Only the welkin
    /// caption is kept in a field, and the bag has no badge path.
    /// </summary>
    private Node BottomBar() =>
        Kit.Picture("VitalAtlas/bar").Bottom(0, 196)
            .With(
                Kit.Row(0,
                        BarButton(out DianjiangTerraceBtn, "artifact", "法宝", RedDotConst.WeaponPointPath, out _),
                        BarButton(out Talent, "talent", "天赋", RedDotConst.TalentPointPath, out _),
                        BarButton(out WelkinBtn, "welkin", "苍穹", RedDotConst.WelkinPointPath, out WelkBtnText),
                        BarButton(out JinqueTerraceBtn, "partner", "道侣", RedDotConst.PartnerPointPath, out _),
                        BarButton(out BagBtn, "bag", "背包", null, out _))
                    .Fill(12, 16, 12, 4));

    /// <summary>
    /// The icon string is both the node's name and the picture's name in VitalAtlas, so changing it
    /// changes both. The Button sits on the outer node, around picture and caption.
    /// </summary>
    private static Node BarButton(out Button button, string icon, string caption, string? badgePath, out Label captionLabel) =>
        new Node(icon).Wide(210).Attach(new Button(), out button)
            .With(
                Kit.Picture($"VitalAtlas/{icon}").Pin(Align.Top, y: 2),
                Kit.Text(caption, Theme.SmallText + 4, Theme.Paper).Bottom(10, 50).Out(out captionLabel),
                Kit.Badge(badgePath).Pin(Align.TopRight, 40, 0));

    private static Node SmallButton(out Button button, string icon) =>
        Kit.Picture("VitalAtlas/disc_small").Attach(new Button(), out button).With(Kit.Picture($"VitalAtlas/{icon}_small").Pin(Align.Center));

    /// <summary>Buttons that the hub binds but never shows here.</summary>
    private Node HiddenButtons() =>
        Kit.Group(
            new Node(nameof(MiniGameBtn)).Sized(Theme.Target, Theme.Target).Attach(new Button(), out MiniGameBtn).Hidden(),
            new Node(nameof(PushGameBtn)).Sized(Theme.Target, Theme.Target).Attach(new Button(), out PushGameBtn)
                .With(Kit.Text("", Theme.SmallText).Named("Text"), Kit.Picture("VitalAtlas/badge").Named("image"))
                .Hidden(),
            new Node(nameof(keFuBtn)).Sized(Theme.Target, Theme.Target).Attach(new Button(), out keFuBtn).Hidden());
}
