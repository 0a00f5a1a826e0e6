/*
 * Groups the partner rows by PartnerID and walks each group in table order, testing the stage
 * number and favorability first and then, through Stage, the bonuses, texts, gifts and plots of
 * the row.
 */
using cfg.Partners;

namespace Quen.Lint;

/// <summary>Each partner has her stages in order, with texts, gifts and bonuses that work.</summary>
internal sealed class PartnerCheck : Check
{
    private const int StageMarks = 5;

    protected override void Inspect()
    {
        Require(Tables.Partner, Tables.Partner.DataList.Exists(row => row.PartnerID == 1001), "partner 1001 must exist");
        foreach (var stages in Tables.Partner.DataList.GroupBy(row => row.PartnerID))
        {
            foreach ((int index, PartnerDefine row) in stages.Index())
            {
                // GroupBy keeps table order, so the rows must be written as stage 0, 1, 2 and so
                // on. A sixth row has index 5 and fails even if its Stage is 5.
                Require(row, row.Stage == index && index < StageMarks, $"Stage must be {index}, and below {StageMarks}");
                // A partner with a single row has it as her last, so it must hold 0.
                Require(row, row == stages.Last() ? row.PredicateFavorability == 0 : row.PredicateFavorability > 0,
                    "PredicateFavorability is 0 on the last stage and above 0 on the others");
                Stage(row);
            }
        }
    }

    private void Stage(PartnerDefine row)
    {
        cfg.Role.AddAttr[] bonuses = [.. row.FavorabilityGains, .. row.PlotAddAttr, .. row.ToFabaoAddAttr];
        OnlyAttrs(row, bonuses, [.. MainAttrs, .. Percentages]);
        if (bonuses.Length > 0)
            Written(row, row.FavorabilityAttrDescription);
        // Stage 0 cannot do without Conversations; a later stage can, but only while its bonus
        // description is empty.
        Require(row, row.Conversations.Count > 0 || (row.Stage > 0 && row.FavorabilityAttrDescription == ""), "this stage needs Conversations");
        Require(row, !row.IsShowFirstPredicationDescription && !row.IsShowSecondPredicationDescription, "the game sets both IsShow flags itself");
        Require(row, row.Scale != 0 && row.SelectScale != 0, "Scale and SelectScale must not be 0");
        Exist(row, Tables.Gift, row.Gifts);
        ReachablePlots(row, row.PredicatePlot);
    }
}
