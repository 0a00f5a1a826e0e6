/*
 * Builds the top-up panel and fills the fields RechargeView works through. The banner, its notice
 * and the balance share one well, with the grid of packages below. The notice is fixed text, so
 * the balance label and the grid are what the view refreshes.
 */
namespace Quen;

/// <summary>The widgets of <see cref="RechargeView"/>: a banner, the balance and the grid of packages.</summary>
public sealed class RechargeViewController : UIController
{
    public Button CloseBtn = null!;
    public Image BannerImage = null!;
    public Label ConsumablesNumText = null!;
    public RechargeGridView GridView = null!;

    /// <summary>
    /// These are set in the constructor, so they already hold when the screen is built.
    /// </summary>
    public RechargeViewController() => (sortingLayer, mask, useOpenAnimation) = (UILayer.UISystem, UIMask.Custom, true);

    /// <summary>
    /// The offsets depend on one another: the well starts at 140 and is 240 tall, so it ends at 380
    /// and the grid at 410 leaves a gap of 30. A taller well needs the grid moved down as well.
    /// Inside the pill the number starts 84 from the left to clear the currency mark.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("充值灵玉", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.CloseButton(out CloseBtn),
                Kit.Well(
                        new Node("BannerImage").Sized(200, 200).Pin(Align.Left, Theme.Gap)
                            .Attach(new Image { Sprite = Content.Sprite("RechargeAtlas/jade_mountain"), KeepAspect = true }, out BannerImage),
                        Kit.Text("每一档首次购买，额外赠送同等灵玉", Theme.BodyText, Theme.BrightGold, Align.Left).Fill(250, 30, Theme.Gap, 120),
                        Kit.Picture("VitalAtlas/pill").Sized(Theme.HubPillWidth + 80, Theme.Target).Pin(Align.BottomLeft, 250, 24).With(
                            Kit.ItemMark(ItemFlag.LingYu).Pin(Align.Left, 6),
                            Kit.Text(out ConsumablesNumText, Theme.BodyText, Theme.Paper, Align.Right).Named("ConsumablesNumText").Fill(84, 0, 32, 0)))
                    .Top(140, 240, margin: Theme.Margin),
                Kit.List(out GridView, new RechargeGridView()).Fill(Theme.Margin, 410, Theme.Margin, Theme.Margin))
            .Sized(1000, 1460);
}
