namespace Quen;

/// <summary>The widgets of <see cref="AcquirePowerView"/>: a row for the purchase and a row for the video.</summary>
public sealed class AcquirePowerViewController : DialogController
{
    public Button BuyBtn = null!, WatchBtn = null!, CloseBtn = null!;
    public Label BuyText = null!, LinYuExchangeText = null!, DescribeText1 = null!, WatchText = null!, AdExchageText = null!, DescribeText2 = null!;
    public Image BuyIcon = null!, WatchIcon = null!, LinYuPowerIcon = null!, AdPowerIcon = null!;

    protected override Node Build() =>
        Kit.Dialog("补充体力", 700,
                Offer(out LinYuPowerIcon, out LinYuExchangeText, out DescribeText1,
                    Kit.CostButton(out BuyBtn, out BuyIcon, out BuyText, "Kit/button_main", "购买", Theme.Paper)),
                Offer(out AdPowerIcon, out AdExchageText, out DescribeText2,
                    Kit.CostButton(out WatchBtn, out WatchIcon, out WatchText, "Kit/button", "观看视频", Theme.Paper)))
            .With(Kit.CloseButton(out CloseBtn));

    /// <summary>What one way gives on the left, how often it is left today below it, and its button on the right.</summary>
    private static Node Offer(out Image icon, out Label amount, out Label left, Node button) =>
        Kit.Well(
                Kit.Icon(out icon, 120).Pin(Align.Left, Theme.Gap, 20),
                Kit.Text(out amount, Theme.StoryText, Theme.BrightGold, Align.Left).Fill(160, 40, 400, 110),
                Kit.Text(out left, Theme.SmallText, Theme.Paper, Align.Left).Fill(160, 120, 400, 40),
                button.Pin(Align.Right, Theme.Gap))
            .Tall(230);
}
