namespace Quen;

/// <summary>The widgets of <see cref="PayGenQRCodeView"/>.</summary>
public sealed class PayGenQRCodeViewController : DialogController
{
    public Image genQrCodeImage = null!;
    public Button closeBtn = null!, saveBtn = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "扫码支付", height: 1180,
            Kit.Card(new Node("genQrCodeImage").Fill(30).Attach(new Image { Sprite = null, KeepAspect = true }, out genQrCodeImage)).Sized(600, 600),
            Kit.Text("模拟支付，不会产生任何真实扣款", Theme.BodyText, Theme.BrightGold).Tall(60),
            // Saving a picture has nowhere to go on this platform, so its button stays out of sight.
            Kit.ButtonRow(Kit.Button(out saveBtn, "保存图片").Hidden(), Kit.MainButton(out closeBtn, "支付完成")));
}
