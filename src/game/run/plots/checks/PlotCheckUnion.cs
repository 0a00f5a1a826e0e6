namespace Quen;

/// <summary>A row that leads straight on needs its one next plot.</summary>
public sealed class PlotCheckUnion : PlotCheck
{
    protected override void TypeCheck(PlotDefine row)
    {
        if (row.ListEvent is not [var next, ..])
            AddErrorMsg("ListEvent配置错误,", row);
        else if (!IsInTable(next))
            AddErrorMsg($"ListEvent ID{next}无效,", row);
    }
}
