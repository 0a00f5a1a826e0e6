namespace Quen;

public sealed class GainsDialogViewController : DialogController
{
    private const float FullHeight = 940;
    private const float CellHeight = ItemGainsScrollView.CellHeight, CellGap = ItemGainsScrollView.CellGap;

    /// <summary>The dialog without its list: the title, the margins, the gap and the button row.</summary>
    private const float FrameHeight = 160 + Theme.Margin + Theme.Gap + Theme.ButtonHeight + Kit.ScrollMarkSize;

    private const int Columns = (int)((Theme.DialogWidth - 2 * Theme.Margin + CellGap) / (ItemGainsScrollView.CellWidth + CellGap));

    public ItemGainsScrollView itemGainsScrollView = null!;
    public Button sureButton = null!;
    public Node dialog = null!;

    /// <summary>
    /// The list over a strip for the mark that more rewards lie below; the mark that more lie above stands in the title's row.
    /// A toast that tells of the rewards, such as a card's activation, floats clear of the whole dialog and the button that takes them.
    /// </summary>
    protected override Node Build()
    {
        Node before = Kit.ScrollMark(Align.Top).Pin(Align.TopRight, Theme.Margin, Theme.Margin);
        Node after = Kit.ScrollMark(Align.Bottom).Pin(Align.Bottom);
        Node list = Kit.Rewards(out itemGainsScrollView).Fill(0, 0, 0, Kit.ScrollMarkSize);
        return Kit.Dialog(title: "获得物品", height: FullHeight,
                Kit.Group(list, after).Flexible(),
                Kit.ButtonRow(Kit.MainButton(out sureButton, "收下")))
            .With(before).CuedBy(list.Get<ScrollView>()!, before, after).Attach(new ToastShelter()).Out(out dialog);
    }

    /// <summary>
    /// One or two rows of rewards take a dialog only as tall as they are; more keep the full height and scroll. Fewer rewards
    /// than a row holds stand in the middle of the dialog rather than at its left edge. Called before the list is filled.
    /// </summary>
    public void FitRows(int count)
    {
        int rows = Math.Max(1, (count + Columns - 1) / Columns);
        dialog.Height = rows > 2 ? FullHeight : FrameHeight + rows * CellHeight + (rows - 1) * CellGap;
        itemGainsScrollView.CentreShortRow(count, Theme.DialogWidth - 2 * Theme.Margin);
    }
}
