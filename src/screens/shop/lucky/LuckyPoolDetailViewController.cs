/*
 * Builds the odds dialog: a title, a close button and the scrolling list of goods. Build assigns
 * both fields through out arguments, and LuckyPoolDetailView then hooks the button and fills the
 * list.
 */
namespace Quen;

/// <summary>The widgets of <see cref="LuckyPoolDetailView"/>.</summary>
public sealed class LuckyPoolDetailViewController : DialogController
{
    public LuckyPoolDetailScrollView luckItemScrollView = null!;
    public Button closeButton = null!;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("奖池概率", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out closeButton),
                Kit.List(out luckItemScrollView, new LuckyPoolDetailScrollView()).Fill(Theme.Margin - 10, 150, Theme.Margin - 10, Theme.Margin))
            .Sized(1040, 1600).Pin(Align.Center);
}
