namespace Quen;

/// <summary>Fights the last round of a series.</summary>
public sealed class PlotEventLeaveMultiBattle : PlotEventBattle
{
    public override void DoAction(PlotDefine plot) => Battle.LeaveMultiBattle(plot);
}
