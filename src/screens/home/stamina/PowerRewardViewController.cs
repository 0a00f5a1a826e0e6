/*
 * Builds the stamina dialog from a paragraph and two buttons, and exposes the caption labels
 * beside the buttons because PowerRewardView rewrites them at run time. The right caption shrinks
 * to fit, since it also carries the countdown.
 */
namespace Quen;

/// <summary>The widgets of <see cref="PowerRewardView"/>.</summary>
public sealed class PowerRewardViewController : DialogController
{
    public Button LeftBtn = null!, RightBtn = null!;
    public Label LeftBtnText = null!, RightBtnText = null!, ContentText = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "体力", height: 760,
            Kit.Paragraph(out ContentText).Set<Label>(label => (label.Align, label.FontSize) = (Align.Left, 36)),
            Kit.ButtonRow(
                Kit.Button(out LeftBtn, "确定").Out(out LeftBtnText),
                Kit.MainButton(out RightBtn, "领取体力丹").Out(out RightBtnText)
                    .Set<Label>(label => label.Fit = LabelFit.Shrink)));
}
