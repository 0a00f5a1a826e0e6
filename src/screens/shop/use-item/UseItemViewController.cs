/*
 * Lays out the offer dialog: title, item picture, held amount, text and two buttons. The button in
 * buttonClose is captioned for watching the video, so it is the declining answer rather than a
 * mere way out; UseItemView listens to both.
 */
namespace Quen;

/// <summary>The widgets of <see cref="UseItemView"/>.</summary>
public sealed class UseItemViewController : DialogController
{
    public Button buttonClose = null!, buttonSure = null!;
    public Label textTitle = null!, textContent = null!, textNum = null!;
    /// <summary>
    /// The icon is a child of Quality, 144 inside 180, which leaves a rim of the quality picture
    /// around it.
    /// </summary>
    public Image icon = null!, Quality = null!;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text(out textTitle, Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 80),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.Icon(out Quality, 180).Pin(Align.Top, 0, 150).With(Kit.Icon(out icon, 144)),
                Kit.Text(out textNum, Theme.BodyText, Theme.BrightGold).Top(345, 56),
                Kit.Text(out textContent, Theme.StoryText).Top(420, 120, margin: Theme.Margin),
                Kit.ButtonRow(
                        Kit.Button(out buttonClose, "观看视频"),
                        Kit.MainButton(out buttonSure, "使用"))
                    .Pin(Align.Bottom, 0, Theme.Margin))
            .Sized(Theme.DialogWidth, 720);
}
