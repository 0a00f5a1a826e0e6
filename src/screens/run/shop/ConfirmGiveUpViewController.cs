/*
 * Builds the give-up dialog: a question and two buttons, whose listeners ConfirmGiveUpView sets.
 */
namespace Quen;

public sealed class ConfirmGiveUpViewController : DialogController
{
    public Button buttonClose = null!, buttonConfirm = null!;
    public Label dialogInfo = null!;

    /// <summary>
    /// The question here is a default, which the view overrides on each showing through
    /// SetDialogInfo.
    /// </summary>
    protected override Node Build() =>
        Kit.Dialog(title: "提示", height: 620,
            Kit.Text(out dialogInfo, Theme.StoryText).Flexible().Set<Label>(label => label.Text = "你是否放弃购买"),
            Kit.ButtonRow(
                Kit.Button(out buttonClose, "再看看"),
                Kit.MainButton(out buttonConfirm, "放弃")));
}
