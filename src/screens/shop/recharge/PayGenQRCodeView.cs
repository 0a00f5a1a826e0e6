/*
 * Draws the parameter's URL as a QR code on showing. The close button opens a CommonSelectView
 * instead of closing, and confirming there closes this view and runs the caller's CallBack.
 */
using QRCoder;
using Quen.Services;

namespace Quen;

/// <summary>Shows a payment address as a QR code, and asks before it lets the purchase go on.</summary>
[UIViewInfo("PayGenQRCodeView")]
public sealed class PayGenQRCodeView : UIView<PayGenQRCodeViewController>
{
    private const int ModuleSize = 16;

    private PayGenQRCodeViewParam? _param;

    public override void OnShow()
    {
        base.OnShow();
        _param = Param as PayGenQRCodeViewParam;
        // A missing or blank address leaves the picture untouched.
        if (!string.IsNullOrWhiteSpace(_param?.URL))
            controller.genQrCodeImage.Sprite = PluginBridgeService.GenQRCode(_param.URL, ModuleSize, QRCodeGenerator.ECCLevel.Q);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(AskPaid);
    }

    private void AskPaid() => UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
    {
        Content = "是否截图成功，且支付成功",
        ActionSure = () =>
        {
            // Taken before Close and run after it, so the purchase goes on once this view has been
            // told to close.
            Action? paid = _param?.CallBack;
            Close();
            paid?.Invoke();
        },
    }).Forget();
}
