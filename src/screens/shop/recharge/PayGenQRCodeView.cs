namespace Quen;

/// <summary>Shows a payment address as a QR code.</summary>
[UIViewInfo("PayGenQRCodeView")]
public sealed class PayGenQRCodeView : UIView<PayGenQRCodeViewController>;
