/*
 * Builds a message dialog with three ways out, the sure button, the close button and the tap area
 * around the dialog, to which CommonView gives the same handler.
 */
namespace Quen;

public sealed class CommonViewController : DialogController
{
    public Button btnClose = null!, btnMask = null!, btnSure = null!;
    public Label txtContent = null!;

    public CommonViewController() => sortingLayer = UILayer.UIPopupAboveLoading;

    protected override Node Build() =>
        Kit.Group(
            Kit.TapArea(out btnMask),
            Kit.Dialog(title: "提示", height: 620,
                    Kit.Paragraph(out txtContent),
                    Kit.ButtonRow(Kit.MainButton(out btnSure, "确定")))
                .With(Kit.CloseButton(out btnClose)));
}
