/*
 * Shows the LingYu balance and the packages MallSystem offers. The balance is written on showing
 * and again by its change listener, while the grid is filled on showing and on each
 * MallRefreshEvent. Both listeners start in OnCreate; the mall one ends in OnClose and the balance
 * one in OnDestroy.
 */
using Tolva.Event;

namespace Quen;

/// <summary>The top-up packages of premium currency; the first purchase of each pays twice.</summary>
[UIViewInfo("RechargeView")]
public sealed class RechargeView : UIView<RechargeViewController>
{
    public override void OnShow()
    {
        base.OnShow();
        // The listener reports changes, so the opening balance has to be read here or the label
        // would stay blank until one came.
        OnBalance(Loot.Held(ItemFlag.LingYu));
        Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(Close);
        ItemHelper.RegisterOnValueChanged(ItemFlag.LingYu, OnBalance);
        TypeEventSystem.Global.Register<MallRefreshEvent>(OnMallRefresh);
    }

    protected override void OnClose()
    {
        base.OnClose();
        TypeEventSystem.Global.Unregister<MallRefreshEvent>(OnMallRefresh);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ItemHelper.UnRegisterOnValueChanged(ItemFlag.LingYu, OnBalance);
    }

    private void OnBalance(int count) => controller.ConsumablesNumText.Text = StaticHelper.ToShowNumber(count);

    private void OnMallRefresh(MallRefreshEvent _) => Refresh();

    /// <summary>An empty list keeps what the grid shows.</summary>
    private void Refresh()
    {
        List<RechargeItemData> packages = QuenArchitecture.Interface.GetSystem<MallSystem>().GetRechageItemDatas();
        if (packages.Count > 0)
            controller.GridView.SetItems(packages);
    }
}
