/*
 * Checks the artifacts and the tables that hang on them. Inspect first counts artifacts by
 * quality, then tests each artifact's prices and piece and hands it to StarTalents, which compares
 * its talents across level brackets. The talent rows and the level costs are tested on their own
 * afterwards.
 */
namespace Quen.Lint;

/// <summary>Artifacts have their piece, prices, level costs and star talents.</summary>
internal sealed class ArtifactCheck : Check
{
    private const int Stars = 5;

    protected override void Inspect()
    {
        List<cfg.GeneralSoul.SoulBaseCfg> rows = Tables.SoulBase.DataList;
        foreach (cfg.TypeQuality quality in Qualities)
        {
            int needed = quality == cfg.TypeQuality.S ? 4 : 1;
            Require(Tables.SoulBase, rows.Count(row => row.ItemID_Ref?.Quality == quality) >= needed, $"{needed} or more artifacts must be of quality {quality}");
        }

        Unique(rows, row => row.PieceID, "PieceID");
        foreach (cfg.GeneralSoul.SoulBaseCfg row in rows)
        {
            Require(row, row.BuyPriceList.Count == Stars && row.SellPriceList.Count == Stars, $"both price lists need {Stars} prices");
            // A PieceID without an item yields null, which fails the pattern, so a missing piece
            // is reported here too.
            Require(row, Tables.Item.GetOrDefault(row.PieceID) is { BagType: 1, Type: 1 } piece && piece.Quality == row.ItemID_Ref?.Quality,
                "PieceID must be a piece of the artifact's quality");
            StarTalents(row);
        }

        foreach (var row in Tables.SoulTalent.DataList)
        {
            Exist(row, Tables.SoulBase, row.SoulID);
            Within(row, row.Star, 1, Stars);
            Require(row, row.Level == 1 || (row.Level > 0 && row.Level % 5 == 0), "Level must be 1, 5, 10 and so on");
        }

        List<cfg.SoulUpLevelCfg> costs = Tables.SoulUpLevel.DataList;
        // A level cost is the price of leaving that level, so the top level needs none: with
        // MaxSoulLevel 50, 49 rows are enough.
        Require(Tables.SoulUpLevel, costs.Count >= Constants.MaxSoulLevel - 1 && costs.Select(row => row.Level).SequenceEqual(Span(1, costs.Count)),
            "the rows must be the levels from 1 to MaxSoulLevel - 1, in order");
        costs.ForEach(row => Positive(row, row.NeedSoul));
    }

    /// <summary>Only one bracket applies at a time, so each must repeat the stars of the one before.</summary>
    private void StarTalents(cfg.GeneralSoul.SoulBaseCfg row)
    {
        ILookup<int, int> stars = Tables.SoulTalent.DataList.Where(talent => talent.SoulID == row.ID).ToLookup(talent => talent.Level, talent => talent.Star);
        // Brackets start at levels 1, 5, 10 and so on, and Math.Max turns the 0 before bracket 5
        // into 1. If level 5 has stars 1 and 2 but level 10 just star 2, star 1 is left over and
        // level 10 is reported. A bracket without talents asks nothing of the next.
        foreach (int bracket in Span(1, Constants.MaxSoulLevel / 5).Select(step => step * 5))
            Require(row, !stars[Math.Max(1, bracket - 5)].Except(stars[bracket]).Any(), $"star talents are lost at level {bracket}");
    }
}
