namespace Quen;

/// <summary>A row with several outcomes needs next plots, all in its own table.</summary>
public class PlotCheckListEvent : PlotCheck
{
    protected override void TypeCheck(PlotDefine row)
    {
        if (row.ListEvent.Count == 0)
            AddErrorMsg("ListEvent配置错误,", row);
        else if (row.ListEvent.FindAll(id => !IsInTable(id)) is [_, ..] unknown)
            AddErrorMsg($"ListEvent ID: {string.Join(',', unknown)},无效。", row);
    }
}
