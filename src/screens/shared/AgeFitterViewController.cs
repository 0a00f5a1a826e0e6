/*
 * Builds the notice as a titled dialog with fixed text on a card and one button to dismiss it.
 */
namespace Quen;

public sealed class AgeFitterViewController : DialogController
{
    /// <summary>
    /// Joined at compile time; only the \n\n pairs make new paragraphs.
    /// </summary>
    private const string Notice =
        "本游戏适合年满12周岁的用户。\n\n" +
        "游戏以修行为题，讲一世又一世的成长，画面为水墨山水，无血腥写实内容。" +
        "游戏中的对战以文字和简笔动画呈现。\n\n" +
        "请合理安排游戏时间，注意休息，享受健康生活。";

    public Button buttonClose = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "适龄提示", height: 1080,
                Kit.Card(Kit.Text(Notice, Theme.BodyText, Theme.Ink, Align.TopLeft).Fill(Theme.Margin)).Tall(100).Flexible(),
                Kit.ButtonRow(Kit.MainButton(out buttonClose, "知道了")));
}
