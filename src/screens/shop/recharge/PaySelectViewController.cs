namespace Quen;

/// <summary>The widgets of <see cref="PaySelectView"/>: two ways to pay, and a plain word that no money moves.</summary>
public sealed class PaySelectViewController : DialogController
{
    public Button CloseBtn = null!, WXPayBtn = null!, ZFBPayBtn = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "选择支付方式", height: 820,
                Kit.Text("本游戏的支付为模拟支付，不会产生任何真实扣款，选择后即视为支付成功。", Theme.StoryText, Theme.BrightGold).Tall(180),
                Kit.Button(out WXPayBtn, "微信支付").Named("WXPayBtn").Sized(600, Theme.ButtonHeight),
                Kit.Button(out ZFBPayBtn, "支付宝支付").Named("ZFBPayBtn").Sized(600, Theme.ButtonHeight),
                Kit.Text("点击右上角可取消本次购买", Theme.SmallText, Theme.Gold).Tall(50))
            .With(Kit.CloseButton(out CloseBtn));
}
