using Quen.Services;

namespace Quen;

/// <summary>Asks which way to pay, then hands the purchase back. Closing it abandons the purchase.</summary>
[UIViewInfo("PaySelectView")]
public sealed class PaySelectView : UIView<PaySelectViewController>
{
    private PaySelectViewParam? _param;
    private bool _chosen;

    public override void OnShow()
    {
        base.OnShow();
        _param = Param as PaySelectViewParam;
        _chosen = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.WXPayBtn.SetListener(() => Choose(PayChannel.WeChatPay));
        controller.ZFBPayBtn.SetListener(() => Choose(PayChannel.Alipay));
        controller.CloseBtn.SetListener(Close);
    }

    /// <summary>Only the first tap counts, so that a second one before the close cannot pay twice.</summary>
    private void Choose(PayChannel channel)
    {
        if (_chosen)
            return;
        _chosen = true;
        PaymentManager.ChangeProvider(channel);
        _param?.CallBack?.Invoke();
        Close();
    }
}
