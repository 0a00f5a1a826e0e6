/*
 * Adds to the inherited next-plot checks a comparison of the first two ListEvent entries.
 */
namespace Quen;

/// <summary>An attribute test needs its attribute and two different outcomes.</summary>
public sealed class PlotCheckSelectByAttrSingle : PlotCheckListEvent
{
    protected override void TypeCheck(PlotDefine row)
    {
        base.TypeCheck(row);
        // [7] is reported as too short, [7, 7] as equal; later entries are not compared.
        if (row.ListEvent is not [var passed, var failed, ..])
            AddErrorMsg("ListEvent 数量小于2,", row);
        else if (passed == failed)
            AddErrorMsg("属性判定接的下一个事件相同,", row);
        if (row.AttrSingleNeedType == cfg.Role.AttrType.NU)
            AddErrorMsg("需要的属性类型配置错误,", row);
    }
}
