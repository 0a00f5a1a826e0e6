/*
 * Fills a tooltip for one item, places it where the caller asks and makes it visible last, once
 * its texts and height are set.
 */
namespace Quen;

public sealed class CommonItemTipViewParam : UIViewParam
{
    public Vector3 pos;
    public int ItemId;
}

/// <summary>An item's tooltip. A tap beside it closes it.</summary>
[UIViewInfo(nameof(CommonItemTipView))]
public sealed class CommonItemTipView : UIView<CommonItemTipViewController>
{
    /// <summary>
    /// The height the panel leaves its description: 244, less 87 above and 24 below, is 133.
    /// </summary>
    private const float DescriptionRoom = 133;

    public override void OnShow()
    {
        base.OnShow();
        var param = (CommonItemTipViewParam)Param!;
        controller.mainPanel.LocalPosition = param.pos;
        if (ItemHelper.GetItemCfg(param.ItemId) is not { } item)
            return;
        controller.tile.Show(item);
        controller.name.Text = ItemTile.ColoredName(item, Ground.Lacquer);
        controller.desc.Text = item.Desc;
        controller.hasNum.Text = $"已拥有：{ItemHelper.GetItem(param.ItemId)?.LeftNum ?? 0}";
        // Only what exceeds that room is added: a text 200 high gives 244 + 67 = 311, and one of
        // 100 leaves 244.
        controller.Bg.Height = CommonItemTipViewController.PanelHeight + MathF.Max(0, controller.desc.PreferredHeight - DescriptionRoom);
        controller.mainPanel.Active = true;
    }
}
