/*
 * Builds the nodes of the cultivation panel, the elixir list and the flight layer, and fills the
 * public fields that VitalSpiritView reads and wires. Fields are assigned through out parameters
 * and inline assignments while the tree is being built, so they hold null until their builder has
 * run. CultivationPanel calls Attribute four times and LevelUpButton once, and ElixirList also
 * hands its exit button and empty text to the scroll view. The flight anchors are split: the end
 * point sits in the panel, the other five in FlowLayer, so a flight needs both to be built.
 */
namespace Quen;

// The cultivation panel, the elixir list over it, and the layer where experience flies.
public sealed partial class VitalSpiritViewController
{
    /// <summary>
    /// Four of these stand in a row without spacing, 912 in all. Each must hold the name's 60, two
    /// gaps of 8, the value and the plus button's full target.
    /// </summary>
    private const float AttributeWidth = 228;

    /// <summary>
    /// The order ZH, JG, ZL, ML is that of the row on screen and is repeated in the labels and
    /// effects below; CreatePanel ties each button to its effect and its adding method.
    /// </summary>
    public Button buttonAttriZH = null!, buttonAttriJG = null!, buttonAttriZL = null!, buttonAttriML = null!;
    public Label textZHValue = null!, textJGValue = null!, textZLValue = null!, textMLValue = null!;
    public Figure AttriZnH = null!, AttriJG = null!, AttriZL = null!, AttriML = null!;
    public Label textCanUsedPoint = null!, textTotalLevel = null!, textTotalSpirit = null!, textProgress = null!, speed = null!, BoxText = null!;
    public Slider sliderprogress = null!;
    /// <summary>
    /// Serves a tap through onClick and a hold through onPress, which UpdatePress reads every
    /// frame.
    /// </summary>
    public ButtonLongPress buttonUpSoul2 = null!;
    public Button buttonResetAttri = null!, elixirButton = null!, ElixirOneUseBtn = null!;
    public Figure clikUp = null!, upEffect = null!;
    public VitalElixirScrollView elixirScrollView = null!;
    /// <summary>
    /// The index gives the role: 1 is where a mote lands, and 2 to 5 are the middles from which
    /// PlayFlow draws one at random. Another middle needs a longer array and a wider range there.
    /// </summary>
    public Node[] pointTrans = new Node[6];
    public Node Spiritroot = null!, particleTemplate = null!;

    /// <summary>The figures of the panel's effects; the screen works without them.</summary>
    public static Figure Effect(string key) => new() { Data = Content.Figure(key), CatchesHits = false };

    /// <summary>
    /// Level and free points share the first line, experience and speed the third, one aligned left
    /// and the other right, so long texts can meet. P1 is a child of the experience text, which
    /// makes the motes land on it wherever the panel stands. The gain effect starts hidden, as
    /// RefreshAllExpInfo plays it only while inactive. The three buttons take 250 + 36 + 250 + 36 +
    /// 290 = 862 in width.
    /// </summary>
    private Node CultivationPanel() =>
        Kit.Panel(
            Kit.Text(out textTotalLevel, Theme.StoryText, Theme.BrightGold, Align.Left).Top(34, 60, margin: 52),
            Kit.Text(out textCanUsedPoint, Theme.SmallText, Theme.Paper, Align.Right).Top(40, 50, margin: 52),
            Kit.ProgressBar(out sliderprogress).Top(110, 46, margin: 52)
                .With(
                    Kit.Text(out textProgress, Theme.SmallText, Theme.Paper).Set<Label>(label => label.OutlineWidth = 3),
                    new Node("clikUp").Fill().Attach(clikUp = Effect("Effects/SpiritLevelUp"))),
            Kit.Text(out textTotalSpirit, Theme.SmallText, Theme.Paper, Align.Left).Top(170, 46, margin: 52)
                .With(
                    new Node("P1").Sized(8, 8).Pin(Align.Left, 120).Out(out pointTrans[1]),
                    new Node("upEffect").Sized(300, 120).Pin(Align.Left).Attach(upEffect = Effect("Effects/SpiritGain")).Hidden()),
            Kit.Text(out speed, Theme.SmallText, Theme.Gold, Align.Right).Top(170, 46, margin: 52),
            Kit.Row(0,
                    Attribute("智慧", out textZHValue, out buttonAttriZH, out AttriZnH),
                    Attribute("气运", out textJGValue, out buttonAttriJG, out AttriJG),
                    Attribute("家境", out textZLValue, out buttonAttriZL, out AttriZL),
                    Attribute("魅力", out textMLValue, out buttonAttriML, out AttriML))
                .Top(232, 100, margin: 48),
            Kit.Picture("Kit/rule").Pin(Align.Top, y: 344),
            Kit.Row(36,
                    Kit.Button(out buttonResetAttri, "重置属性").Sized(250, Theme.ButtonHeight),
                    Kit.Button(out elixirButton, "服用丹药").Sized(250, Theme.ButtonHeight)
                        .With(Kit.Badge(RedDotConst.SoulDYPointPath).Pin(Align.TopRight, 8, 8)),
                    LevelUpButton())
                .Top(376, Theme.ButtonHeight, margin: 40),
            Kit.Text(out BoxText, Theme.SmallText, Theme.Paper.WithAlpha(0.7f), Align.Left).Top(494, 84, margin: 56));

    /// <summary>
    /// Put together from a picture and a ButtonLongPress because the hold needs onPress; the two
    /// plain buttons beside it come from Kit.Button.
    /// </summary>
    private Node LevelUpButton() =>
        Kit.Picture("Kit/button_gold").Sized(290, Theme.ButtonHeight).Attach(new ButtonLongPress(), out buttonUpSoul2)
            .With(
                Kit.Text("修炼", Theme.StoryText, Theme.Ink).Fill(Theme.Gap, 0, Theme.Gap, 0),
                Kit.Badge(RedDotConst.SoulUpPointPath).Pin(Align.TopRight, 8, 8));

    /// <summary>
    /// A name, its value and its plus, set close together so that the space after the plus tells one attribute from the
    /// next; the plus is drawn smaller than its target.
    /// </summary>
    private static Node Attribute(string name, out Label value, out Button add, out Figure effect) =>
        new Node(name).Wide(AttributeWidth).Attach(new StackLayout { Align = Align.Left, Spacing = 8 })
            .With(
                Kit.Text(name, Theme.SmallText, Theme.Paper.WithAlpha(0.8f), Align.Left).Wide(60),
                // As wide as its figures, so that a value of two or three digits pushes the plus along rather than touching it.
                Kit.Text(out value, Theme.StoryText, Theme.Paper).Wide(0).Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Width)),
                new Node("add").Sized(Theme.Target, Theme.Target).Attach(new Button(), out add)
                    .With(
                        Kit.Picture("VitalAtlas/add").Sized(64, 64),
                        new Node("anniu").Sized(120, 120).Pin(Align.Center).Attach(effect = Effect("Effects/SpiritAttri")).Hidden()));

    /// <summary>
    /// Starts hidden. VitalSpiritView shows and hides it through the scroll view's parent node, so
    /// the list must stay a direct child of this panel; a wrapper between them would be switched
    /// instead, leaving the frame as it was.
    /// </summary>
    private Node ElixirList()
    {
        // The arguments are evaluated first, so elixirScrollView is already set when FitsList
        // reads it. The empty text fills the same area as the list and takes its place when no
        // elixir is held; its name must match the Find below.
        Node list = Kit.Panel(
                Kit.Text("丹药", Theme.TitleText, Theme.BrightGold).Named("Title").Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.List(out elixirScrollView, new VitalElixirScrollView()).Fill(Theme.Margin, 140, Theme.Margin, 170),
                Kit.Text("还没有可服用的丹药。", Theme.BodyText, Theme.Paper.WithAlpha(0.7f)).Named("Empty").Fill(Theme.Margin, 140, Theme.Margin, 170),
                Kit.ButtonRow(Kit.MainButton(out ElixirOneUseBtn, "一键服用")).Bottom(40, Theme.ButtonHeight),
                Kit.CloseButton(out Button exit))
            .Pivoted(Align.Bottom).Bottom(380, 1060, margin: 36).Named("elixirList").Hidden()
            .FitsList(elixirScrollView.Node.Get<ScrollView>()!, least: 560, most: 1000);
        (elixirScrollView.exitButton, elixirScrollView.EmptyText) = (exit, list.Find("Empty")!);
        // By now the scroll view knows its exit button, to which CreatePanel attaches the closing,
        // and its empty text, which OnOpenElixirClick switches.
        return list;
    }

    /// <summary>Where the particles of used elixirs fly, above everything else of the screen.</summary>
    private Node FlowLayer()
    {
        // A pattern for PlayFlow to spawn from, not a child of the layer. It ignores hits, so
        // motes crossing the screen don't swallow taps meant for the buttons below.
        particleTemplate = Kit.Picture("VitalAtlas/mote").Set<Image>(image => image.CatchesHits = false);
        // The middles form mirrored pairs, 380 to either side at 1500 and 200 at 1800, so flights
        // bend left or right. They pull the curve rather than lie on it: halfway, a mote's place
        // is a quarter start, half middle and a quarter end. Spawned motes become children of
        // Spiritroot.
        return Kit.Group(
                new Node("P0").Sized(8, 8).Pin(Align.Bottom, 0, 900).Out(out pointTrans[0]),
                new Node("P2").Sized(8, 8).Pin(Align.Bottom, -380, 1500).Out(out pointTrans[2]),
                new Node("P3").Sized(8, 8).Pin(Align.Bottom, 380, 1500).Out(out pointTrans[3]),
                new Node("P4").Sized(8, 8).Pin(Align.Bottom, -200, 1800).Out(out pointTrans[4]),
                new Node("P5").Sized(8, 8).Pin(Align.Bottom, 200, 1800).Out(out pointTrans[5]),
                Kit.Group().Named(nameof(Spiritroot)).Out(out Spiritroot))
            .Named("Flow");
    }
}
