/*
 * Builds the mystery realm's screen and holds the handles MysteryView works through. Build lays
 * out the panel and takes the rules dialog from Tips; both fill the fields through out arguments
 * while the tree is made. The floor, time, limit and quick-claim labels get no wording here, since
 * the view writes them from the player's state.
 */
namespace Quen;

/// <summary>The widgets of <see cref="MysteryView"/>.</summary>
public sealed class MysteryViewController : UIController
{
    /// <summary>
    /// These stay null until Build has run; the null! only quiets the compiler.
    /// </summary>
    public Button ruleBtn = null!, tipsCloseBtn = null!, closeBtn = null!, drawBtn = null!, enterBtn = null!, quickClaimBtn = null!, cardImageBtn = null!;
    public Node tipsObj = null!;
    public Label storeyNum = null!, timeText = null!, tipsText = null!, enterBtnText = null!, quickClaimText = null!, emptyText = null!;
    public ItemGainsScrollView scrollView = null!;

    public MysteryViewController() => hideOtherViewWhenThisOnTop = true;

    /// <summary>
    /// The enter button's plate must start grey: MysteryView.OnCreate stores that flag in
    /// _material, and Refresh greys the plate only when the floor is locked and _material is true.
    /// Built without it, a locked floor would tint the plate but not grey it. The empty text lies
    /// within the area of the rewards list, so the view shows it just when the list has no rows.
    /// The card button starts hidden, and the view turns it on once a card is active.
    /// </summary>
    protected override Node Build() =>
        Kit.Picture("Scenes/mystery_night").Fill().Named("Night").With(
            Kit.CloseButton(out closeBtn),
            Kit.SmallButton(out ruleBtn, "规则", 160).Pin(Align.TopLeft, 36, 36),
            Kit.Picture("VitalAtlas/mysterycard").Named("cardImageBtn").Pin(Align.TopLeft, 220, 28).Attach(new Button(), out cardImageBtn).Hidden(),
            Kit.Panel(
                    Kit.Text("秘境", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.Text(out storeyNum, Theme.StoryText, Theme.Paper).Top(140, 64, margin: Theme.Margin),
                    Kit.Well(
                            Kit.Text("已修炼", Theme.BodyText, Theme.Paper, Align.Left).Fill(Theme.Gap, 0, 0, 0),
                            Kit.Text(out timeText, Theme.StoryText, Theme.BrightGold, Align.Right).Fill(0, 0, Theme.Gap, 0))
                        .Sized(760, 88).Pin(Align.Top, 0, 224),
                    Kit.Text(out tipsText, Theme.SmallText, Theme.Paper).Top(326, 84, margin: Theme.Margin),
                    Kit.Caption(out _, "待领收益").Top(420, 56, margin: Theme.Margin),
                    Kit.Rewards(out scrollView).Fill(Theme.Margin, 490, Theme.Margin, 440),
                    Kit.Text(out emptyText, Theme.BodyText, Theme.Paper).Named("Empty").Top(640, 140, margin: Theme.Margin).Hidden(),
                    Kit.Row(Theme.Gap,
                            Kit.Picture("Kit/button").Named("quickClaimBtn").Sized(460, 180).Attach(new Button(), out quickClaimBtn).With(
                                Kit.Text("快速修炼", Theme.BodyText, Theme.OnButton).Top(12, 52),
                                Kit.Text(out quickClaimText, Theme.SmallText, Theme.BrightGold).Bottom(14, 96, margin: Theme.Gap)),
                            Kit.GoldButton(out drawBtn, "领取收益").Sized(380, 180))
                        .Sized(864, 180).Pin(Align.Bottom, 0, 230),
                    Kit.MainButton(out enterBtn, "进入秘境").Sized(520, Theme.ButtonHeight).Pin(Align.Bottom, 0, 90).Out(out enterBtnText)
                        .Set<Image>(plate => plate.Grey = true))
                .Sized(1000, 1560).Pin(Align.Bottom, 0, 60),
            Tips());

    /// <summary>
    /// The dimming layer and the dialog share one group, so switching tipsObj shows or hides both
    /// together. The view wires tipsCloseBtn and ruleBtn to that switch.
    /// </summary>
    private Node Tips() =>
        Kit.Group(
                new Node("Dim").Fill().Attach(new Image { Color = Theme.Lacquer.WithAlpha(0.7f) }),
                Kit.Dialog("秘境规则", 1060,
                    Kit.Text(
                        "一、离开秘境的时光也在修炼，按分钟累计灵玉、真元与宝物，累计时长有上限。\n" +
                        "二、领取或关闭本页时收下已累计的收益，随后重新累计。\n" +
                        "三、观看一段视频可立即获得一段时间的修炼收益，每日次数有限。\n" +
                        "四、灵魂修炼达到本层所需等级后可进入秘境历练，不消耗体力；通关后前往下一层。",
                        Theme.BodyText, Theme.Paper, Align.TopLeft).Flexible(),
                    Kit.ButtonRow(Kit.Button(out tipsCloseBtn, "知道了"))).Pin(Align.Center))
            .Named("tipsObj").Hidden().Out(out tipsObj);
}
