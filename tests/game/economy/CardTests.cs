/*
 * Buys cards, watches ads and opens boxes in the running game, and reads the outcome from the mall
 * model, the inventory and the red dots. Each test starts its own game and, where days matter,
 * moves its clock by sleeping or restarting. Two of the tests edit the loaded tables first so that
 * the amounts can be counted. A restart is a kill, so what is read after it had to be saved by
 * then.
 */
using static cfg.ADBoxType;

namespace Quen.Tests.Economy;

public sealed class CardTests : EconomyTest
{
    [Theory]
    [MemberData(nameof(Zones))]
    public void MonthCardRunsThirtyLocalDaysAndSkipsItsAdsOnEach(int zone)
    {
        // 23.8 is 23:48 local, so the twenty minutes slept below cross midnight into the card's
        // second day.
        Start(zone, hour: 23.8);
        Bind();
        AssertGives(Shop.MonthCardCfg.GiftContent, () => Pay(Shop.BuyMonthCard));
        Assert.Equal((30, Shop.MonthCardCfg.AdFreeCount, "2003"), (Mall.GetMonthPrivilegeDay(), SkipAds(), Shop.ForverCardCfg.ID));

        Restart();
        // The day's skips were used up before the kill, and a new start does not give them back.
        Assert.Equal(0, SkipAds());
        Game.Sleep(TimeSpan.FromMinutes(20));
        Assert.Equal((29, Shop.MonthCardCfg.AdFreeCount), (Mall.GetMonthPrivilegeDay(), SkipAds()));

        // From the second day, 29 more lead to the thirty-first, on which the card has run out.
        Restart(TimeSpan.FromDays(29));
        Assert.Equal((false, 0, 0), (Mall.MonthPrivilege(), SkipAds(), Shop.GetAddRewardWeights()));
    }

    [Theory]
    [InlineData("2001", "2002")]
    [InlineData("none", "2003")]
    public void EitherForeverCardIsHonouredAndReplacesTheMonthCard(string before, string forever)
    {
        Start();
        Deliver(before);
        Deliver(forever);
        Restart();

        Assert.Equal(50, SkipAds());
        Assert.Equal(Rules.QuickRepetitionMaxNum + Shop.ForverCardCfg.AddQucikRepetitionNum, Get<UserSystem>().GetCurQuickRepetitionMaxNum());
    }

    [Fact]
    public void WithTheSwitchOffCardsArePlainDailyPacks()
    {
        Start();
        StaticHelper.BmonthCard = false;
        MallItemData card = Shop.GetMallDataList(MallSystem.MallType.LimitedMall).Single(entry => entry.Id == "2002");

        AssertGives(card.RewardList, () => Pay(() => Shop.BuyItemUseRMB(card)));
        Assert.Equal((false, 1), (Mall.IsBuyForeverPrivilege, Mall.GetLimitedMallDictByIdToValue("2002")));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void BoxesShareACoolDownAndRefillAtLocalMidnight(int zone)
    {
        Start(zone);
        int views = Mall.GetBoxADLeftNum(QiXingGong);
        Assert.Equal(1, Dot(RedDotConst.WelkinADPointPath));
        // Watching one box clears the dot for the boxes, yet the loop below shows that views are
        // still accepted.
        Assert.True(Shop.OnWatchBoxAdSuccess(LingYu));
        Settle();
        Assert.Equal(0, Dot(RedDotConst.WelkinADPointPath));

        for (int view = 0; view < views; view++)
            Assert.True(Shop.OnWatchBoxAdSuccess(QiXingGong));
        // Started at 10:00, the game is now at 23:00 of the same local day, so the box stays
        // empty; the two hours slept next lead to 01:00 and a full set of views.
        Restart(TimeSpan.FromHours(13));
        Assert.False(Shop.OnWatchBoxAdSuccess(QiXingGong));

        Game.Sleep(TimeSpan.FromHours(2));
        Assert.Equal((1, views), (Dot(RedDotConst.WelkinADPointPath), Mall.GetBoxADLeftNum(QiXingGong)));
    }

    [Fact]
    public void OneTapClaimEmptiesTheShopBoxesThatHaveSomethingToGive()
    {
        Start();
        Assert.False(Shop.BoxOneKeyGetReward());
        Deliver("2002");
        Assert.Equal(1, Dot(RedDotConst.BoxOneKeyPointPath));
        var shopBoxes = Tables.AdBoxSetting.DataList.FindAll(box => box.ViewType == cfg.ADBoxViewType.ShenMiType);
        foreach (var box in shopBoxes.Where(box => box.Type != LingYu))
            Mall.GetBoxRewardCfgListByType(box.Type)!.Clear();
        Tables.LingYuBoxReward.DataList.ForEach(reward => (reward.ItemID, reward.RewardNum) = (10009, 3));
        var full = shopBoxes.Single(box => box.Type == LingYu);

        Assert.False(Shop.OnWatchBoxAdSuccess(Weapon));
        // One claim uses up the day's views of the box, each drawing GetTimes rows of 3: with
        // GetTimes 2 and 5 views that makes 30.
        AssertGives([new() { Id = 10009, Num = 3 * full.GetTimes * full.DayWatchTimes }], () => Shop.BoxOneKeyGetReward());
        Assert.All(Tables.AdBoxSetting.DataList, box => Assert.Equal(box == full ? 0 : box.DayWatchTimes, Mall.GetBoxADLeftNum(box.Type)));
        Assert.Equal((false, 0), (Shop.BoxOneKeyGetReward(), Dot(RedDotConst.BoxOneKeyPointPath)));
    }

    [Fact]
    public void EveryBoxDrawGivesOneRowByItsWeight()
    {
        Start();
        List<cfg.AdBox.BoxRewardCfg> rows = Tables.LingYuBoxReward.DataList;
        rows.ForEach(row => (row.RewardNum, row.Weight) = (1, 0));
        (rows[0].ItemID, rows[0].Weight, rows[1].ItemID, rows[1].Weight) = (10008, 1, 10001, 3);
        // Called after the weights are edited, so that the draw works with the new total of 1 + 3.
        Mall.InitAdBoxTotalWeight();
        Tables.AdBoxSetting.DataList.First(box => box.Type == LingYu).GetTimes = 4000;
        (int lingYu, int essence) = (Loot.Held(10008), Loot.Held(10001));

        Assert.True(Shop.OnWatchBoxAdSuccess(LingYu));
        Settle();
        (lingYu, essence) = (Loot.Held(10008) - lingYu, Loot.Held(10001) - essence);
        Assert.Equal(4000, lingYu + essence);
        // At weight 1 of 4, 1000 of 4000 draws are expected with a standard deviation of about 27,
        // so the range allows more than five of them either way.
        Assert.InRange(lingYu, 850, 1150);
    }

    /// <summary>How many of fifty ads the cards skip, each with its reward.</summary>
    private static int SkipAds()
    {
        int rewards = 0;
        // The counts are compared straight after, so a skipped ad must call back with its reward
        // before WatchAd returns.
        int skipped = Enumerable.Range(0, 50).Count(_ => Shop.WatchAd(earned => rewards += earned ? 1 : 0));
        Assert.Equal(skipped, rewards);
        return skipped;
    }
}
