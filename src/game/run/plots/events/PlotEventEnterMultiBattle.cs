namespace Quen;

/// <summary>Fights the first round of a series.</summary>
public sealed class PlotEventEnterMultiBattle : PlotEventBattle
{
    public override void DoAction(PlotDefine plot) => Battle.EnterMultiBattle(plot);
}
