/*
 * Picks the plot of the current year by narrowing the yearly table in stages: the rows of the
 * year, those whose demands on seen plots are met, those whose conditions hold, and last a
 * weighted draw. SelectYearlyPlot runs the stages in that order and gives null when nothing is
 * left. While debugging is on, each stage records its result under its own key, and MeetsCondition
 * records under the row's id why it failed.
 */
using ConditionType = cfg.PlotConditionType;

namespace Quen;

// Drawing the plot of a year, and the trace that tells an author why a row was not drawn.
public sealed partial class PlotManager
{
    private readonly Dictionary<ConditionType, PlotCondition?> _mapCondition = [];
    private readonly Dictionary<string, string> _plotFilterInfoDict = [];

    /// <summary>Keeps the trace, and keeps a life alive that has no way on.</summary>
    public bool IsOpenPlotDebug { get; set; }

    /// <summary>
    /// Each type listed here gets a new handler; MeetsCondition keeps it for later checks. A type
    /// left out gives null and so cannot hold a row back.
    /// </summary>
    public static PlotCondition? CreateCondition(ConditionType type) => type switch
    {
        ConditionType.TALENTREQ => new PlotConditionTalent(),
        ConditionType.PERIODREQ => new PlotConditionPeriod(),
        ConditionType.STONEREQ => new PlotConditionStone(),
        ConditionType.ATTRREQ => new PlotConditionAttr(),
        ConditionType.ATTRORREQ => new PlotConditionAttrOr(),
        ConditionType.PASSPLOTREQ => new PlotConditionPassPlot(),
        ConditionType.FEMALEREQ => new PlotConditionFemale(),
        ConditionType.NOTRRIGERPLOT => new PlotConditionNoTrrigerPlot(),
        ConditionType.COUNTFILTERREQ => new PlotConditionCountFilter(),
        ConditionType.COUNTFILTERORREQ => new PlotConditionCountFilterOr(),
        ConditionType.HASACTIVETALENTTREE => new PlotConditionTalentTree(),
        ConditionType.ASIGNATTRREQ => new PlotConditionAssignAttr(),
        _ => null,
    };

    public void SetPlotFilterInfo(string key, string info)
    {
        // A key written again replaces its text, so entries of an earlier draw stay until they are
        // overwritten or cleared.
        if (IsOpenPlotDebug)
            _plotFilterInfoDict[key] = info;
    }

    public void AddPlotFilterInfo(string key, IEnumerable<PlotDefine>? rows)
    {
        if (IsOpenPlotDebug && rows is not null)
            SetPlotFilterInfo(key, string.Concat(rows.Select(row => $"{row.ID},")));
    }

    public string GetPlotFilterInfo() => string.Concat(_plotFilterInfoDict.Select(entry => $"{entry.Key}: {entry.Value}\n"));

    public void ClearPlotFilterInfo() => _plotFilterInfoDict.Clear();

    private PlotDefine? SelectYearlyPlot()
    {
        // A missing table or a year without rows gives an empty list, which passes through every
        // stage and ends in null.
        List<PlotDefine> rows = [.. _yearlyTable?.OfYear(ContentIndex) ?? []];
        AddPlotFilterInfo("索引筛选到的剧情", rows);
        rows = KeepBySeen(rows, row => row.ListPlotAppear, IsHavePlotAppear, "出现过剧情(或者)筛选掉剧情");
        rows = KeepBySeen(rows, row => row.ListPlotsAppear, IsHavePlotsAppear, "出现过剧情(并且)筛选掉剧情");
        // Testing stops at the first unmet condition, so the trace names just that one. A row
        // without conditions passes.
        rows = rows.FindAll(row => row.Conditions.TrueForAll(id => MeetsCondition(row, id)));
        AddPlotFilterInfo("经过条件筛选后", rows);
        PlotDefine? chosen = DrawByWeight(rows);
        SetPlotFilterInfo("经过权重筛选后", $"{chosen?.ID}");
        return chosen;
    }

    /// <summary>The rows without the requirement, then those that meet it.</summary>
    private List<PlotDefine> KeepBySeen(List<PlotDefine> rows, Func<PlotDefine, List<int>> needs, Func<List<int>, bool> isMet, string traceKey)
    {
        // The lookup gives an empty sequence for an absent key, so neither group needs a check.
        // With B met, A free and C unmet, in that table order, the result is A, B and the trace
        // lists C.
        ILookup<bool, PlotDefine> demanding = rows.Where(row => needs(row).Count > 0).ToLookup(row => isMet(needs(row)));
        AddPlotFilterInfo(traceKey, demanding[false]);
        return [.. rows.Where(row => needs(row).Count == 0), .. demanding[true]];
    }

    /// <summary>A condition that cannot be tested counts as met.</summary>
    private bool MeetsCondition(PlotDefine row, int conditionId)
    {
        if (Tables.PlotCondition.GetOrDefault(conditionId) is not { } define)
        {
            StaticHelper.DebugGreen($"plotConditionDefine is null, id is {conditionId}", StaticHelper.enumLogType.Error);
            return true;
        }

        if ((_mapCondition[define.Type] = _mapCondition.GetValueOrDefault(define.Type) ?? CreateCondition(define.Type)) is not { } condition)
        {
            StaticHelper.DebugGreen($"plotCondition is null, type is {define.Type}", StaticHelper.enumLogType.Error);
            return true;
        }

        // The handler is shared between rows, so its description is set before each check and read
        // only after a failed one.
        condition.SetFilterDesc();
        if (condition.Check(new PlotConditionInput(define)))
            return true;
        SetPlotFilterInfo($"{row.ID}", condition.FilterDesc);
        return false;
    }

    /// <summary>The first weight is a tier: only the highest takes part, and none below 0. The second is the chance within it.</summary>
    private static PlotDefine? DrawByWeight(List<PlotDefine> rows)
    {
        // The appended 0 lets Max work on an empty list and shuts out negative tiers: first
        // weights 0, 2, 2 leave the two rows of tier 2, while -1 alone leaves none.
        int tier = rows.Select(row => row.WeightSet.W1).Append(0).Max();
        List<PlotDefine> candidates = rows.FindAll(row => row.WeightSet.W1 == tier);
        // The weights stand in the order of the candidates, so the drawn position is also that of
        // the row.
        return candidates.Count == 0 ? null : candidates[StaticHelper.GetWeightRandomValue(candidates.ConvertAll(row => row.WeightSet.W2))];
    }
}
