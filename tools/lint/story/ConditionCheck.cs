/*
 * Checks first that the condition ids of plots exist, then that each row of the condition table is
 * usable by its type and ranges. Last it compares counter names between the effect and condition
 * tables in both directions: a counter asked for must be changed by some effect, and one raised
 * must be asked for by some condition.
 */
using Kind = cfg.PlotConditionType;

namespace Quen.Lint;

/// <summary>The conditions that plots name exist and can be met, and every flag that a plot raises is asked for later.</summary>
internal sealed class ConditionCheck : Check
{
    protected override void Inspect()
    {
        foreach (PlotDefine plot in Story.Plots)
            Exist(plot, Tables.PlotCondition, plot.Conditions);
        // Takes in every counter that an effect touches, whatever the sign of its value; the last
        // loop looks only at values above 0.
        HashSet<string> counters = [.. Tables.PlotEffect.DataList.SelectMany(effect => effect.AddCountFilter).Select(counter => counter.Key)];
        foreach (cfg.Plot.PlotConditionDefine row in Tables.PlotCondition.DataList)
        {
            Require(row, IsSound(row), $"{row.Type} does not work, or not with these parameters: {row}");
            // A range holds Min up to Max - 1: Min 1 with Max 2 accepts just 1, while Min 1 with
            // Max 1 accepts nothing. Rows without ranges pass here, and IsSound decides whether
            // their type needs any.
            Require(row, row.AttrReq.TrueForAll(range => range.Min < range.Max) && row.CountFilterReq.TrueForAll(range => range.Min < range.Max),
                "Max is excluded, so it must be above Min");
            row.CountFilterReq.ForEach(range => Require(row, counters.Contains(range.Key), $"no effect changes the counter {range.Key}"));
        }

        HashSet<string> asked = [.. Tables.PlotCondition.DataList.SelectMany(row => row.CountFilterReq).Select(range => range.Key)];
        foreach (cfg.Plot.PlotEffectDefine row in Tables.PlotEffect.DataList)
        {
            foreach (cfg.Plot.CountFilter raised in row.AddCountFilter.Where(counter => counter.Value > 0 && !asked.Contains(counter.Key)))
                Require(row, false, $"no plot asks for the flag {raised.Key}: a choice that never comes back is no choice");
        }
    }

    /// <summary>
    /// Types without an arm count as unsound, so a newly used type is reported until it gets one. A
    /// pattern such as [int realm] demands exactly one parameter.
    /// </summary>
    private bool IsSound(cfg.Plot.PlotConditionDefine row) => row.Type switch
    {
        Kind.TALENTREQ => row.Para.Count > 0 && row.Para.TrueForAll(Tables.Talent.DataMap.ContainsKey),
        Kind.PERIODREQ => row.Para is [int realm] && Tables.Period.DataMap.ContainsKey(realm),
        Kind.ATTRREQ or Kind.ATTRORREQ => row.AttrReq.Count > 0,
        Kind.PASSPLOTREQ => row.Para.TrueForAll(Story.IsReachable),
        Kind.FEMALEREQ => row.Para is [int partner] && Tables.Partner.DataList.Exists(stage => stage.PartnerID == partner),
        Kind.NOTRRIGERPLOT => row.Para.Count == 1,
        Kind.COUNTFILTERREQ or Kind.COUNTFILTERORREQ => row.CountFilterReq.Count > 0,
        Kind.HASACTIVETALENTTREE => row.Para is [int node] && Tables.TalentTree.DataMap.ContainsKey(node),
        Kind.ASIGNATTRREQ => row.Para.Count == 4,

        // STONEREQ among them: it reads an item, not the stones of the life.
        _ => false,
    };
}
