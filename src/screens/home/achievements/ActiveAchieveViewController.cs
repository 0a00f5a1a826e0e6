/*
 * Builds a dialog with a paragraph and a confirm button; the view writes the paragraph when shown
 * and wires the button when created.
 */
namespace Quen;

/// <summary>The widgets of <see cref="ActiveAchieveView"/>.</summary>
public sealed class ActiveAchieveViewController : DialogController
{
    public Label textContent = null!;
    public Button buttonConfirm = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "成就达成", height: 560,
            Kit.Paragraph(out textContent),
            Kit.ButtonRow(Kit.MainButton(out buttonConfirm, "确定")));
}
