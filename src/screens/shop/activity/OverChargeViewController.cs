/*
 * Lays out the recharge gift panel from top to bottom: title, total value, two lines of conditions
 * and the scrolling list of gifts. OverChargeView fills the three labels and the list.
 */
namespace Quen;

/// <summary>The widgets of <see cref="OverChargeView"/>. A tap beside the panel closes it.</summary>
public sealed class OverChargeViewController : UIController
{
    public Label PricText = null!, TipsText = null!, TipsText1 = null!;
    public OverChargeScrollView ScrollView = null!;

    /// <summary>
    /// The panel has no close button, so closing it by a tap rests on the mask chosen here.
    /// </summary>
    public OverChargeViewController() => (sortingLayer, mask, useOpenAnimation) = (UILayer.UISystem, UIMask.CustomInteractable, true);

    /// <summary>
    /// The upper parts are placed by fixed offsets: the second line of conditions starts at 330 and
    /// is 44 high, so it ends at 374, and the list begins at 400. A taller line needs the list
    /// moved down.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            Kit.Panel(
                    Kit.Text("累充好礼", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.Well(
                            Kit.Text("好礼总价值", Theme.BodyText, Theme.Paper, Align.Left).Fill(Theme.Gap, 0, 0, 0),
                            Kit.Text(out PricText, Theme.TitleText, Theme.BrightGold, Align.Right).Named("PricText").Fill(0, 0, Theme.Gap, 0)
                                .Set<Label>(label => label.Bold = true))
                        .Top(140, 100, margin: Theme.Margin),
                    Kit.Text(out TipsText, Theme.StoryText, Theme.Paper).Named("TipsText").Top(260, 64, margin: Theme.Margin),
                    Kit.Text(out TipsText1, Theme.SmallText, Theme.Gold).Named("TipsText1").Top(330, 44, margin: Theme.Margin),
                    Kit.List(out ScrollView, new OverChargeScrollView()).Fill(Theme.Margin, 400, Theme.Margin, Theme.Margin))
                .Sized(1000, 1640).Pin(Align.Center, 0, 40),
            // On a plate of its own just below the panel, so that it never lies over the home screen's captions.
            Kit.Well(Kit.Text("点击空白处关闭", Theme.SmallText, Theme.Paper)).Sized(360, 60).Pin(Align.Bottom, 0, 228));
}
