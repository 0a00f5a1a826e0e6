namespace Quen;

/// <summary>The widgets of <see cref="AchievementView"/>.</summary>
public sealed class AchievementViewController : DialogController
{
    public Button buttonClose = null!;
    public Label textActiveNum = null!;
    public DesignationScrollview scrollview = null!;

    // Only the close button saves the chosen title, so the mask must not close the list.
    public AchievementViewController() => mask = Tolva.UI.UIMask.Custom;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("称号", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out buttonClose),
                Kit.Text(out textActiveNum, Theme.BodyText, Theme.BrightGold, Align.Right).Sized(300, 56).Pin(Align.TopRight, Theme.Margin, 130),
                Kit.List(out scrollview, new DesignationScrollview()).Fill(Theme.Margin, 200, Theme.Margin, Theme.Margin))
            .Sized(Theme.DialogWidth + 80, 1700);
}
