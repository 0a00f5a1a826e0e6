/*
 * Builds the tooltip's widgets: the tile at the left, the name and owned count in the top row, the
 * description beneath. The view moves and shows mainPanel, and resizes only Bg inside it.
 */
namespace Quen;

public sealed class CommonItemTipViewController : UIController
{
    /// <summary>
    /// The least height, to which CommonItemTipView adds for a long description. Changing it, or
    /// the description's insets in Build, means changing DescriptionRoom there too.
    /// </summary>
    public const float PanelHeight = 244;

    public Node mainPanel = null!, Bg = null!;
    public ItemTile tile = null!;
    public Label name = null!, desc = null!, hasNum = null!;

    public CommonItemTipViewController() => (sortingLayer, mask) = (UILayer.UIFloating, UIMask.CustomInteractable);

    protected override Node Build() =>
        new Node("mainPanel",
            Kit.Panel(
                Kit.ItemTile(out tile).Pin(Align.TopLeft, 40, 42),
                Kit.Text(out name, align: Align.Left).Sized(380, 52).Pin(Align.TopLeft, 228, 28),
                Kit.Text(out hasNum, Theme.SmallText, Theme.Gold, Align.Right).Sized(260, 52).Pin(Align.TopRight, 44, 28),
                Kit.Text(out desc, Theme.SmallText, align: Align.TopLeft).Fill(228, 87, 44, 24))
            .Sized(Theme.DialogWidth, PanelHeight).Out(out Bg))
        .Hidden().Out(out mainPanel);
}
