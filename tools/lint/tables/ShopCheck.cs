/*
 * Applies a separate set of rules to each shop table, except that the first two tables share a
 * loop because their rows can both be handled as ShopGoodsCfg.
 */
using cfg.Mall;

namespace Quen.Lint;

/// <summary>Offers of the shops and gift packs can be drawn, shown and bought.</summary>
internal sealed class ShopCheck : Check
{
    protected override void Inspect()
    {
        foreach (ShopGoodsCfg row in Tables.CollectMall.DataList.Concat<ShopGoodsCfg>(Tables.LingYuMall.DataList))
        {
            Positive(row, row.Weight);
            Positive(row, row.Price);
            Positive(row, row.RestrictionsNum);
            Require(row, row.GiftContent.Count > 0, "GiftContent must not be empty");
            // An atlas without a sprite has a count of 1 and fails.
            Require(row, row.GoodsRes.Count is 0 or 2, "GoodsRes is empty or [atlas, sprite]");
        }

        Exist(Tables.LimitedMall, Tables.LimitedMall, "1001");
        foreach (LimitedMallCfg row in Tables.LimitedMall.DataList)
        {
            Positive(row, row.RestrictionsNum);
            Within(row, (int)row.Quality, 1, 4);
        }

        Tables.Recharge.DataList.ForEach(row => Require(row, row.GoodsRes.Count == 2, "GoodsRes must be [atlas, sprite]"));
        Require(Tables.OverflowGift, Tables.OverflowGift.DataList.Count > 0, "the screen needs at least one gift");
        foreach (PushGiftCfg row in Tables.PushGift.DataList)
        {
            Positive(row, row.Duration);
            // The list pattern fixes the length as well: [0, 3] and [1, 1] pass, while [2, 1], [1,
            // 0] and [1] fail.
            Require(row, row.Param is [0 or 1, > 0], "Param must be [0 for daily or 1 for once, a cap of 1 or more]");
            // The negation covers the whole inner pattern, so a single entry of another kind
            // passes, while an empty list or two entries fail.
            Require(row, row.PushType is [not PushPlotDiff { Difficult: < 0 or > 2 }], "PushType needs exactly one entry; a plot difficulty is 0 to 2");
        }
    }
}
