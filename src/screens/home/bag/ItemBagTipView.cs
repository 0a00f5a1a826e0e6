/*
 * Shows one item's name, description and pictures in a panel over a mask, with up to two buttons
 * below them. OnCreate wires the buttons; OnShow takes the item from Param, picks the buttons and
 * the panel height from its config row, then starts RefreshUI for texts and sprites. The left
 * button hands the item to ItemConsumablesView and closes this view; the right one passes it to
 * ItemBagSystem with its jump type.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>Describes an item of the permanent bag, and offers to convert it or to go where it is used.</summary>
[UIViewInfo("ItemBagTipView")]
public sealed class ItemBagTipView : UIView<ItemBagTipViewController>, IController
{
    private const int FragmentType = 1;

    private ItemBagTipViewParam _param = null!;

    private Node InfoPanel => controller.infoPanel;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        _param = (ItemBagTipViewParam)Param!;
        cfg.item.ItemCfg row = _param.Item.Cfg;
        if (row.JumpType != cfg.item.JumpType.JumpToNU)
        {
            controller.leftBtn.SetActive(true);
            controller.rightBtn.SetActive(true);
            InfoPanel.Height = ItemBagTipViewController.PanelHeightWithButtons;
        }

        // A non-zero id means the item has something to convert to. With a jump and no target,
        // both buttons go on above and the left goes off here; with a target and no jump, the left
        // goes on and the panel still grows to 720; with neither, the height is left alone.
        if (row.ExChange2.Id != 0)
        {
            if (!controller.rightBtn.Node.Active)
            {
                controller.leftBtn.SetActive(true);
                InfoPanel.Height = ItemBagTipViewController.PanelHeightWithButtons;
            }
        }
        else
        {
            controller.leftBtn.SetActive(false);
        }

        RefreshUI().Forget();
    }

    public async Task RefreshUI()
    {
        cfg.item.ItemCfg row = _param.Item.Cfg;
        // Both texts are set before the first await, so they are in place while the sprites are
        // still loading.
        controller.nameText.Text = row.Name.Coloring(Theme.Quality(row.Quality).LacquerHex);
        controller.descText.Text = row.Desc;
        LoadSpriteHelper.LoadSpriteByRes(controller.goodsBg, await LoadSpriteHelper.LoadItemBGByQuality((int)row.Quality));
        if (!string.IsNullOrWhiteSpace(row.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(controller.goodsIcon, row.AltasName, row.Icon);
        controller.leftBottomImage.SetActive(row.Type == FragmentType);
        if (row.Type == FragmentType)
            LoadSpriteHelper.LoadSpriteByRes(controller.leftBottomImage, await LoadSpriteHelper.LoadItemSuiPianyQuality((int)row.Quality));
    }

    public void onClickLeftBtn()
    {
        UIManager.Instance.OpenView<ItemConsumablesView>(new ItemConsumablesViewParam
        {
            leftItem = _param.Item,
            rightItemCfg = ItemHelper.GetItemCfg(_param.Item.Cfg.ExChange2.Id)!,
        }).Forget();
        UIManager.Instance.CloseView<ItemBagTipView>();
    }

    public void onClickRightBtn() => this.GetSystem<ItemBagSystem>().GoToViewByJumpType(_param.Item.Cfg.JumpType, _param.Item);

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.leftBtn.SetListener(onClickLeftBtn);
        controller.rightBtn.SetListener(onClickRightBtn);
        controller.btnMask.SetListener(Close);
    }
}
