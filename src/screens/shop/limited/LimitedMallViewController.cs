/*
 * Builds both pages and the frame around them, and gathers what LimitedMallView drives. Build
 * composes the whole tree first, then takes the page array and the BoxAdCtrl components out of it.
 * Box turns each entry of Boxes into a card with its own BoxAdCtrl, which later finds its widgets
 * by node name, so those names tie the layout to that component.
 */
namespace Quen;

/// <summary>
/// The widgets of <see cref="LimitedMallView"/>. Page 0 lies inside the shop hub without the frame, so it is opaque and catches
/// taps itself; page 1 stands alone over the home screen in the frame. The tabs exist for the page switch and stay hidden.
/// </summary>
public sealed class LimitedMallViewController : UIController
{
    /// <summary>
    /// The order is the order on screen: the first three fill the upper row, the rest the lower.
    /// The type also picks the picture, the contents text and the counter, so a new entry needs a
    /// Kit/chest_ picture. A row holds three cards, 3 * 300 + 2 * 30 = 960 of 980; a fourth would
    /// not fit.
    /// </summary>
    private static readonly (cfg.ADBoxType Type, string Name)[] Boxes =
    [
        (cfg.ADBoxType.LingYu, "灵玉宝箱"), (cfg.ADBoxType.Universal, "百宝箱"), (cfg.ADBoxType.Weapon, "法宝宝箱"),
        (cfg.ADBoxType.Gift, "赠礼宝箱"), (cfg.ADBoxType.Danyao, "丹药宝箱"),
    ];

    /// <summary>
    /// Two rows and their gap take 2 * 490 + 30 = 1010. Starting at 400 they end at 1410, just 30
    /// above the claim button at 1440, so taller boxes mean moving the button.
    /// </summary>
    private const float BoxHeight = 490;

    public Node Bg = null!, SkBg = null!, Title = null!, BoxPage = null!;
    public List<Button> TabContent = null!;
    public Node[] ObjPages = null!;
    public Button CloseBtn = null!, BoxGetAllBtn = null!;
    public LimitedMallScrollView ScrollView = null!;
    public Label TimeText = null!, BoxResetTimeText = null!, title = null!;
    public BoxAdCtrl[] BoxAdCtrls = null!;

    protected override Node Build()
    {
        // The pack page's FitsList call reads ScrollView, which works because Kit.List, evaluated
        // earlier in the same expression, has already assigned it.
        Node root = Kit.Group(
            Kit.Group(Kit.Backdrop(), new Node("Shade").Fill().Attach(new Image { Color = Theme.Shade })).Named("Bg").Out(out Bg),
            Kit.Panel().Named("SkBg").Sized(1040, 1400).Pin(Align.Top, 0, 250).Out(out SkBg),
            Kit.Panel(Kit.Text(out title, Theme.TitleText, Theme.BrightGold)).Named("Title").Sized(460, 120).Pin(Align.Top, y: 110).Out(out Title),
            Kit.TabStrip(out TabContent, 2, 600).Named("TabContent").Pin(Align.Top, 0, 250).Hidden(),
            Kit.Panel(
                    Kit.TapArea(out Button _),
                    Kit.Text(out TimeText, Theme.BodyText, Theme.BrightGold, Align.Right).Top(30, 60, margin: Theme.Margin),
                    Kit.List(out ScrollView, new LimitedMallScrollView()).Fill(20, 110, 20, 30))
                .Named("LimitedPage").Pivoted(Align.Top).Fill()
                .FitsList(ScrollView.Node.Get<Quen.Engine.ScrollView>()!, least: 600),
            Kit.Group(
                    Kit.Text(out BoxResetTimeText, Theme.BodyText, Theme.BrightGold).Top(300, 60),
                    Kit.Column(30,
                            Kit.Row(30, [.. Boxes.Take(3).Select(Box)]).Tall(BoxHeight),
                            Kit.Row(30, [.. Boxes.Skip(3).Select(Box)]).Tall(BoxHeight))
                        .Sized(980, 2 * BoxHeight + 30).Pin(Align.Top, 0, 400),
                    // The one-key claim waits for neither a video nor the cool-down, so it stays lit while the boxes cool;
                    // the line under it says so.
                    Kit.MainButton(out BoxGetAllBtn, "一键领取").Sized(360, Theme.ButtonHeight).Pin(Align.Top, 0, 1440)
                        .With(
                            Kit.Badge(RedDotConst.BoxOneKeyPointPath).Pin(Align.TopRight, 8, 8),
                            Kit.Text("无需视频，不等冷却，领完今日所余次数", Theme.SmallText, Theme.Paper).Named("Note").Sized(900, 44)
                                .Pin(Align.Bottom, 0, -60)))
                .Named("BoxPage").Sized(1080, 2160).Hidden().Out(out BoxPage),
            Kit.CloseButton(out CloseBtn).Pin(Align.TopRight, Theme.Margin, 130));
        // The position in this array is the page number that LimitedMallView compares with
        // curIndex, so the daily packs must stay first. Find relies on the node name given above.
        ObjPages = [root.Find("LimitedPage")!, BoxPage];
        // The order found here does not matter, as each component carries its own box type.
        BoxAdCtrls = [.. root.GetAllInChildren<BoxAdCtrl>()];
        return root.Attach(new Button { Feedback = false });
    }

    /// <summary>
    /// BoxAdCtrl.Init looks up txtLeftTimes, imgBtn, imgBtn/imgAd and imgBtn/txtTime, so renaming
    /// or moving one of these nodes breaks the box. The last two share the button: imgAd shows when
    /// the box has cooled and txtTime while it cools. Both texts start empty and are written by the
    /// view's updates.
    /// </summary>
    private static Node Box((cfg.ADBoxType Type, string Name) box) =>
        Kit.Card(
                Kit.Text(box.Name, Theme.StoryText, Theme.Ink).Top(20, 60).Set<Label>(label => label.Bold = true),
                Kit.Picture($"Kit/chest_{box.Type}").Pin(Align.Top, 0, 84),
                Kit.Text(BoxContents.Of(box.Type), Theme.SmallText, Theme.Ink).Named("txtGives").Top(260, 44, margin: 8),
                Kit.Text("", Theme.SmallText, Theme.Ink).Named("txtLeftTimes").Top(306, 44),
                Kit.Picture("Kit/button").Named("imgBtn").Sized(240, Theme.Target).Pin(Align.Bottom, 0, 24).Attach(new Button())
                    .With(
                        Kit.Row(10,
                                Kit.Picture("CommonAtlas/Guanggao_Icon_1_1"),
                                Kit.Text("观看", Theme.BodyText).Wide(90))
                            .Named("imgAd").Sized(170, 60),
                        Kit.Text("", Theme.SmallText, Theme.Paper).Named("txtTime").Hidden()))
            .Sized(300, BoxHeight).Attach(new BoxAdCtrl { BindADBoxType = box.Type });
}
