/*
 * Builds the node trees of the loading bar and of the frame-rate overlay, and puts on the root of
 * each the component that drives it. Widgets are caught in out variables while the tree is built,
 * then passed to the component's fields, so the tree must come first. Both roots are groups that
 * fill their parent, and the pieces inside are placed relative to them.
 */
namespace Quen;

// The loading bar and the frame-rate overlay, which a layout places where it wants them.
public static partial class Kit
{
    /// <summary>
    /// Length of the full fill; the well behind is 8 larger both ways, which leaves a rim of 4 all
    /// round.
    /// </summary>
    private const float LoadingBarWidth = 1000;

    public static Node LoadingBar(out UILoadingComponent loading)
    {
        // The walker's root is a point without size at height 20, the top edge of the 40-high
        // well. The figure, 180 high and centred 90 above that point, therefore stands with its
        // feet on the bar wherever the root is moved along it.
        Node root = Group(
            Picture("Kit/well").Named("SliderBg").Sized(LoadingBarWidth + 8, 40),
            // The fill grows from its left edge, so its pivot is there.
            Picture("Kit/bar_fill").Named("siderFg").Sized(LoadingBarWidth, 32).Pivoted(Align.Left).At(-LoadingBarWidth / 2, 0).Out(out Node fill),
            new Node("transBarPersonRoot", new Node("Person").Sized(140, 180).At(0, 90).Attach(new Figure { Data = Content.Figure("Heroes/Xian") }, out Figure walker))
                .Sized(0, 0).At(0, 20).Out(out Node person),
            Text("", Theme.BodyText, Theme.Ink).Named("TextTipsUp").Sized(LoadingBarWidth, 60).At(0, 260).Hidden(),
            Text(out Label tips, Theme.SmallText, Theme.Ink).Named("textTipsDown").Sized(LoadingBarWidth, 50).At(0, -60),
            Text("适龄提示", Theme.SmallText, Theme.Ink).Named("AgeBtn").Sized(200, Theme.Target).Pin(Align.BottomRight, 20, 0).Attach(new Button(), out Button ageButton),
            Card(
                    Text("本游戏适合年满12周岁的用户。请合理安排游戏时间。", Theme.BodyText, Theme.Ink).Fill(Theme.Margin, Theme.Margin, Theme.Margin, 140),
                    Button(out Button ageClose, "知道了").Pin(Align.Bottom, y: 24))
                .Named("AgeFitter").Sized(Theme.DialogWidth, 460).At(0, 500).Hidden().Out(out Node ageFitter));
        return root.Named("UILoading").Attach(new UILoadingComponent
        {
            siderFg = fill,
            transBarPersonRoot = person,
            animPersonBar = walker,
            textTipsDown = tips,
            AgeBtn = ageButton,
            AgeFitter = ageFitter,
            AgeCloseBtn = ageClose,
        }, out loading);
    }

    /// <summary>
    /// The panel starts 112 down because the button ends at 12 + 88 = 100, which leaves a gap of
    /// 12. The memory line is itself a button, so its label and its button share one node.
    /// </summary>
    public static Node FrameOverlay(out UIFrameShowComponent overlay) =>
        Group(
                Text("性能", Theme.SmallText, Theme.Ink).Named("ButtonOpen").Sized(Theme.Target * 1.5f, Theme.Target).Pin(Align.TopLeft, 12, 12)
                    .Attach(new Button(), out Button open),
                Picture("Kit/panel").Named("goPerformance").Sized(520, 200).Pin(Align.TopLeft, 12, 112).Out(out Node panel)
                    .With(
                        Text(out Label frames, Theme.SmallText, align: Align.Left).Top(24, 60, margin: 30),
                        Text(out Label memory, Theme.SmallText, align: Align.Left).Top(96, 60, margin: 30).Attach(new Button(), out Button memoryButton)))
            .Named("UIFrameShow")
            .Attach(new UIFrameShowComponent { ButtonOpen = open, goPerformance = panel, TextShowFrame = frames, TextShowMemory = memory, ButtonShowFps = memoryButton },
                out overlay);
}
