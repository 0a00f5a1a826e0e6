/*
 * Builds the widgets of the older partner screen and exposes them to FemaleLeadView, which fills
 * in texts and listeners. Build calls Tab, Root and Stage with fixed indexes, and each call stores
 * its widget in the matching array slot. A tab, its highlight and its figure root share one index,
 * which is also the index FemaleLeadView.Select works with.
 */
namespace Quen;

public sealed class FemaleLeadViewController : UIController
{
    /// <summary>
    /// Build names the indexes 0 to 2 one by one, so a higher value also needs more Tab and Root
    /// calls; otherwise the new slots stay null and FemaleLeadView.OnShow fails on them.
    /// </summary>
    public const int Slots = 3;

    /// <summary>
    /// The close button's offset is 150 - 88 / 2 = 106, which centres a button of that size on the
    /// heading.
    /// </summary>
    private const float HeadingMiddle = 150, CloseSize = 88;

    public Button[] partnerButtons = new Button[Slots];
    public Node[] roots = new Node[Slots];
    /// <summary>
    /// The highlight of each tab, hidden when built. Select shows the one at the chosen index and
    /// also uses the array's length as a limit.
    /// </summary>
    public Node[] effects = new Node[Slots];
    public Label textName = null!, textFavorability = null!, textConversation = null!, textDesc = null!;
    /// <summary>
    /// Holds stages 1 to 4, so stage n is at n - 1.
    /// </summary>
    public Label[] stageLabels = new Label[4];
    public Slider favorability = null!;
    public CountDownTimeAdComp adButton = null!;
    public Button exitButton = null!;

    public FemaleLeadViewController() => (mask, hideOtherViewWhenThisOnTop) = (UIMask.Custom, true);

    protected override Node Build() =>
        Kit.ChainScreen("红颜",
            Kit.Row(Theme.Gap, Tab(0), Tab(1), Tab(2)).Top(240, 120, margin: 90),
            new Node("Stage").Fill(90, 400, 90, 1010).Attach(new Clip()).With(Root(0), Root(1), Root(2)),
            Kit.Card(Kit.Text(out textConversation, Theme.StoryText, Theme.Ink).Fill(Theme.Gap)).Named("Conversation").Top(1000, 150, margin: 140),
            Kit.Panel(
                    Kit.Column(12,
                        Kit.Text(out textName, Theme.TitleText, Theme.BrightGold, Align.Left).Tall(70),
                        Kit.ProgressBar(out favorability),
                        Kit.Text(out textFavorability, Theme.SmallText, align: Align.Right).Tall(44),
                        Kit.Row(8, Stage(0), Stage(1), Stage(2), Stage(3)).Tall(44),
                        Kit.Text(out textDesc, Theme.BodyText, align: Align.TopLeft).Flexible())
                    .Fill(Theme.Margin))
                .Bottom(330, 620, margin: 60),
            Kit.Picture("Kit/button_gold").Named("AdButton").Sized(420, 150).Pin(Align.Bottom, y: 150).Attach(new Button())
                .With(
                    Kit.Group(
                        Kit.Text("", Theme.StoryText, Theme.Ink).Named("Text").Top(14, 60),
                        Kit.Text("", Theme.SmallText, Theme.Ink).Named("Desc").Bottom(18, 50)).Named("Active"),
                    Kit.Text("", Theme.StoryText, Theme.Ink).Named("TextTime"))
                .Attach(new CountDownTimeAdComp(), out adButton),
            // Level with the heading's plate, not above it.
            Kit.CloseButton(out exitButton).Pin(Align.TopRight, Theme.Margin, HeadingMiddle - CloseSize / 2));

    private Node Tab(int index) =>
        Kit.Button(out partnerButtons[index], "").Sized(280, 100).With(Kit.Picture("Kit/chain_selected").Fill().Out(out effects[index]).Hidden());

    /// <summary>
    /// Names count from one: index 0 gives nv_01Root.
    /// </summary>
    private Node Root(int index) => new Node($"nv_0{index + 1}Root").Fill().Out(out roots[index]);

    private Node Stage(int index) => Kit.Text(out stageLabels[index], Theme.SmallText, Theme.Gold).Flexible();
}
