/*
 * Shows the pack carried by its PushGiftViewParam and sells it through MallSystem. OnShow takes
 * the parameter before RefreshUI reads it, and OnBuyClick uses the same one later. The pack gives
 * the price and contents, while its PushGift table row gives the name, description, figure and
 * tag.
 */
using Tolva.Event;

namespace Quen;

/// <summary>Offers one gift pack that has just started. Every pack that starts opens a pop-up of its own.</summary>
[UIViewInfo("PushGiftView")]
public sealed class PushGiftView : UIView<PushGiftViewController>
{
    private PushGiftViewParam? _param;

    public override bool IsSingleton => false;

    public override void OnShow()
    {
        base.OnShow();
        _param = Param as PushGiftViewParam;
        RefreshUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(Close);
        controller.closeBtn1.SetListener(Close);
        controller.sureBtn.SetListener(OnBuyClick);
        TypeEventSystem.Global.Register<RefreshPushGiftEvent>(OnRefreshPushGiftEvent);
    }

    protected override void OnClose()
    {
        base.OnClose();
        TypeEventSystem.Global.Unregister<RefreshPushGiftEvent>(OnRefreshPushGiftEvent);
    }

    /// <summary>
    /// Each open pop-up registers its own handler, so one event closes them all.
    /// </summary>
    private void OnRefreshPushGiftEvent(RefreshPushGiftEvent _) => Close();

    private void OnBuyClick()
    {
        // Without a parameter of the right type there is no pack, and the tap does nothing.
        if (_param?.Data is { } pack)
            QuenArchitecture.Interface.GetSystem<MallSystem>().BuyItemUseRMB(pack);
    }

    private void RefreshUI()
    {
        MallItemData? pack = _param?.Data;
        // If the table has no row for the pack, the title, figure, price and tag stay as they
        // were.
        if (pack != null && CfgHelper.GetTables().PushGift.GetOrDefault(pack.Id) is { } row)
        {
            controller.title.Text = row.Name;
            controller.OverDescText.Text = row.Desc;
            GiftGoods.PlayArt(controller.artAnimation, row.ResSk, row.SkPos, row.SkScale);
            controller.sureText.Text = GiftGoods.WholeYuan(pack.Price);
            controller.ImageObj.Active = row.Param is [1, ..];
        }

        // Set outside the check, since the contents need no table row; with no pack the list is
        // emptied.
        controller.scrollView.SetItems(GiftGoods.Gains(pack?.RewardList ?? []));
    }
}
