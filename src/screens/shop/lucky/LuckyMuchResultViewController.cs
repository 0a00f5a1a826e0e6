/*
 * Builds the panel of the hundred-draw result: a title, the prize grid and two buttons. The fields
 * are null until Build fills them through its out arguments, so LuckyMuchResultView may set
 * listeners and items only after that.
 */
namespace Quen;

/// <summary>The widgets of <see cref="LuckyMuchResultView"/>.</summary>
public sealed class LuckyMuchResultViewController : UIController
{
    public LuckyMuchItemScrollView luckItemScrollView = null!;
    public Button sureButton = null!, moreButton = null!;

    public LuckyMuchResultViewController() => (sortingLayer, mask) = (UILayer.UISystem, UIMask.Custom);

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("百连所得", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.List(out luckItemScrollView, new LuckyMuchItemScrollView()).Fill(Theme.Margin - 10, 150, Theme.Margin - 10, 200),
                Kit.ButtonRow(Kit.Button(out sureButton, "收下"), Kit.MainButton(out moreButton, "再来百次"))
                    .Sized(700, Theme.ButtonHeight).Pin(Align.Bottom, 0, Theme.Margin))
            .Sized(1040, 1700).Pin(Align.Center);
}
