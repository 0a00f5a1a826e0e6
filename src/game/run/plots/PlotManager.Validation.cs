/*
 * Runs every row of one plot table through the PlotCheck registered for its event type and gathers
 * the findings into one text. CheckPlot picks the table and DoCheckPlot walks it. The checks call
 * back through GetCheckPlotDefineByID to see whether a next plot exists, so the two sides share
 * _checkSelectPlotData.
 */
using System.Text;

namespace Quen;

// The authors' check of a plot table.
public sealed partial class PlotManager
{
    private readonly PlotCheck _plotCheck = new();

    private readonly Dictionary<cfg.TypeEvent, PlotCheck> _plotCheckDict = new()
    {
        [cfg.TypeEvent.Battle] = new PlotCheckSelectBattle(),
        [cfg.TypeEvent.SelectAB] = new PlotCheckSelectAB(),
        [cfg.TypeEvent.SelectByAttrSingle] = new PlotCheckSelectByAttrSingle(),
        [cfg.TypeEvent.TreasureDrawCard] = new PlotCheckListEvent(),
        [cfg.TypeEvent.Union] = new PlotCheckUnion(),
        [cfg.TypeEvent.EnterMultiBattle] = new PlotCheckSelectBattle(),
        [cfg.TypeEvent.MultiBattle] = new PlotCheckSelectBattle(),
        [cfg.TypeEvent.LeaveMultiBattle] = new PlotCheckSelectBattle(),
    };

    private Plot? _checkSelectPlotData;

    /// <summary>The report on the yearly table of a difficulty, counted from 1.</summary>
    public string CheckPlot(int diff, PLOTTYPE plotType)
    {
        // Difficulty 1 reads index 0; 0 or a number past the list yields null and the "no table"
        // message.
        if ((plotType == PLOTTYPE.PlotType2 ? _mysteryTables : _mainTables).ElementAtOrDefault(diff - 1) is not { } table)
            return "没有找到对应的剧情表";
        return DoCheckPlot(table) is { Length: > 0 } report ? report : "没有检测出问题";
    }

    /// <summary>One line for each faulty row.</summary>
    public string DoCheckPlot(Plot? table)
    {
        // Must be set before the rows are walked, or next plots would be looked up in the
        // previously checked table.
        _checkSelectPlotData = table;
        var report = new StringBuilder();
        table?.DataList.ForEach(row => GetPlotCheck(row)?.Check(row, report));
        return report.ToString();
    }

    /// <summary>
    /// An event type without an entry, such as Dead, gets only the general check.
    /// </summary>
    public PlotCheck? GetPlotCheck(PlotDefine? row) => row switch
    {
        null => null,
        { IsHaveEvent: true } => _plotCheckDict.GetValueOrDefault(row.TypeEvent, _plotCheck),
        _ => _plotCheck,
    };

    public PlotDefine? GetCheckPlotDefineByID(int id) => _checkSelectPlotData?.GetOrDefault(id);
}
