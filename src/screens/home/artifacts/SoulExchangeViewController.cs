/*
 * Lays out the dialog that shows an item given against an item received, and hands its widgets to
 * the screen through public fields. Build makes the whole tree and fills those fields through out
 * arguments, calling Side twice with opposite horizontal offsets so that the two halves match. The
 * labels kept in fields get no text here and the buttons no listener, so the screen has to supply
 * both after Build has run.
 */
namespace Quen;

/// <summary>The widgets of <see cref="SoulExchangeView"/>: what is given on the left, what is received on the right.</summary>
public sealed class SoulExchangeViewController : DialogController
{
    public Label titleText = null!, leftNum = null!, rightNum = null!, exchangeLabel = null!, leftName = null!, rightName = null!;
    public Image leftBg = null!, leftImage = null!, rightBg = null!, rightImage = null!;
    public Button cancelBtn = null!, SureBtn = null!;

    /// <summary>
    /// The halves sit 250 to either side of the centre and are 220 wide, which leaves 2 × (250 −
    /// 110) = 280 between them for the arrow. They start at 170 and are 300 tall, so they end at
    /// 470, 30 above exchangeLabel.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Text(out titleText, Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                Side(out leftBg, out leftImage, out leftName, out leftNum, "left").Pin(Align.Top, -250, 170),
                Kit.Picture("Kit/arrow").Pin(Align.Top, 0, 230),
                Side(out rightBg, out rightImage, out rightName, out rightNum, "right").Pin(Align.Top, 250, 170),
                Kit.Text(out exchangeLabel, Theme.BodyText, Theme.Gold).Top(500, 56, margin: Theme.Margin),
                Kit.ButtonRow(
                        Kit.Button(out cancelBtn, "取消"),
                        Kit.MainButton(out SureBtn, "确定"))
                    .Sized(Theme.ButtonWidth * 2 + Theme.Margin * 1.5f, Theme.ButtonHeight).Pin(Align.Bottom, 0, Theme.Margin))
            .Sized(Theme.DialogWidth, 750);

    /// <summary>An item in its quality frame, with the fragment mark ("Image") in its corner, its name and the count below.</summary>
    private static Node Side(out Image frame, out Image icon, out Label itemName, out Label count, string name) =>
        new Node(name,
                Kit.Icon(out frame, 180).Named(name + "Bg").Pin(Align.Top)
                    .With(
                        Kit.Icon(out icon, 150).Named(name + "Image"),
                        Kit.Icon(out Image _, 60).Named("Image").Pin(Align.TopLeft, -6, -6)),
                Kit.Text(out itemName, Theme.SmallText).Named(name + "Name").Top(188, 44).Set<Label>(label => label.Wrap = false),
                Kit.Text(out count, Theme.StoryText, Theme.Paper).Named(name + "Num").Bottom(0, 60))
            .Sized(220, 300);
}
