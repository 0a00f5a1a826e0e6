/*
 * Builds the dialog's paragraph and two buttons, handing out each button with its label so that
 * TipsSelectView can replace the default captions.
 */
namespace Quen;

public sealed class TipsSelectViewController : DialogController
{
    public Button SureBtn = null!, CancelBtn = null!;
    public Label TextContent = null!, CancelText = null!, SureText = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "温馨提示", height: 680,
            Kit.Paragraph(out TextContent),
            Kit.ButtonRow(
                Kit.Button(out CancelBtn, "取消").Out(out CancelText),
                Kit.MainButton(out SureBtn, "确定").Out(out SureText)));
}
