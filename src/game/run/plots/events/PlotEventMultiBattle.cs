namespace Quen;

/// <summary>Fights a middle round of a series.</summary>
public sealed class PlotEventMultiBattle : PlotEventBattle
{
    public override void DoAction(PlotDefine plot) => Battle.MultiBattle(plot);
}
