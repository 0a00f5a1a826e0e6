namespace Quen;

/// <summary>The widgets of <see cref="WelkinMainView"/>: the layer bar, the star map, and the panel of the current node.</summary>
public sealed class WelkinMainViewController : UIController
{
    public const float MapWidth = 960, MapHeight = 900;
    public const float StarSize = 128, CaptionWidth = 170, CaptionHeight = 80;

    /// <summary>Stars stand around the middle of the map, raised a little; this is the map around them, less a margin.</summary>
    private const float StarsRise = 40, RoomMargin = 8;

    public static readonly Rect StarRoom =
        new(-MapWidth / 2 + RoomMargin, -MapHeight / 2 - StarsRise + RoomMargin, MapWidth - 2 * RoomMargin, MapHeight - 2 * RoomMargin);

    public Label NameText = null!, TitleText = null!, DescText = null!, UpBtnText = null!, ADBtnText = null!;
    public Node TipsObj = null!, TopContent = null!, LineContent = null!, NodeContent = null!, BottomContent = null!, ExpendContent = null!;
    public Button PreViewBtn = null!, CloseBtn = null!, UpBtn = null!, ADBtn = null!;

    /// <summary>Templates, copied at run time.</summary>
    public Node TopObj = null!, NodeObj = null!, LineObj = null!, GoodsObj = null!;

    public WelkinMainViewController() => hideOtherViewWhenThisOnTop = true;

    protected override Node Build()
    {
        Node root = Kit.Backdrop().With(
            Kit.Panel(
                    Kit.Text("七星功", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.CloseButton(out CloseBtn),
                    Kit.Row(14).Named("TopContent").Sized(7 * 96 + 6 * 14, 96).Pin(Align.Top, y: 140).Out(out TopContent),
                    Kit.GoldButton(out PreViewBtn, "加成").Sized(200, Theme.Target).Pin(Align.TopLeft, Theme.Margin, 250),
                    AdButton().Pin(Align.TopRight, Theme.Margin, 250),
                    Kit.Picture("Kit/well").Named("Map").Sized(MapWidth, MapHeight).Pin(Align.Top, y: 360).With(
                        new Node("LineContent").Sized(0, 0).Pin(Align.Center, 0, StarsRise).Out(out LineContent),
                        new Node("NodeContent").Sized(0, 0).Pin(Align.Center, 0, StarsRise).Out(out NodeContent)),
                    NodePanel().Pin(Align.Bottom, y: Theme.Margin))
                .Sized(1020, 1980).Pin(Align.Center, 0, -30),
            Top().Hidden().Out(out TopObj),
            Star().Hidden().Out(out NodeObj),
            Line().Hidden().Out(out LineObj),
            Goods().Hidden().Out(out GoodsObj));
        UpBtnText = UpBtn.Node.Require<Label>("Text");
        return root;
    }

    private Node AdButton() =>
        Kit.Picture("Kit/button").Sized(300, Theme.Target).Attach(new Button(), out ADBtn).With(
            Kit.Picture("CommonAtlas/Guanggao_Icon_1_1").Pin(Align.Left, 22),
            Kit.Text(out ADBtnText, Theme.BodyText, Theme.Paper).Fill(90, 0, 16, 0),
            Kit.Badge(RedDotConst.WelkinADPointPath).Pin(Align.TopRight, -6, -6));

    /// <summary>The current node: what it is, what it takes, and the button that cultivates it.</summary>
    private Node NodePanel() =>
        Kit.Card(
                Kit.Text(out TitleText, Theme.SmallText, Theme.Cinnabar).Top(26, 44),
                Kit.Text(out NameText, Theme.TitleText, Theme.Ink).Top(70, 70),
                Kit.Text(out DescText, Theme.BodyText, Theme.Ink.WithAlpha(0.8f)).Top(146, 100, margin: 60),
                Kit.Row(28).Named("ExpendContent").Sized(820, 140).Pin(Align.Top, y: 262).Out(out ExpendContent),
                Kit.Text("北斗七星皆已点亮，功法大成。", Theme.StoryText, Theme.Jade).Named("TipsObj").Top(280, 140, margin: 60).Hidden().Out(out TipsObj),
                Kit.MainButton(out UpBtn, "").Sized(Theme.ButtonWidth, Theme.ButtonHeight).Pin(Align.Bottom, y: 36)
                    .With(Kit.Badge(RedDotConst.WelkinUpPointPath).Pin(Align.TopRight, -6, -6)))
            .Named("BottomContent").Out(out BottomContent)
            .Sized(940, 640);

    /// <summary>A layer's icon: its frame, reached or not, with the layer's own star of the dipper inside.</summary>
    private static Node Top() =>
        new Node("TopObj").Sized(96, 96).Attach(new Image { KeepAspect = true })
            .With(new Node("Star").Fill().Attach(new Image { KeepAspect = true, CatchesHits = false }));

    /// <summary>
    /// A star of the map, drawn around its middle: the star over its glows with the mark of what it raises, and its name over
    /// its bonus in a caption that the screen moves to a side of the star clear of the links.
    /// </summary>
    private static Node Star() =>
        new Node("NodeObj").Sized(StarSize, StarSize).Pin(Align.Center).With(
            Kit.Picture("Kit/welkin_glow").Named("Effect1").Pin(Align.Center),
            new Node("Bg").Fill().Attach(new Image { KeepAspect = true }),
            new Node("Mark").Sized(72, 72).Pin(Align.TopRight, -4, -4).Attach(new Image { KeepAspect = true, CatchesHits = false }),
            Kit.FigureSpot(out _, StarSize, StarSize).Named("Effect2").Pin(Align.Center).Hidden(),
            new Node("Caption",
                    Kit.Text("", Theme.SmallText, Theme.BrightGold).Named("Name").Top(0, 40).Set<Label>(label => (label.OutlineWidth, label.Wrap) = (3, false)),
                    Kit.Text("", Theme.SmallText).Named("Desc").Bottom(0, 40).Set<Label>(label => (label.OutlineWidth, label.Wrap) = (3, false)))
                .Sized(CaptionWidth, CaptionHeight).Pin(Align.Center, 0, -(StarSize + CaptionHeight) / 2));

    /// <summary>A link between two stars; its glow lies along it and is stretched to its length.</summary>
    private static Node Line() =>
        new Node("LineObj").Sized(10, 1).Pin(Align.Center).Attach(new Image { CatchesHits = false }).With(
            Kit.Picture("Kit/welkin_line_glow").Named("Effect").Pin(Align.Center).Rotated(90).Set<Image>(image => image.CatchesHits = false));

    private static Node Goods() =>
        new Node("GoodsObj").Sized(120, 120).Attach(new Image()).Attach(new Button()).With(
            Kit.Icon(out _, 96).Named("goodsIcon").Pin(Align.Center),
            // The figures stand on the paper of the card, below the tile.
            Kit.Text("", Theme.SmallText, Theme.Ink).Named("num").Sized(200, 40).Pin(Align.Bottom, 0, -44).Set<Label>(label => label.Bold = true));
}
