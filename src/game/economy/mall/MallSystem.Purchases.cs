/*
 * Sells entries along two paths. Purchases in game currency, and the free gift, are settled on the
 * spot inside Grants.Give: Pay spends the price, then the goods and the count follow. Real money
 * goes through PayBuyProduct and ChooseChannel to PaymentManager.PurchaseOffer and ends there; the
 * goods come later, with a GetRewardEvent.
 */
namespace Quen;

public sealed partial class MallSystem
{
    /// <summary>The daily pack that costs nothing.</summary>
    public const string FreeGiftId = "1001";

    public void BuyItemUseJiFen(MallItemData entry)
    {
        // Price already has the discount in it. Pay can also fail with enough points in hand, and
        // then no message is shown.
        if (Pay("JiFen", entry.Price, () =>
            {
                Model.SetDictByIdToValue(entry.Id, MallType.CollectMall);
                onGetReward(entry.RewardList);
            }))
        {
            TypeEventSystem.Global.Send<MallRefreshEvent>();
        }
        else if (Loot.Held("JiFen") < entry.Price)
        {
            UIManager.Instance.ShowToast("积分不足，购买失败");
        }
    }

    public void BuyItemUseLingYu(MallItemData entry)
    {
        // HandOver opens its own Grants.Give inside Pay's, and its CountPurchase sends the
        // refresh, so none is sent here.
        if (Pay("LingYu", entry.Price, () => HandOver(entry.Id, MallType.LingYuMall, entry.RewardList)))
            return;
        if (Loot.Held("LingYu") >= entry.Price)
            return;
        else if (StaticHelper.IsPay)
            OfferTopUp();
        else
            UIManager.Instance.ShowToast("灵玉不足,无法购买");
    }

    public static void OfferTopUp() => UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
    {
        Content = "灵玉不足是否前往充值界面",
        ActionSure = () => UIManager.Instance.OpenView<RechargeView>().Forget(),
    }).Forget();

    public void BuyItemUseRMB(MallItemData entry)
    {
        // Id and price must both match: the same id with a price goes to payment. The goods come
        // from the table row, not from the entry.
        if (entry is { Id: FreeGiftId, Price: 0 })
            HandOver(FreeGiftId, MallType.LimitedMall, Tables.LimitedMall[FreeGiftId].GiftContent);
        else
            PayBuyProduct(entry.ProductId, entry.Price, entry.Id, entry.RewardList);
    }

    public void BuyLingYuByRMB(string packageId, int cents, string productId) =>
        PayBuyProduct(productId, cents, packageId, Tables.Recharge[packageId].GiftContent);

    /// <summary>Starts a real-money purchase. Nothing is counted or granted before its delivery.</summary>
    public void PayBuyProduct(string productId, int cents, string packageId, List<cfg.item.Simple> rewards)
    {
        if (PaymentManager.FindProduct(productId, cents) == null)
        {
            UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = "该商品数据错误，暂时无法购买" }).Forget();
            return;
        }

        // Read once, so that the account queried and the account that buys are the same after the
        // waits.
        int userId = StaticHelper.UserId;
        string rewardText = RewardsInfo.ListToString(rewards.Select(reward => new RewardsInfo { itemId = reward.Id, itemCount = reward.Num }));
        ChooseChannel(userId, () =>
        {
            // Raised only when the channel view calls back; onGetRewardEvent or
            // onPurchaseStatusEvent lowers it.
            StaticHelper.ShowBlock(true, true);
            PaymentManager.PurchaseOffer(userId, productId, packageId, rewardText, cents);
        }).Forget();
    }

    public void onGetReward(Dictionary<int, int>? items) => Loot.Grant(items);

    public void onGetReward(List<cfg.item.Simple> rewards) => Loot.Grant(rewards.ToHaul());

    private static async Task ChooseChannel(int userId, Action pay)
    {
        QueryUserResp account = await CloudService.QueryUser(new QueryUserReq { userId = userId });
        // A failed query falls back on the login kept in StaticHelper.
        bool isVisitor = account.IsSuccess ? account.authSource == AuthSource.Visitor : StaticHelper.authSource == AuthSource.Visitor;
        // A visitor gets the binding dialog instead of the channel view, and pay is not called
        // whichever button is pressed. With the switch off, visitors pay like everyone else.
        if (isVisitor && StaticHelper.BmonthCard)
        {
            await UIManager.Instance.OpenView<TipsSelectView>(new TipsSelectViewParam
            {
                content = "你当前账号未绑定微信，为避免充值信息丢失请绑定微信账号后再进行充值",
                cancelText = "稍后",
                sureCallBack = () => UIManager.Instance.OpenView<SettingsView>().Forget(),
            });
        }
        else
        {
            await UIManager.Instance.OpenView<PaySelectView>(new PaySelectViewParam { CallBack = pay });
        }
    }

    /// <summary>
    /// Spends the price and, when it was spent, delivers, all in one grant. The inventory refuses to spend nothing, but a price
    /// of nothing is paid.
    /// </summary>
    private static bool Pay(string flag, int price, Action deliver)
    {
        // The lambda reports through isPaid, so Give has to run it before returning. The price is
        // tested first: at 0 no currency is looked up and UseItem is not called.
        bool isPaid = false;
        Grants.Give(null, () =>
        {
            isPaid = price == 0 || (ItemHelper.GetItemByFlag(flag) is { } currency && ItemHelper.UseItem(currency.ID, price, true));
            if (isPaid)
                deliver();
        });
        return isPaid;
    }

    /// <summary>The goods and the count of the purchase are one grant.</summary>
    private void HandOver(string id, MallType shop, List<cfg.item.Simple> rewards) => Grants.Give(null, () =>
    {
        onGetReward(rewards);
        CountPurchase(id, shop);
    });

    /// <summary>
    /// OnLimitedMallEvent calls this too, so daily packs bought with real money are counted here on
    /// delivery.
    /// </summary>
    private void CountPurchase(string id, MallType shop)
    {
        Model.SetDictByIdToValue(id, shop);
        TypeEventSystem.Global.Send<MallRefreshEvent>();
    }
}
