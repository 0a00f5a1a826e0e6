/*
 * Check collects one row's findings in a buffer, first from the rules for all rows, then from the
 * subclass's TypeCheck, and appends them to the report. One instance serves many rows in turn, so
 * the buffer is cleared at each start.
 */
using System.Text;

namespace Quen;

/// <summary>Finds what can be wrong with any plot row. Subclasses add what an event needs.</summary>
public class PlotCheck
{
    private readonly StringBuilder _sError = new();

    /// <summary>Appends the row's findings to the result as one line.</summary>
    public void Check(PlotDefine row, StringBuilder result)
    {
        _sError.Clear();
        BaseCheck(row);
        TypeCheck(row);
        if (_sError.Length > 0)
            result.Append(_sError).Append('\n');
    }

    public void AddErrorMsg(string? text, PlotDefine? row)
    {
        // Only the first finding writes the ID, so a row 12 with two faults reads "ID：12,"
        // followed by both texts.
        if (!string.IsNullOrEmpty(text) && row is not null)
            _sError.Append(_sError.Length == 0 ? $"ID：{row.ID}," : "").Append(text);
    }

    protected virtual void TypeCheck(PlotDefine row) { }

    /// <summary>
    /// Looks in the table that DoCheckPlot set last, not in the one being played.
    /// </summary>
    protected static bool IsInTable(int plotId) => PlotManager.Instance.GetCheckPlotDefineByID(plotId) is not null;

    private void BaseCheck(PlotDefine row)
    {
        if (row.Index < 0)
            AddErrorMsg("索引不能为负数, ", row);
        if (row.Content.Count == 0)
            AddErrorMsg("没有内容, ", row);
        cfg.Tables tables = CfgHelper.GetTables();
        Report("无效的效果ID: ", row.Effects.FindAll(id => !tables.PlotEffect.DataMap.ContainsKey(id)));
        Report("无效的条件ID: ", row.Conditions.FindAll(id => !tables.PlotCondition.DataMap.ContainsKey(id)));

        void Report(string heading, List<int> unknown)
        {
            if (unknown.Count > 0)
                AddErrorMsg(heading + string.Concat(unknown.Select(id => $"{id}, ")), row);
        }
    }
}
