/*
 * Lists the packs PushGiftSystem offers, fetched anew on showing and on each RefreshPushGiftEvent,
 * which a row sends when its time runs out. The handler is added in OnCreate and removed in
 * OnClose. RefreshUI replaces the whole list and shows the empty text exactly when no pack came
 * back.
 */
using Tolva.Event;

namespace Quen;

/// <summary>The gift packs on offer now, each with its price and the time it has left.</summary>
[UIViewInfo("PushGiftListView")]
public sealed class PushGiftListView : UIView<PushGiftListViewController>
{
    public override void OnShow()
    {
        base.OnShow();
        RefreshUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.CloseBtn.SetListener(Close);
        TypeEventSystem.Global.Register<RefreshPushGiftEvent>(OnRefreshPushGiftEvent);
    }

    protected override void OnClose()
    {
        base.OnClose();
        TypeEventSystem.Global.Unregister<RefreshPushGiftEvent>(OnRefreshPushGiftEvent);
    }

    private void OnRefreshPushGiftEvent(RefreshPushGiftEvent _) => RefreshUI();

    private void RefreshUI()
    {
        List<MallItemData> packs = QuenArchitecture.Interface.GetSystem<PushGiftSystem>().GetGiftPacks();
        controller.ScrollView.SetItems(packs);
        controller.EmptyText.Text = "眼下没有限时礼包";
        controller.EmptyText.Node.Active = packs.Count == 0;
    }
}
