/*
 * Lays out the level-up result and hands its widgets to the screen through public fields. Build
 * stacks title, picture, name, columns and button at fixed heights, and calls Column twice so that
 * old and new differ just in place, name and colour.
 */
namespace Quen;

/// <summary>
/// The widgets of <see cref="SoulUpTipsView"/>: the artifact that rose, then its old level and attributes on the left and the new
/// on the right.
/// </summary>
public sealed class SoulUpTipsViewController : DialogController
{
    /// <summary>
    /// The picture ends at 136 + 132 = 268, the name runs from 276 to 332, and the columns start at
    /// 350. Columns 340 wide, set 220 either side of the centre, leave 100 between them for the
    /// arrow.
    /// </summary>
    private const float ColumnWidth = 340, FrameSize = 132, ColumnsTop = 350;

    public Label leftLabel = null!, rightLabel = null!, leftAttrText = null!, rightAttrText = null!, nameText = null!;
    public Image frame = null!, icon = null!;
    public Button closeBtn = null!;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("升级成功", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Kit.Icon(out frame, FrameSize).Named("Frame").Pin(Align.Top, 0, 136).With(Kit.Icon(out icon, FrameSize - 28).Named("Icon")),
                Kit.Text(out nameText, Theme.StoryText).Named("Name").Top(276, 56, margin: Theme.Margin),
                Column(out leftLabel, out leftAttrText, "left", Theme.Paper).Pin(Align.Top, -220, ColumnsTop),
                Kit.Picture("Kit/arrow").Pin(Align.Top, 0, ColumnsTop + 20),
                Column(out rightLabel, out rightAttrText, "right", Theme.BrightGold).Pin(Align.Top, 220, ColumnsTop),
                Kit.MainButton(out closeBtn, "确定").Pin(Align.Bottom, 0, Theme.Margin))
            .Sized(Theme.DialogWidth, 860);

    /// <summary>
    /// The number ends 90 short of the plate's right edge, at 110 of 200, and "级" starts at 116, so
    /// the two read as one however many digits there are.
    /// </summary>
    private static Node Column(out Label level, out Label attrs, string name, Color color) =>
        new Node(name,
                Kit.Picture("Kit/well").Sized(200, 72).Pin(Align.Top)
                    .With(
                        Kit.Text(out level, Theme.StoryText, Theme.BrightGold, Align.Right).Named(name + "Label").Fill(0, 0, 90, 0),
                        Kit.Text("级", Theme.BodyText, Theme.Paper, Align.Left).Fill(116, 0, 0, 0)),
                Kit.Text(out attrs, Theme.BodyText, color, Align.Top).Named(name + "AttrText").Fill(0, 100, 0, 0))
            .Sized(ColumnWidth, 380);
}
