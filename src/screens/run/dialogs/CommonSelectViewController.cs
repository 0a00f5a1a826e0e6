/*
 * Builds the question dialog, a paragraph over a cancel and a sure button. The captions are handed
 * out as labels, so that CommonSelectView can override them, and the icon on the sure button stays
 * hidden until a question brings an image.
 */
namespace Quen;

public sealed class CommonSelectViewController : DialogController
{
    public Button buttonClose = null!, buttonSure = null!;
    public Label textContent = null!, CloseText = null!, SureText = null!;
    public Image SureImage = null!;

    // The cloud's retry questions are asked while the input blocker is up.
    public CommonSelectViewController() => sortingLayer = UILayer.UIPopupAboveLoading;

    protected override Node Build() =>
        Kit.Dialog(title: "提示", height: 620,
            Kit.Paragraph(out textContent),
            Kit.ButtonRow(
                Kit.Button(out buttonClose, "取消").Out(out CloseText),
                Kit.MainButton(out buttonSure, "确定").Out(out SureText)
                    .With(Kit.Icon(out SureImage, 60).Pin(Align.Left, Theme.Gap).Hidden())));
}
