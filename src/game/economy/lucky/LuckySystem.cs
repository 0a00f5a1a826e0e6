/*
 * Draws one, ten or a hundred goods from a pool and grants them against a price or the free draw.
 * The public draws differ in the costs and the picking function they hand to Draw, which checks
 * the price, picks, then pays and adds the goods inside one Grants unit. TempRewardInfo and
 * TempDrawResult keep the outcome for callers. FinalRewardNum is written on the picked row itself,
 * so read the amounts before the next draw.
 */
using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>How a draw ended.</summary>
public enum LuckyDrawResult { Error, NotEnough, Success }

/// <summary>Runs the lucky draws. A draw is paid after its picks, and only when they gave something.</summary>
public sealed class LuckySystem : AbstractSystem
{
    /// <summary>The goods of the last draw; each grants its FinalRewardNum.</summary>
    public List<Goods> TempRewardInfo { get; } = [];

    public LuckyDrawResult TempDrawResult { get; private set; }

    /// <summary>
    /// The free draw is used whenever it is ready, even by a player who could pay.
    /// </summary>
    public LuckyDrawResult OneLuckyDraw(int poolId) =>
        Draw(poolId, pool => [pool.OneCost, pool.OneCost2], pool => DoLuckDraw(pool, 1), isFree: IsHaveFreeTime(poolId));

    public LuckyDrawResult TenLuckyDraw(int poolId) => Draw(poolId, pool => [pool.TenCost, pool.TenCost2], DrawTen);

    public LuckyDrawResult HundredLuckyDraw(int poolId) => Draw(poolId, pool => [pool.HundredCost, pool.HundredCost2], DrawHundred);

    /// <summary>
    /// With a FreeRecoverTime of 100 and a last draw at 1000, this is false at 1099 and true at
    /// 1100. An unknown pool answers false.
    /// </summary>
    public bool IsHaveFreeTime(int poolId) =>
        FindPool(poolId) is { } pool && TimeUtil.CurrentUnixTime - pool.LastFreeUseTime >= pool.Cfg.FreeRecoverTime;

    public int GetLastFreeTime(int poolId) => FindPool(poolId)?.LastFreeUseTime ?? 0;

    private static bool IsTopQuality(Goods goods) => goods.ItemID_Ref.Quality == cfg.TypeQuality.SS;

    /// <summary>
    /// A pick that yields nothing is dropped, so the list can be shorter than asked.
    /// </summary>
    private static List<Goods> DoLuckDraw(LuckyPoolData pool, int picks) =>
        [.. Enumerable.Range(0, picks).Select(_ => Pick(pool.LuckyItemCfgs, goods => goods.Weight)).OfType<Goods>()];

    private static Goods? Pick(List<Goods> from, Func<Goods, int> weightOf)
    {
        Goods? drawn = Loot.Pick(from, weightOf);
        drawn?.FinalRewardNum = drawn.RewardNum;
        return drawn;
    }

    /// <summary>The earliest lesser picks give way to SS goods until the guarantee is met.</summary>
    private static List<Goods> DrawTen(LuckyPoolData pool)
    {
        List<Goods> picks = DoLuckDraw(pool, 10);
        List<Goods> best = pool.LuckyItemCfgs.FindAll(IsTopQuality);
        // With MinTenSSCount 2 and one SS drawn, one lesser pick is replaced; with two or more SS
        // the loop does not run.
        int missing = pool.Cfg.MinTenSSCount - picks.Count(IsTopQuality);
        for (int i = 0; i < picks.Count && missing > 0; i++)
        {
            if (!IsTopQuality(picks[i]) && Pick(best, goods => goods.TenWeight) is { } guaranteed)
            {
                picks[i] = guaranteed;
                missing--;
            }
        }

        return picks;
    }

    /// <summary>Ten guaranteed ten-draws, merged into one entry for each item.</summary>
    private static List<Goods> DrawHundred(LuckyPoolData pool)
    {
        List<Goods> merged = [];
        foreach (var picks in Enumerable.Range(0, 10).SelectMany(_ => DrawTen(pool)).ToList().GroupBy(goods => goods.ItemID))
        {
            merged.Add(picks.First());
            // Picks of 5, 5 and 10 become 20. This waits until all picks are made, because Pick
            // sets the row back to its RewardNum.
            merged[^1].FinalRewardNum = picks.Sum(goods => goods.RewardNum);
        }

        return merged;
    }

    private LuckyPoolData? FindPool(int poolId) => this.GetModel<LuckyModel>().GetLuckyPoolData(poolId);

    private LuckyDrawResult Draw(
        int poolId, Func<cfg.Lucky.LuckyPoolCfg, cfg.item.Simple[]> costsOf, Func<LuckyPoolData, List<Goods>> pick,
        bool isFree = false)
    {
        if (FindPool(poolId) is not { } pool)
            return TempDrawResult = LuckyDrawResult.Error;
        cfg.item.Simple[] costs = costsOf(pool.Cfg);
        if (!isFree && !costs.Any(cost => ItemHelper.IsEnough(cost.Id, cost.Num)))
            return TempDrawResult = LuckyDrawResult.NotEnough;

        // Cleared only after the checks, so a draw refused as NotEnough leaves the previous goods
        // listed.
        TempRewardInfo.Clear();
        TempRewardInfo.AddRange(pick(pool));
        if (TempRewardInfo.Count == 0)
            return TempDrawResult = LuckyDrawResult.Error;
        // The price, or the day's free draw, and the goods are one grant.
        bool isPaid = false;
        Grants.Give(null, () =>
        {
            if (isFree)
            {
                pool.LastFreeUseTime = (int)TimeUtil.CurrentUnixTime;
                Grants.HoldPreference(pool.LastTimeKey);
            }

            // Any stops at the first cost that UseItem accepts, so only one of the alternative
            // prices is taken.
            isPaid = isFree || costs.Any(cost => ItemHelper.UseItem(cost.Id, cost.Num, true));
            if (!isPaid)
                return;
            foreach (Goods goods in TempRewardInfo)
                ItemHelper.AddItem(goods.ItemID, goods.FinalRewardNum, isSave: false);
            ItemHelper.SaveData();
        });
        // Give answers true for a unit without an id even when its action returns early, so this
        // flag alone tells whether goods were added.
        if (!isPaid)
            return TempDrawResult = LuckyDrawResult.Error;
        return TempDrawResult = LuckyDrawResult.Success;
    }
}
