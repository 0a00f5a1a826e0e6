namespace Quen;

/// <summary>A battle, or a round of a series, needs the enemy's attack and three outcomes.</summary>
public sealed class PlotCheckSelectBattle : PlotCheckListEvent
{
    protected override void TypeCheck(PlotDefine row)
    {
        base.TypeCheck(row);
        if (row.ListEvent.Count < 3)
            AddErrorMsg("ListEvent 数量小于3,", row);
        if (row.Hurt.Count == 0)
            AddErrorMsg("战斗事件需要配置hurt字段,", row);
    }
}
