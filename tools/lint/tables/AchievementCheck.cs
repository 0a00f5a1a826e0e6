/*
 * Reports achievements that players could not earn or tell apart. Inspect first tests the table as
 * a whole, for the default title and for duplicates, and then row by row. For each row it asks
 * HasCondition whether the fields behind its AchieveConType are filled, and it has the plots that
 * the row names checked for reachability.
 */
using cfg.achievement;

namespace Quen.Lint;

/// <summary>There is a default title, each achievement has a medal of its own, and each has what its kind of condition reads.</summary>
internal sealed class AchievementCheck : Check
{
    protected override void Inspect()
    {
        List<AchievementCfg> rows = Tables.Achievement.DataList;
        // Find gives null when there is no Init row, and null fails the pattern, so a missing
        // title is reported like an incomplete one.
        Require(Tables.Achievement, rows.Find(row => row.AchieveConType == AchieveConType.Init) is { IsHave: 1, Name: not "", DescEffect: not "" },
            "the first Init row is the default title: it needs IsHave 1, Name and DescEffect");
        Unique(rows.Where(row => row.AchieveConType == AchieveConType.InitAttrAndPeriod), row => (row.IdPeriod, row.PlotTpye), "realm and plot type");
        Unique(rows, row => row.IconRes, "medal");
        foreach (AchievementCfg row in rows)
        {
            Within(row, row.PlotTpye, 1, 2);
            Within(row, row.Group, 1, 3);
            Require(row, int.TryParse(row.PrestigePoints, out _), "PrestigePoints must be a whole number");
            Require(row, row is { IsUnlock: false, BlindBoxSuccTimes: 0, BlindBoxFailTimes: 0 }, "the game sets IsUnlock and the blind-box counts itself");
            Require(row, HasCondition(row), $"a field that {row.AchieveConType} reads is missing or can never be met");
            ReachablePlots(row, [.. row.IdPlots, .. row.MultiIdPlot, .. row.IdPlotBlindBoxListSucc, .. row.IdPlotBlindBoxListFail]);
        }
    }

    /// <summary>
    /// Works out the possible requirements first, then combines those that the row's kind reads. A
    /// kind without an arm here counts as unmet, so a new AchieveConType is reported until it gets
    /// one.
    /// </summary>
    private bool HasCondition(AchievementCfg row)
    {
        bool realm = Tables.Period.DataMap.ContainsKey(row.IdPeriod), attr = row.WhichAttrValue.Type != AttrType.NU;
        // Starting points can't total less than TotalAssignAttr: if that is 20, a row asking for
        // 15 fails and one asking for 20 passes.
        bool plots = row.IdPlots.Count > 0, points = row.InitTotalAttrNum >= Constants.TotalAssignAttr;
        return row.AchieveConType switch
        {
            AchieveConType.Init => true,
            AchieveConType.Period => realm,
            AchieveConType.AttrSingle => attr,
            AchieveConType.TriggerPlot => plots,
            AchieveConType.DrawBlindBox => row is { IdPlotBlindBoxListSucc.Count: > 0, TimesNeedBlindBox: > 0 },
            AchieveConType.InitAttrAndPeriod => realm && points,
            AchieveConType.MultiTriggerPlot => row.MultiIdPlot.Count > 0,
            AchieveConType.AttrSingleAndPlot => attr && plots,
            AchieveConType.InitAttrAndPlot => plots && points,
            _ => false,
        };
    }
}
