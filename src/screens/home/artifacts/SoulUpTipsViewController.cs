namespace Quen;

/// <summary>The widgets of <see cref="SoulUpTipsView"/>: the old level and attributes on the left, the new on the right.</summary>
public sealed class SoulUpTipsViewController : DialogController
{
    private const float ColumnWidth = 340;

    public Label leftLabel = null!, rightLabel = null!, leftAttrText = null!, rightAttrText = null!;
    public Button closeBtn = null!;

    protected override Node Build() =>
        Kit.Panel(
                Kit.Text("升级成功", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Column(out leftLabel, out leftAttrText, "left", Theme.Paper).Pin(Align.Top, -220, 150),
                Kit.Picture("Kit/arrow").Pin(Align.Top, 0, 170),
                Column(out rightLabel, out rightAttrText, "right", Theme.BrightGold).Pin(Align.Top, 220, 150),
                Kit.MainButton(out closeBtn, "确定").Pin(Align.Bottom, 0, Theme.Margin))
            .Sized(Theme.DialogWidth, 700);

    private static Node Column(out Label level, out Label attrs, string name, Color color) =>
        new Node(name,
                Kit.Picture("Kit/well").Sized(200, 72).Pin(Align.Top)
                    .With(
                        Kit.Text(out level, Theme.StoryText, Theme.BrightGold, Align.Right).Named(name + "Label").Fill(0, 0, 90, 0),
                        Kit.Text("级", Theme.BodyText, Theme.Paper, Align.Left).Fill(116, 0, 0, 0)),
                Kit.Text(out attrs, Theme.BodyText, color, Align.Top).Named(name + "AttrText").Fill(0, 100, 0, 0))
            .Sized(ColumnWidth, 380);
}
