/*
 * Tests the row of pool 1001 if it exists, then the whole goods table whether or not that row was
 * found, taking the ticket and LingYu ids from flagged items.
 */
namespace Quen.Lint;

/// <summary>The one pool that the screens show has its prices, its entries and its guarantee.</summary>
internal sealed class LuckyDrawCheck : Check
{
    private const int PoolId = 1001;

    protected override void Inspect()
    {
        Exist(Tables.Pool, Tables.Pool, PoolId);
        if (Tables.Pool.GetOrDefault(PoolId) is { } pool)
        {
            int ticket = Flagged("Lucky")?.ID ?? 0;
            // Id and amount are compared position by position, so ten draws must cost exactly 10
            // tickets; 9 would fail.
            Require(pool, new[] { pool.OneCost, pool.TenCost, pool.HundredCost }.Select(cost => (cost.Id, cost.Num))
                .SequenceEqual([(ticket, 1), (ticket, 10), (ticket, 100)]), "the first prices must be 1, 10 and 100 Lucky tickets");
            // With no item flagged LingYu the comparison is with null, so the rule fails.
            Require(pool, new[] { pool.OneCost2, pool.TenCost2, pool.HundredCost2 }.All(cost => cost.Id == Flagged("LingYu")?.ID && cost.Num > 0),
                "the second prices must be in LingYu");
            Positive(pool, pool.FreeRecoverTime);
            Within(pool, pool.MinTenSSCount, 0, 10);
        }

        List<cfg.Lucky.LuckyItemCfg> goods = Tables.Goods.DataList;
        Weights(Tables.Goods, goods.Select(row => row.Weight), "Weight");
        // A row whose ItemID_Ref is null is left out here, as its quality is unknown.
        Weights(Tables.Goods, goods.Where(row => row.ItemID_Ref?.Quality == cfg.TypeQuality.SS).Select(row => row.TenWeight), "TenWeight of the SS entries");
        foreach (cfg.Lucky.LuckyItemCfg row in goods)
        {
            Require(row, row.PoolType == PoolId, $"PoolType must be {PoolId}");
            Positive(row, row.RewardNum);
        }
    }
}
