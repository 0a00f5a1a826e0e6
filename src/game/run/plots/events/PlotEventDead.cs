/*
 * Calls DeadAction before reading IsDead, so the mask reflects the state after it.
 */
namespace Quen;

/// <summary>Ends the life in death.</summary>
public sealed class PlotEventDead : PlotEvent
{
    public override void DoAction(PlotDefine plot)
    {
        StaticHelper.DeadAction(isLifeOver: false);
        IRunScreen.Current?.SetMask(UserDataManager.Character.IsDead);
    }
}
