/*
 * Tests the rewards for finished lives and those of the mystery realm, and hands the weights of
 * both tables to Draw, which looks for an item behind each possible result.
 */
namespace Quen.Lint;

/// <summary>What lives and floors of the mystery realm yield: every draw finds an item.</summary>
internal sealed class RewardCheck : Check
{
    protected override void Inspect()
    {
        foreach (int difficulty in Span(0, 2))
        {
            int[] years = [.. Tables.FinishReward.DataList.Where(row => row.Diffculty == difficulty).Select(row => row.MinYear)];
            // The years are left in table order because that order is under test. The length is
            // checked first, so that years[0] is not read from an empty array.
            Require(Tables.FinishReward, years.Length > 0 && years[0] <= Constants.PlotYears && Rises(years),
                $"difficulty {difficulty} needs rows of rising MinYear, the first at most PlotYears");
        }

        foreach (cfg.FinishRewardDefine row in Tables.FinishReward.DataList)
        {
            // The upper bound is the range's own Max, so a range of 3 to 2 fails.
            row.NumRange.ForEach(range => Within(row, range.Min, 0, range.Max));
            Draw(row, row.NumRange.Select(range => range.Type), row.RewardWeights);
        }

        Exist(Tables.MysteryDifficulty, Tables.MysteryDifficulty, Span(1, Constants.MysteryDiffcultMax));
        foreach (cfg.Plot.MysteryDifficultyCfg row in Tables.MysteryDifficulty.DataList)
        {
            Require(row, row.LimitTime >= 60, "LimitTime is in seconds, 60 or more");
            Within(row, row.LinYuProbability, 0, 100);
            Within(row, row.RewardProbability, 0, 100);
            Within(row, row.RoleLevel, 0, Constants.MaxZhenYuanLvl);
            Draw(row, Constants.MysteryDropItemTypeList, row.Weight);
        }
    }

    /// <summary>
    /// Each type is paired with each quality that has a positive weight: two types and three such
    /// qualities call for six items.
    /// </summary>
    private void Draw(ConfigRecord row, IEnumerable<int> types, List<cfg.RewardWeight> weights)
    {
        Weights(row, weights.Select(weight => weight.Value), "the list of qualities");
        foreach (int type in types)
        {
            // Only items of BagType 1 count, so a match in another bag does not fill the gap.
            List<ItemCfg> candidates = Tables.Item.DataList.FindAll(item => item.BagType == 1 && item.Type == type);
            // A quality of weight 0 is not drawn, so it needs no item.
            foreach (cfg.RewardWeight weight in weights.Where(weight => weight.Value > 0))
                Require(row, candidates.Exists(item => item.Quality == weight.Type), $"no item of Type {type} has quality {weight.Type}");
        }
    }
}
