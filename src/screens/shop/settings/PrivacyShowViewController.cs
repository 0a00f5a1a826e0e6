/*
 * Lays out a tall panel with a title, a rule, a close button and a scrolling body. Build fills
 * title, content and CloseBtn; PrivacyShowView writes the two texts and listens on the button.
 */
namespace Quen;

/// <summary>The widgets of <see cref="PrivacyShowView"/>.</summary>
public sealed class PrivacyShowViewController : DialogController
{
    public Label content = null!, title = null!;
    public Button CloseBtn = null!;

    // Above the agreement dialog that opens it.
    public PrivacyShowViewController() => sortingLayer = UILayer.UIFloating;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text(out title, Theme.TitleText, Theme.BrightGold).Named("Title").Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out CloseBtn),
                Kit.Scroll(Kit.Lines(out content, Theme.BodyText).Named("content")).Fill(Theme.Margin, 150, Theme.Margin, Theme.Margin))
            .Sized(Theme.DialogWidth + 80, 1700);
}
