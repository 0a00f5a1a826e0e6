using Quen.Services;

namespace Quen;

/// <summary>Asks which way to pay, then hands the purchase back. Closing it abandons the purchase.</summary>
[UIViewInfo("PaySelectView")]
public sealed class PaySelectView : UIView<PaySelectViewController>
{
    private PaySelectViewParam? _param;

    public override void OnShow()
    {
        base.OnShow();
        _param = Param as PaySelectViewParam;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.WXPayBtn.SetListener(() => Choose(PayChannel.WeChatPay));
        controller.ZFBPayBtn.SetListener(() => Choose(PayChannel.Alipay));
        controller.CloseBtn.SetListener(Close);
    }

    /// <summary>The parameter is let go first, so that a second tap before the close cannot pay twice.</summary>
    private void Choose(PayChannel channel)
    {
        Action? pay = _param?.CallBack;
        _param = null;
        if (pay == null)
            return;
        PaymentManager.ChangeProvider(channel);
        pay();
        Close();
    }
}
