namespace Quen;

public sealed class GainsDialogViewController : DialogController
{
    private const float FullHeight = 940;
    private const float CellHeight = ItemGainsScrollView.CellHeight, CellGap = ItemGainsScrollView.CellGap;

    /// <summary>The dialog without its list: the title, the margins, the gap and the button row.</summary>
    private const float FrameHeight = 160 + Theme.Margin + Theme.Gap + Theme.ButtonHeight;

    private const int Columns = (int)((Theme.DialogWidth - 2 * Theme.Margin + CellGap) / (ItemGainsScrollView.CellWidth + CellGap));

    public ItemGainsScrollView itemGainsScrollView = null!;
    public Button sureButton = null!;
    public Node dialog = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "获得物品", height: FullHeight,
                Kit.List(out itemGainsScrollView, new ItemGainsScrollView()).Flexible(),
                Kit.ButtonRow(Kit.MainButton(out sureButton, "收下")))
            .Out(out dialog);

    /// <summary>One or two rows of rewards take a dialog only as tall as they are; more keep the full height and scroll.</summary>
    public void FitRows(int count)
    {
        int rows = Math.Max(1, (count + Columns - 1) / Columns);
        dialog.Height = rows > 2 ? FullHeight : FrameHeight + rows * CellHeight + (rows - 1) * CellGap;
    }
}
