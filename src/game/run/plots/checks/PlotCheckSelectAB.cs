namespace Quen;

/// <summary>A choice needs one option text for each next plot.</summary>
public sealed class PlotCheckSelectAB : PlotCheckListEvent
{
    protected override void TypeCheck(PlotDefine row)
    {
        base.TypeCheck(row);
        if (row.ListSelect.Count == 0)
            AddErrorMsg("ListSelect配置错误,", row);
        else if (row.ListSelect.Count != row.ListEvent.Count)
            AddErrorMsg("ListEvent 和 ListSelect 数量不匹配。", row);
    }
}
