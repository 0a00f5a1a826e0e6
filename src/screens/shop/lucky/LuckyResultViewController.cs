namespace Quen;

/// <summary>The widgets of <see cref="LuckyResultView"/>.</summary>
public sealed class LuckyResultViewController : UIController
{
    public LuckyItemScrollView luckItemScrollView = null!;
    public Button sureButton = null!, moreButton = null!;
    public Label moreText = null!;
    public Node ObjMask = null!;
    private Node _panel = null!, _prizes = null!;

    /// <summary>The prizes stand in rows of five, under the title and above the buttons.</summary>
    private const float PerRow = 5, RowGap = 24, PrizesTop = 160, BelowPrizes = 40 + Theme.ButtonHeight + Theme.Margin;

    public LuckyResultViewController() => (sortingLayer, mask) = (UILayer.UISystem, UIMask.Custom);

    protected override Node Build()
    {
        Node parent = new Node("ObjParent").Sized(PerRow * LuckyPrizeCell.Width + (PerRow - 1) * 12, 2 * LuckyPrizeCell.Height + RowGap).Pin(Align.Top, 0, PrizesTop)
            .Attach(new GridLayout { CellSize = new(LuckyPrizeCell.Width, LuckyPrizeCell.Height), Spacing = new(12, RowGap), Align = Align.Center });
        _prizes = parent;
        return Kit.Group(
            Kit.Panel(
                    Kit.Text("开匣所得", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    parent,
                    Kit.ButtonRow(Kit.Button(out sureButton, "收下"), Kit.MainButton(out moreButton, "再来十次").Out(out moreText))
                        .Sized(700, Theme.ButtonHeight).Pin(Align.Bottom, 0, Theme.Margin))
                .Sized(1040, 900).Pin(Align.Center).Out(out _panel),
            LuckyItemGainsHolder.Template().Hidden().Out(out Node template),
            // Holds back every tap while the prizes turn over.
            new Node("ObjMask").Fill().Attach(new Image { Color = Color.Clear }).Attach(new Button { Feedback = false }).Out(out ObjMask))
            .Attach(new LuckyItemScrollView { ObjItem = template, ObjParent = parent }, out luckItemScrollView);
    }

    /// <summary>Sizes the panel to the rows that so many prizes take, and a single prize to a narrower panel.</summary>
    public void FitPrizes(int count)
    {
        int rows = Math.Clamp((int)Math.Ceiling(count / PerRow), 1, 2);
        _prizes.Height = rows * LuckyPrizeCell.Height + (rows - 1) * RowGap;
        _panel.Size = new Vector2(count == 1 ? 820 : 1040, PrizesTop + _prizes.Height + BelowPrizes);
    }
}
