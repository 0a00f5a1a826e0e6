/*
 * Checks the shops from stock to payment: refresh times, purchases with game currency, paid packs,
 * top-ups, recharge gifts, cloud saves and redeem codes. Purchases go through MallSystem, and the
 * tests then compare what the player holds with the counters in the mall record. Paid orders run
 * inside Pay and need a bound account, so those tests call Bind first. Where the service has to
 * fail, Flaky takes the place of the back end after any binding is done.
 */
using Quen.Services;
using Tolva.GameSave;
using Tolva.UI;
using static Quen.MallSystem;

namespace Quen.Tests.Economy;

public sealed class ShopTests : EconomyTest
{
    [Theory]
    [MemberData(nameof(Zones))]
    public void StockLastsUntilItsRefreshWhichKeepsToItsGrid(int zone)
    {
        Start(zone);
        string[] stock = Stock();
        double due = Mall.CollectMallRefreshTime;
        int period = Rules.CollectMallRefreshTime;
        Assert.Equal(Rules.CollectMallProductNum, stock.Distinct().Count());
        // Refresh times lie whole periods away from local midnight, which is why the test runs in
        // several time zones.
        Assert.Equal(0, (due - LocalTime(0, 0)) % period);

        // Marks one entry as bought, to show that the count survives a restart together with the
        // stock.
        Mall.SetDictByIdToValue(stock[1], MallType.CollectMall);
        Restart();
        Assert.Equal(stock, Stock());
        Assert.Equal(1, Mall.GetCollectMallDictByIdToValue(stock[1]));

        // Lands 7.5 periods after the due time. The next point on the grid is due + 8 periods, not
        // one period from now, and the purchase counts start again at zero.
        Restart(TimeSpan.FromSeconds(due - Now + 7.5 * period));
        Assert.Equal((0, due + 8 * period), (Mall.CollectMallDict.Values.Sum(), Mall.CollectMallRefreshTime));

        // A refresh asked for directly leaves the grid: the next one comes a full period after the
        // present second.
        Shop.GetRandomInitCollectMall();
        Assert.Equal(Math.Floor(Now) + period, Mall.CollectMallRefreshTime);

        static string[] Stock() => [.. Shop.GetMallDataList(MallType.CollectMall).Select(entry => entry.Id)];
    }

    /// <summary>
    /// Covers more than enough, exactly enough, one too few, a price of zero and a negative price.
    /// Zero goes through as a purchase, even with nothing held; a negative price is refused without
    /// a word.
    /// </summary>
    [Theory]
    [InlineData(MallType.CollectMall, "JiFen", 40, 50, true, null)]
    [InlineData(MallType.CollectMall, "JiFen", 0, 0, true, null)]
    [InlineData(MallType.CollectMall, "JiFen", 40, 39, false, "积分不足，购买失败")]
    [InlineData(MallType.CollectMall, "JiFen", -5, 10, false, null)]
    [InlineData(MallType.LingYuMall, "LingYu", 40, 40, true, null)]
    [InlineData(MallType.LingYuMall, "LingYu", 0, 5, true, null)]
    [InlineData(MallType.LingYuMall, "LingYu", 40, 39, false, "灵玉不足")]
    [InlineData(MallType.LingYuMall, "LingYu", -5, 10, false, null)]
    public void CurrencyPurchaseIsAllOrNothing(MallType shop, string flag, int price, int held, bool isBought, string? told)
    {
        Start();
        Hold(flag, held);
        // Price and reward are overwritten, so the sums do not depend on which entry the shop
        // drew.
        MallItemData entry = Shop.GetMallDataList(shop)[0];
        (entry.Price, entry.RewardList) = (price, [new() { Id = 10009, Num = 2 }]);
        Action<MallItemData> buy = shop == MallType.CollectMall ? Shop.BuyItemUseJiFen : Shop.BuyItemUseLingYu;

        buy(entry);
        Settle();
        // Cost, goods and purchase count change together or not at all: 50 held at a price of 40
        // leaves 10, two items and a count of 1.
        Assert.Equal(isBought ? (held - price, 2, 1) : (held, 0, 0), (Loot.Held(flag), Loot.Held(10009), Mall.GetDictByIdToValue(entry.Id, shop)));

        // A shortfall is told, as a toast or as the offer of a top-up; a price that no stock can be short of says nothing.
        List<string> said = [.. Toasts()];
        foreach (UIView offer in UIManager.Instance.GetViews(typeof(CommonSelectView)) ?? [])
            said.Add(((CommonSelectViewParam)offer.Param!).Content ?? "");
        if (told == null)
            Assert.Empty(said);
        else
            Assert.StartsWith(told, Assert.Single(said), StringComparison.Ordinal);
    }

    [Fact]
    public void DailyPacksAreCountedWhetherFreeOrPaid()
    {
        Start();
        Bind();
        List<MallItemData> packs = Shop.GetMallDataList(MallType.LimitedMall);
        MallItemData free = packs.Single(pack => pack.Id == FreeGiftId), paid = packs.First(pack => pack.Price > 0);

        // The free pack is delivered without Pay around it, yet it is counted like the paid one.
        AssertGives(free.RewardList, () => Shop.BuyItemUseRMB(free));
        AssertGives(paid.RewardList, () => Pay(() => Shop.BuyItemUseRMB(paid)));
        Assert.Equal((1, 1), (Mall.GetLimitedMallDictByIdToValue(free.Id), Mall.GetLimitedMallDictByIdToValue(paid.Id)));
    }

    [Fact]
    public void OnlyTheFirstTopUpOfAPackageIsDoubled()
    {
        Start();
        Bind();
        RechargeItemData package = Shop.GetRechageItemDatas()[0];

        // The first top-up gives the list twice. The restart shows that the used bonus is
        // remembered in the save.
        AssertGives([.. package.RewardList, .. package.RewardList], () => TopUp(package));
        Restart();
        AssertGives(package.RewardList, () => TopUp(package));
        Assert.Equal(2, Mall.GetRechargeDictByPackageId(package.Id));
    }

    [Fact]
    public void ValueGiftsOpenOnTheFirstNotYetBought()
    {
        Start();
        Bind();
        List<MallItemData> gifts = Shop.GetMallDataList(MallType.OverFlowGift);
        foreach (var (position, gift) in gifts.Index())
        {
            // Checked before each purchase: with the first n gifts bought, the index is n.
            Assert.Equal(position, Mall.GetNotBuyOverFlowGiftIndex());
            AssertGives(gift.RewardList, () => Pay(() => Shop.BuyItemUseRMB(gift)));
        }

        // With all of them bought, the index stays on the last gift instead of running past the
        // end.
        Assert.Equal(gifts.Count - 1, Mall.GetNotBuyOverFlowGiftIndex());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void OnlyAVisitorIsSentToBindEvenWhenTheQueryFails(bool isBound, bool queryFails)
    {
        Start();
        if (isBound)
            Bind();
        // Set after Bind, so that binding still talks to the ordinary back end.
        CloudService.BackEnd = new Flaky { QueryFails = queryFails };

        Shop.BuyMonthCard();
        Settle();
        // A bound player reaches the payment choice even when the query throws, and a visitor gets
        // the tips window either way.
        Assert.Equal((isBound, !isBound), (IsOpen<PaySelectView>(), IsOpen<TipsSelectView>()));
    }

    [Fact]
    public void DeclinedPaymentChangesNothing()
    {
        Start();
        Bind();
        CloudService.BackEnd = new Flaky();
        RechargeItemData package = Shop.GetRechageItemDatas()[0];

        // PayOrder throws, so neither goods nor a purchase count may appear.
        AssertGives([], () => TopUp(package));
        Assert.Equal(0, Mall.GetRechargeDictByPackageId(package.Id));
    }

    [Fact]
    public void RechargeGiftsStartWithThePaymentThatReachesTheirPrice()
    {
        Start();
        Bind();
        Game.Step(2);
        Assert.Equal(0, Dot(RedDotConst.OverChargePointPath));

        // Package prices are in hundredths of the unit of OverChargePrice, hence the factor. This
        // picks the first package that reaches the threshold in one payment.
        TopUp(Shop.GetRechageItemDatas().First(package => package.Price >= Rules.OverChargePrice * 100));
        Game.Await(Get<UserSystem>().GetOverChargeValue(check: true));
        Restart();
        Assert.Equal(1, Dot(RedDotConst.OverChargePointPath));

        // Claims what is open on the first day, which puts the badge out until later gifts fall
        // due.
        User.ReceiveRewardList.AddRange(Tables.OverCharge.DataList.Where(gift => gift.Interval <= 1).Select(gift => gift.ID));
        Game.Step();
        Assert.Equal(0, Dot(RedDotConst.OverChargePointPath));
        Game.Sleep(TimeSpan.FromDays(30));
        Assert.Equal((1, true), (Dot(RedDotConst.OverChargePointPath), Get<UserSystem>().IsShow()));

        // Claims all the rest, after which the entry itself must go.
        User.ReceiveRewardList.AddRange(Tables.OverCharge.DataMap.Keys.Except(User.ReceiveRewardList).ToList());
        Assert.False(Get<UserSystem>().IsShow());
    }

    [Fact]
    public void DownloadPutsBackTheUploadedRecord()
    {
        Start();
        List<GameSaveInfo> saves = [];
        // The record is taken before product 2001 is delivered, so putting it back must remove the
        // month privilege again.
        Mall.UploadCloudGameSave(saves);
        Deliver("2001");

        Mall.DownloadCloudGameSave(saves.ToDictionary(save => save.filename, save => Json.Write(save.data)));
        Assert.Equal((false, "2002"), (Mall.MonthPrivilege(), Shop.ForverCardCfg.ID));
    }

    [Fact]
    public void ShippedCodesNameItemsAndProductsThatExist()
    {
        Start();
        RedeemCode[] codes = CloudSettings.Current.RedeemCodes;
        Assert.All(codes.SelectMany(code => RewardsInfo.StringToList(code.Rewards)),
            reward => Assert.Contains(reward.itemId, Tables.Item.DataMap));
        // Codes without a positive PrivilegeId grant no product and are left out.
        Assert.All(codes.Where(code => code.PrivilegeId > 0), code => Assert.Contains($"{code.PrivilegeId}", Tables.Product.DataMap));
    }

    /// <summary>
    /// Gives an empty array when there is no toast container.
    /// </summary>
    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)?.Children.Select(toast => toast.GetInChildren<Label>()!.Text) ?? []];

    private void TopUp(RechargeItemData package) => Pay(() => Shop.BuyLingYuByRMB(package.Id, package.Price, package.ProductId));

    /// <summary>
    /// Refuses every payment, and user queries when asked to; everything else works as in
    /// LocalBackEnd.
    /// </summary>
    private sealed class Flaky : LocalBackEnd
    {
        public bool QueryFails { get; init; }

        public override Task<QueryUserResp> QueryUser(int userId) => QueryFails ? throw new IOException() : base.QueryUser(userId);
        public override Task<TransactionResp> PayOrder(int orderId) => throw new IOException();
    }
}
