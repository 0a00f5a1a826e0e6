/*
 * Draws from the main pool and checks its prices, weights and guarantee. Where amounts must be
 * exact, a test first rewrites the pool's rows in the loaded tables and sets the currency held,
 * then draws through LuckySystem and compares the result code, the inventory or TempRewardInfo.
 */
namespace Quen.Tests.Economy;

public sealed class LuckyDrawTests : EconomyTest
{
    private const int PoolId = LuckyModel.MainPoolId;

    /// <summary>
    /// xUnit makes a new instance for each test, so each begins in a newly started game.
    /// </summary>
    public LuckyDrawTests() => Start();

    private static LuckySystem Lucky => Get<LuckySystem>();
    private static LuckyPoolData Pool => QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(PoolId)!;

    [Fact]
    public void SingleDrawIsFreeThenCostsATicketThenPremiumCurrency()
    {
        // With 10009 as the only prize, no draw can win back the currencies counted below.
        GiveOnly(10009);
        Hold("Lucky", Pool.Cfg.OneCost.Num);
        Hold("LingYu", Pool.Cfg.OneCost2.Num);
        Assert.Equal(1, Dot(RedDotConst.LuckyFreeRedPointPath));

        Assert.Equal((LuckyDrawResult.Success, Pool.Cfg.OneCost.Num, Pool.Cfg.OneCost2.Num), Draw());
        Assert.Equal((LuckyDrawResult.Success, 0, Pool.Cfg.OneCost2.Num), Draw());
        Assert.Equal((LuckyDrawResult.Success, 0, 0), Draw());
        Assert.Equal((LuckyDrawResult.NotEnough, 0, 0), Draw());

        Game.Step();
        Restart();
        Assert.Equal((3, 0), (Loot.Held(10009), Dot(RedDotConst.LuckyFreeRedPointPath)));
        Game.Sleep(TimeSpan.FromSeconds(Pool.Cfg.FreeRecoverTime));
        Assert.Equal(1, Dot(RedDotConst.LuckyFreeRedPointPath));

        // The tuple is evaluated from left to right, so the amounts are read after the draw.
        static (LuckyDrawResult, int, int) Draw() => (Lucky.OneLuckyDraw(PoolId), Loot.Held("Lucky"), Loot.Held("LingYu"));
    }

    [Fact]
    public void PicksFollowTheWeights()
    {
        const int picks = 200_000;
        var counts = Enumerable.Range(0, picks).CountBy(_ => Loot.Pick(Pool.LuckyItemCfgs, goods => goods.Weight)!).ToDictionary();
        // The tolerance is five times the square root of the expected count, which is at least
        // five standard deviations: a chance of 0.1 expects 20000, give or take 707.
        Assert.All(Pool.LuckyItemCfgs, goods =>
            Assert.Equal(picks * goods.Chance, counts.GetValueOrDefault(goods), tolerance: 5 * Math.Sqrt(picks * goods.Chance)));
    }

    [Fact]
    public void GuaranteeReplacesTheFirstPicksOfEveryTen()
    {
        Pool.Cfg.MinTenSSCount = 2;
        // SS goods get weight 0, so an SS pick can only come from the guarantee.
        Pool.LuckyItemCfgs.ForEach(goods => (goods.Weight, goods.RewardNum) = (IsSS(goods) ? 0 : goods.Weight, 1));
        Hold("Lucky", Pool.Cfg.TenCost.Num + Pool.Cfg.HundredCost.Num);

        Lucky.TenLuckyDraw(PoolId);
        Assert.Equal([true, true, .. new bool[8]], Lucky.TempRewardInfo.Select(IsSS));

        Lucky.HundredLuckyDraw(PoolId);
        // A hundred draw merges its picks into one entry per item, so they are counted by
        // FinalRewardNum; ten tens with 2 guaranteed each make 20.
        Assert.Distinct(Lucky.TempRewardInfo.Select(goods => goods.ItemID));
        Assert.Equal(100, Lucky.TempRewardInfo.Sum(goods => goods.FinalRewardNum));
        Assert.Equal(20, Lucky.TempRewardInfo.Where(IsSS).Sum(goods => goods.FinalRewardNum));

        static bool IsSS(cfg.Lucky.LuckyItemCfg goods) => goods.ItemID_Ref!.Quality == cfg.TypeQuality.SS;
    }

    [Fact]
    public void HundredDrawTakesItsPriceOnceAndGivesEveryPick()
    {
        GiveOnly(10009);
        Hold("Lucky", Pool.Cfg.HundredCost.Num + 1);
        Assert.Equal((LuckyDrawResult.Success, 1, 100), (Lucky.HundredLuckyDraw(PoolId), Loot.Held("Lucky"), Loot.Held(10009)));
    }

    [Fact]
    public void PoolWithNothingToGiveChargesNothing()
    {
        Pool.LuckyItemCfgs.ForEach(goods => goods.Weight = 0);
        Hold("Lucky", 500);

        LuckyDrawResult[] results =
            [Lucky.OneLuckyDraw(PoolId), Lucky.TenLuckyDraw(PoolId), Lucky.HundredLuckyDraw(PoolId), Lucky.OneLuckyDraw(7)];
        Assert.All(results, result => Assert.Equal(LuckyDrawResult.Error, result));
        // A draw that ends in Error leaves the free draw unused as well as the 500 tickets.
        Assert.Equal((500, true), (Loot.Held("Lucky"), Lucky.IsHaveFreeTime(PoolId)));
    }

    private static void GiveOnly(int itemId) => Pool.LuckyItemCfgs.ForEach(goods => (goods.ItemID, goods.RewardNum) = (itemId, 1));
}
