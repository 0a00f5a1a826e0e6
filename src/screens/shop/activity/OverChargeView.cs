/*
 * Fills the texts from the config, then waits for the recharge total before it writes the progress
 * line and sets the list of daily gifts.
 */
namespace Quen;

/// <summary>The cumulative-recharge gifts: once the recharge total reaches the price, one gift a day.</summary>
[UIViewInfo("OverChargeView")]
public sealed class OverChargeView : UIView<OverChargeViewController>
{
    private static readonly string ProgressColor = Theme.Gain.LacquerHex;

    public override void OnShow()
    {
        base.OnShow();
        RefreshUI().Forget();
    }

    private async Task RefreshUI()
    {
        cfg.VerticalDefine rules = CfgHelper.GetVertical();
        UserSystem users = QuenArchitecture.Interface.GetSystem<UserSystem>();
        controller.TipsText1.Text = "累计充值从" + rules.OverChargeBeginTime + "开始计算";
        controller.PricText.Text = $"{rules.OverChargeTotalValue}";
        int price = rules.OverChargePrice, days = users.GetOverChargeDay();
        int total = await users.GetOverChargeValue(true);
        // The view can be destroyed while the total is being fetched, and its widgets must not be
        // written to after that.
        if (IsDestroyed)
            return;
        // With a price of 100 and a total of 30 this adds a coloured (30/100); once the price is
        // reached nothing is added.
        string progress = total < price ? $"({total}/{price})".Coloring(ProgressColor) : "";
        controller.TipsText.Text = $"充值{price}元后连续领取{days}天" + progress;
        controller.ScrollView.SetItems(users.GetOverChargeGiftItemDatas());
    }
}
