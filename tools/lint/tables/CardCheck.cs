/*
 * Checks the cards by their fixed ids, the braces in their descriptions, and that the better
 * forever card keeps what the other gives.
 */
namespace Quen.Lint;

/// <summary>The month card, the forever cards and the mystery cards that code names.</summary>
internal sealed class CardCheck : Check
{
    protected override void Inspect()
    {
        Exist(Tables.CardMall, Tables.CardMall, "2001", "2002", "2003");
        foreach (cfg.Mall.CardMallCfg row in Tables.CardMall.DataList)
            Require(row, IsFormat(row.Desc, row.ID == "2001" ? 2 : 0), "only the month card's Desc has braces: {0} and {1}");
        // The comparison needs both cards; when one is missing, Exist above has reported it
        // already.
        if (Tables.CardMall.GetOrDefault("2002") is { } full && Tables.CardMall.GetOrDefault("2003") is { } cheaper)
        {
            Require(cheaper, cheaper.AddRewardSS == full.AddRewardSS && cheaper.AddQucikRepetitionNum == full.AddQucikRepetitionNum,
                "2003 replaces 2002 whole, so it repeats its bonuses");
        }

        // SequenceEqual also rejects a fourth row or a changed order.
        Require(Tables.MysteryCardMall, Tables.MysteryCardMall.DataList.Select(row => row.ID).SequenceEqual(["3001", "3002", "3003"]),
            "the rows must be 3001, 3002 and 3003, in this order");
    }
}
