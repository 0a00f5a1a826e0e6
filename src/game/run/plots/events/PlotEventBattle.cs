/*
 * Hands the plot to BattleSystem; the story moves on when CallBackBattle, installed by
 * SetCallBack, receives a plot ID.
 */
namespace Quen;

/// <summary>Fights a battle of one round.</summary>
public class PlotEventBattle : PlotEvent
{
    protected static BattleSystem Battle => QuenArchitecture.Interface.GetSystem<BattleSystem>();

    public override void SetCallBack() => Story.CallBackBattle = GoTo;

    public override void DoAction(PlotDefine plot) => Battle.StartFighting(plot);
}
