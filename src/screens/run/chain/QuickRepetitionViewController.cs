namespace Quen;

public sealed class QuickRepetitionViewController : DialogController
{
    private const float ChoiceWidth = 360, ChoiceHeight = 120, CostHeight = 52;

    public Label PowerNumDesc = null!, LeftText = null!, RightText = null!;
    public Button LeftBtn = null!, RightBtn = null!, CloseBtn = null!;
    public Image LeftCost = null!, RightCost = null!, RightAd = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "快速轮回", height: 700,
                Kit.Text("不入红尘，直接收下一世圆满的所得。", Theme.StoryText).Tall(120),
                Kit.Text(out PowerNumDesc, Theme.BodyText, Theme.BrightGold).Tall(60),
                new Node("Buttons").Tall(ChoiceHeight + CostHeight + 40).With(
                    Choice(out LeftBtn, out LeftCost, out LeftText, "Kit/button_gold", "轮回五次", Theme.Ink, null).Named("LeftBtn").At(-200, CostHeight / 2),
                    Choice(out RightBtn, out RightCost, out RightText, "Kit/button_main", "轮回一次", Theme.Paper, Kit.Icon(out RightAd, 56))
                        .Named("RightBtn").At(200, CostHeight / 2)))
            .With(Kit.CloseButton(out CloseBtn));

    /// <summary>
    /// A button that says how the runs are asked for (with the video mark where a video comes first), over a line of the
    /// stamina they spend, so that the mark and the price do not read as two prices of one button.
    /// </summary>
    private static Node Choice(out Button button, out Image costIcon, out Label cost, string sprite, string caption, Color color, Node? mark)
    {
        Node face = Kit.Row(8, Kit.Text(caption, Theme.StoryText, color).Wide(180)).Sized(ChoiceWidth, ChoiceHeight);
        if (mark != null)
        {
            mark.SetParent(face);
            mark.MoveToFirst();
        }
        return Kit.Picture(sprite).Sized(ChoiceWidth, ChoiceHeight).Attach(new Button(), out button).With(
            face,
            Kit.Row(8,
                    Kit.Text("消耗", Theme.SmallText, Theme.Paper).Wide(70),
                    Kit.Icon(out costIcon, 44),
                    Kit.Text(out cost, Theme.BodyText, Theme.BrightGold, Align.Left).Wide(90).Set<Label>(label => (label.Fit, label.Wrap) = (LabelFit.Width, false)))
                .Sized(ChoiceWidth, CostHeight).Pin(Align.Bottom, 0, -(CostHeight + 12)));
    }
}
