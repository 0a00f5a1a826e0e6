/*
 * Checks that each main attribute is graded once and with rising thresholds, and that the titles
 * have distinct priorities and usable ages.
 */
namespace Quen.Lint;

/// <summary>The grades and titles of a finished life.</summary>
internal sealed class GradingCheck : Check
{
    protected override void Inspect()
    {
        foreach (AttrType type in MainAttrs)
            Require(Tables.JudeAttr, Tables.JudeAttr.DataList.Count(row => row.AttrType == type) == 1, $"{type} needs exactly one row");
        foreach (cfg.JudeAttrCfg row in Tables.JudeAttr.DataList)
        {
            // TypeS has to lie between TypeA and TypeSS: 10, 20, 30 passes for A, S, SS, and 10,
            // 40, 30 fails.
            Within(row, row.TypeS, row.TypeA, row.TypeSS);
            Positive(row, row.Max);
        }

        Unique(Tables.JudeTitle.DataList, row => row.Priority, "Priority");
        Tables.JudeTitle.DataList.ForEach(row => Require(row, row.ReqAge.Y > 0 && row.ReqAge.X <= row.ReqAge.Y, "ReqAge must be a span of ages"));
        Tables.GoldByAD.DataList.ForEach(row => Within(row, row.Type, 1, 2));
    }
}
