namespace Quen;

/// <summary>The widgets of <see cref="PayGenQRCodeView"/>.</summary>
public sealed class PayGenQRCodeViewController : UIController
{
    protected override Node Build() => Node.Create("PayGenQRCodeView");
}
