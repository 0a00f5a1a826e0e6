/*
 * Builds one cell of the reward list and fills it in Bind from the reward it is given.
 */
namespace Quen;

/// <summary>A reward's cell: picture, count and name. A tap shows the item's tooltip.</summary>
public sealed class ItemGainsHolder : ListCell<ItemGainsData>
{
    private ItemTile _tile = null!;
    private Label itemTitle = null!, itemNum = null!;
    private Button TipBtn = null!;

    protected override Node Build() =>
        Kit.Group(
            Kit.ItemTile(out _tile).Pin(Align.Top, y: 8).Attach(new Button(), out TipBtn).WithCount(_tile.Icon, out itemNum),
            Kit.Text(out itemTitle, Theme.SmallText).Bottom(10, 44));

    /// <summary>
    /// Set once for the cell: the listener reads Item when tapped, so it opens the tooltip of the
    /// reward the cell holds then.
    /// </summary>
    protected override void OnCreate() =>
        TipBtn.SetListener(() => UIManager.Instance.OpenView<CommonItemTipView>(new CommonItemTipViewParam { pos = new(0, 150, 0), ItemId = Item.itemID }).Forget());

    protected override void Bind(ItemGainsData reward)
    {
        // GainsDialogView skips unknown ids among its counts but takes the rows of RewardList
        // unchecked, so one can arrive here. Its cell is hidden.
        if (ItemHelper.GetItemCfg(reward.itemID) is not { } item)
        {
            Root.Active = false;
            return;
        }

        _tile.Show(item);
        itemTitle.Text = ItemTile.ColoredName(item, Ground.Lacquer);
        itemNum.Text = $"x{reward.itemCount}";
    }
}
