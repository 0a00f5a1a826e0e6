/*
 * Carries a paid package from its GetRewardEvent to the player. OnInit calls ListenForDeliveries
 * last, once the stock is in place, and from then on a delivery passes through handlers that count
 * it, switch on a card or close an offer, and finally store the goods. The packages are not
 * divided among the handlers: each is handed every PackageId, so one that concerns a single kind
 * must cope with the others. StaticHelper.BmonthCard decides whether a card id stands for a card
 * or for a plain pack.
 */
namespace Quen;

public sealed partial class MallSystem
{
    /// <summary>
    /// Copies the entries rather than repeating them, so that the added half shares no RewardsInfo
    /// object with the first.
    /// </summary>
    public List<RewardsInfo> DoubleRewardsInfos(List<RewardsInfo> rewards) => rewards.ConvertAll(reward => reward with { });

    /// <summary>Every delivery runs all seven handlers; the general grant is last, because it uploads what the others changed.</summary>
    private void ListenForDeliveries()
    {
        PaymentManager.Ledger = Grants.Deliveries;
        TypeEventSystem.Global.Register<GetRewardEvent>(OnLimitedMallEvent);
        TypeEventSystem.Global.Register<GetRewardEvent>(DoBuyMonthCardSuccess);
        TypeEventSystem.Global.Register<GetRewardEvent>(DoBuyForverCardSuccess);
        TypeEventSystem.Global.Register<GetRewardEvent>(OnSuccessMysteryCard);
        TypeEventSystem.Global.Register<GetRewardEvent>(OnBuySuccessOverFlowGift);
        TypeEventSystem.Global.Register<GetRewardEvent>(OnBuySuccessPushGift);
        TypeEventSystem.Global.Register<PurchaseStatusEvent>(onPurchaseStatusEvent);
        TypeEventSystem.Global.Register<GetRewardEvent>(onGetRewardEvent);
        TypeEventSystem.Global.Register<ByteMinigameEvent>(OnByteMinigameEvent);
    }

    /// <summary>
    /// Daily packs always count. A card id such as 2001 counts only with the switch off, when
    /// CardsAsPacks sells it in this shop.
    /// </summary>
    private void OnLimitedMallEvent(GetRewardEvent delivery)
    {
        string id = delivery.PackageId;
        bool isCard = Tables.CardMall.DataMap.ContainsKey(id) || Tables.MysteryCardMall.DataMap.ContainsKey(id);
        if (GetLimitedMallCfgById(id) != null || (isCard && !StaticHelper.BmonthCard))
            CountPurchase(id, MallType.LimitedMall);
    }

    private void OnSuccessMysteryCard(GetRewardEvent delivery)
    {
        // With the switch off the card was sold for its items alone, so it must not be activated.
        if (!StaticHelper.BmonthCard)
            return;
        // Needs no id check: SetCardStatus leaves ids outside its dictionary alone.
        this.GetModel<MysteryModel>().SetCardStatus(delivery.PackageId, true);
        if (Tables.MysteryCardMall.GetOrDefault(delivery.PackageId) is { } card)
            UIManager.Instance.ShowToast(card.Name + "激活成功");
    }

    private void OnBuySuccessOverFlowGift(GetRewardEvent delivery) => Model.SetOverFlowGiftStatus(delivery.PackageId, true);

    private void OnBuySuccessPushGift(GetRewardEvent delivery) => this.GetSystem<PushGiftSystem>().EndOffer(delivery.PackageId);

    private void onGetRewardEvent(GetRewardEvent delivery)
    {
        StaticHelper.ShowBlock(false, true);
        List<RewardsInfo> rewards = delivery.RewardsInfos ?? [];
        // Has to be read before SetRechargeDict records this package. On a first top-up one entry
        // of 60 becomes two of 60, which is why the goods are stored as pairs: an item id may
        // repeat.
        bool isFirstTopUp = Model.GetRechargeDictByPackageId(delivery.PackageId) == 0;
        if (isFirstTopUp)
            rewards.AddRange(DoubleRewardsInfos(rewards));
        Model.SetRechargeDict(delivery.PackageId);
        if (rewards.Count == 0)
            return;

        // Paid goods go into the inventory in the delivery's unit: the dialog only shows them.
        Loot.Store(rewards.Select(reward => KeyValuePair.Create(reward.itemId, reward.itemCount)));
        UIManager.Instance.OpenView<GainsDialogView>(new GainsDialogViewParam
        {
            RewardList = rewards.ConvertAll(reward => new ItemGainsData { itemID = reward.itemId, itemCount = reward.itemCount }),
        }).Forget();
        // Not before the whole delivery is on the disk: the cloud copy must never hold half of it.
        if (StaticHelper.authSource != AuthSource.Visitor)
            Grants.AfterGiven(() => TypeEventSystem.Global.Send(new CloudGameSaveEvent { bUpLoad = true }));
        TypeEventSystem.Global.Send<MallRefreshEvent>();
        this.GetSystem<UserSystem>().CheckRedPointOverCharge();
    }

    private static void onPurchaseStatusEvent(PurchaseStatusEvent change)
    {
        TransactionStatus status = change.clientTransaction.transactionInfo.status;
        // In other states the block raised by PayBuyProduct stays up. No goods are given here:
        // they come with the GetRewardEvent.
        if (status is not (TransactionStatus.Complete or TransactionStatus.Cancel))
            return;
        StaticHelper.ShowBlock(false, true);
        UIManager.Instance.ShowToast(status == TransactionStatus.Complete ? "支付完成" : "支付取消");
    }

    private static void OnByteMinigameEvent(ByteMinigameEvent? request)
    {
        if (request != null)
            UIManager.Instance.OpenView<PayGenQRCodeView>(new PayGenQRCodeViewParam { URL = request.URL, CallBack = request.CallBack }).Forget();
    }
}
