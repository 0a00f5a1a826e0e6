namespace Quen;

public sealed class QuickRepetitionViewController : DialogController
{
    public Label PowerNumDesc = null!, LeftText = null!, RightText = null!;
    public Button LeftBtn = null!, RightBtn = null!, CloseBtn = null!;
    public Image LeftCost = null!, RightCost = null!, RightAd = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "快速轮回", height: 640,
                Kit.Text("不入红尘，直接收下一世圆满的所得。", Theme.StoryText).Tall(120),
                Kit.Text(out PowerNumDesc, Theme.BodyText, Theme.BrightGold).Tall(60),
                new Node("Buttons").Tall(170).With(
                    Kit.CostButton(out LeftBtn, out LeftCost, out LeftText, "Kit/button_gold", "轮回五次", Theme.Ink).Named("LeftBtn").At(-200, 0),
                    Kit.CostButton(out RightBtn, out RightCost, out RightText, "Kit/button_main", "轮回一次", Theme.Paper).Named("RightBtn").At(200, 0)
                        .With(Kit.Icon(out RightAd, 56).Pin(Align.TopLeft, 14, 16))))
            .With(Kit.CloseButton(out CloseBtn));
}
