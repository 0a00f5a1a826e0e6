/*
 * Lays out the activity hub as one centred panel: title, currency bar and tab row above a Content
 * area that receives the chosen activity's view. ActivityMainView copies the hidden TabObj into
 * TabContent for each tab and opens child views under Content.
 */
namespace Quen;

/// <summary>The widgets of <see cref="ActivityMainView"/>: a tab bar over the area where the chosen activity opens.</summary>
public sealed class ActivityMainViewController : UIController
{
    /// <summary>
    /// Sets the width of both the panel and the tab row, which is this less a margin on either
    /// side, so the two change together.
    /// </summary>
    public const float PanelWidth = 1000;

    public Button CloseBtn = null!, ConsumablesAddBtn = null!;
    public Node TabObj = null!, TabContent = null!, Content = null!;
    public Image ConsumablesImage = null!;
    public Label ConsumablesText = null!;

    public ActivityMainViewController() => hideOtherViewWhenThisOnTop = true;

    /// <summary>
    /// The currency bar and the tab row both start 140 down, and Content starts at 250 to clear
    /// them. TabObj must keep its Button, its Image and a child label named text, because the view
    /// looks these up on every copy.
    /// </summary>
    protected override Node Build() =>
        Kit.Backdrop().With(
            Kit.Panel(
                    Kit.Text("活动", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.CloseButton(out CloseBtn),
                    new Node("ConsumablesBar",
                            Kit.Picture("VitalAtlas/pill").Sized(Theme.HubPillWidth, Theme.Target).With(
                                Kit.ItemMark(ItemFlag.LingYu, 64).Pin(Align.Left, 14).Set<Image>(image => ConsumablesImage = image),
                                Kit.Text(out ConsumablesText, Theme.BodyText, Theme.Paper, Align.Right).Fill(90, 0, 100, 0)),
                            new Node("Add", Kit.Picture("VitalAtlas/plus")).Sized(Theme.Target, Theme.Target).Pin(Align.Right, -6)
                                .Attach(new Button(), out ConsumablesAddBtn))
                        .Sized(Theme.HubPillWidth, Theme.Target).Pin(Align.TopLeft, Theme.Margin, 140),
                    Kit.Row(8).Named("TabContent").Sized(PanelWidth - 2 * Theme.Margin, Theme.Target).Pin(Align.Top, 0, 140).Out(out TabContent),
                    new Node("Content").Fill(Theme.Margin, 250, Theme.Margin, Theme.Margin).Out(out Content),
                    Kit.Picture("CommonAtlas/Zhenyuan_Di_3_2").Sized(280, Theme.Target).Attach(new Button()).Named("TabObj").Hidden().Out(out TabObj)
                        .With(Kit.Text("", Theme.BodyText).Named("text").Set<Label>(label => label.Wrap = false)))
                .Sized(PanelWidth, 1960).Pin(Align.Center, 0, -40));
}
