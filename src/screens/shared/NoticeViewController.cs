/*
 * Builds the announcement dialog, whose body label grows to the height of its text inside a scroll
 * area, so a long notice can be scrolled above the button.
 */
namespace Quen;

public sealed class NoticeViewController : DialogController
{
    public Button buttonClose = null!;
    public Label textTitle = null!, textContent = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "公告", height: 1200,
                Kit.Card(Kit.Scroll(Kit.Text(out textContent, Theme.BodyText, Theme.Ink, Align.TopLeft).Named("Content").Top(0, 100).Set<Label>(label => label.Fit = LabelFit.Height)).Fill(Theme.Margin)).Tall(100).Flexible(),
                Kit.ButtonRow(Kit.MainButton(out buttonClose, "知道了")))
            .Out(out textTitle);
}
