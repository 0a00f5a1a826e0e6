namespace Quen;

/// <summary>The widgets of <see cref="LuckyResultView"/>.</summary>
public sealed class LuckyResultViewController : UIController
{
    public LuckyItemScrollView luckItemScrollView = null!;
    public Button sureButton = null!, moreButton = null!;
    public Label moreText = null!;
    public Node ObjMask = null!;

    public LuckyResultViewController() => (sortingLayer, mask) = (UILayer.UISystem, UIMask.Custom);

    protected override Node Build()
    {
        Node parent = new Node("ObjParent").Sized(5 * LuckyPrizeCell.Width + 4 * 12, 2 * LuckyPrizeCell.Height + 24).Pin(Align.Center, 0, 40)
            .Attach(new GridLayout { CellSize = new(LuckyPrizeCell.Width, LuckyPrizeCell.Height), Spacing = new(12, 24), Align = Align.Center });
        return Kit.Group(
            Kit.Panel(
                    Kit.Text("开匣所得", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    parent,
                    Kit.ButtonRow(Kit.Button(out sureButton, "收下"), Kit.MainButton(out moreButton, "再来十次").Out(out moreText))
                        .Sized(700, Theme.ButtonHeight).Pin(Align.Bottom, 0, Theme.Margin))
                .Sized(1040, 900).Pin(Align.Center),
            LuckyItemGainsHolder.Template().Hidden().Out(out Node template),
            // Holds back every tap while the prizes turn over.
            new Node("ObjMask").Fill().Attach(new Image { Color = Color.Clear }).Attach(new Button { Feedback = false }).Out(out ObjMask))
            .Attach(new LuckyItemScrollView { ObjItem = template, ObjParent = parent }, out luckItemScrollView);
    }
}
