/*
 * Builds the hall's widgets and hands them to the view through the fields, which are null until
 * Build has run. Build makes the backdrop and a 1000 by 1900 panel with the prestige, the titles
 * button and the list; Tabs makes the strip and sets tabContent. The view finds the count labels
 * by name, so the node names here are part of the contract.
 */
namespace Quen;

/// <summary>The widgets of <see cref="AchievementMainView"/>.</summary>
public sealed class AchievementMainViewController : Tolva.UI.UIController
{
    /// <summary>
    /// Captions in group order: the view asks for group index plus one, so moving a caption puts it
    /// over another group's rows. The length also sets how many tabs are made.
    /// </summary>
    private static readonly string[] Groups = ["修行", "奇遇", "称号"];

    public Node bg = null!, tabContent = null!;
    public Button closeBtn = null!, watchBtn = null!;
    public Label prestigeNum = null!;
    public AchieveScrollview scrollView = null!;

    public AchievementMainViewController() => hideOtherViewWhenThisOnTop = true;

    protected override Node Build() =>
        Kit.Backdrop().Out(out bg).With(
            Kit.Panel(
                    Kit.Text("成就", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.CloseButton(out closeBtn),
                    Kit.Picture("Kit/well").Sized(420, 80).Pin(Align.TopLeft, Theme.Margin, 140)
                        .With(
                            Kit.Text("声望", Theme.BodyText, Theme.Paper, Align.Left).Fill(Theme.Gap, 0, 0, 0),
                            Kit.Text(out prestigeNum, Theme.TitleText, Theme.BrightGold, Align.Right).Fill(0, 0, Theme.Gap, 0)),
                    Kit.GoldButton(out watchBtn, "称号").Sized(260, Theme.Target).Pin(Align.TopRight, Theme.Margin, 136),
                    Tabs().Pin(Align.Top, 0, 250),
                    Kit.List(out scrollView, new AchieveScrollview()).Fill(Theme.Margin, 380, Theme.Margin, Theme.Margin))
                .Sized(1000, 1900).Pin(Align.Center, 0, -40));

    private Node Tabs()
    {
        Node strip = Kit.TabStrip(out List<Button> tabs, Groups.Length, 1000 - 2 * Theme.Margin).Tall(110).Named("tabContent");
        foreach ((Button tab, string caption) in tabs.Zip(Groups))
        {
            tab.Node.Height = 110;
            tab.Node.Require<Label>("text").Text = caption;
            // The caption moves to the top of the tab to leave the bottom for the count.
            tab.Node.Find("text")!.Top(8, 56);
            // Starts empty; the view looks this label up as "num" to write the count and to colour
            // it.
            tab.Node.With(Kit.Text("", Theme.SmallText).Named("num").Bottom(8, 40));
        }

        return strip.Sized(1000 - 2 * Theme.Margin, 110).Out(out tabContent);
    }
}
