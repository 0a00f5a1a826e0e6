/*
 * Builds a dialog with one fixed line of text and a close button, which GamePushView wires to its
 * own Close.
 */
namespace Quen;

public sealed class GamePushViewController : DialogController
{
    public Button buttonClose = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "更多游戏", height: 520,
            Kit.Text("暂时没有可以推荐的内容。", Theme.StoryText).Flexible(),
            Kit.ButtonRow(Kit.MainButton(out buttonClose, "关闭")));
}
