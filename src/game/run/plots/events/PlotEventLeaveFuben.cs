namespace Quen;

/// <summary>Leaves the dungeon, which takes a year.</summary>
public class PlotEventLeaveFuben : PlotEvent
{
    protected virtual bool IsPass => false;

    public override void DoAction(PlotDefine plot)
    {
        Story.PassFunben(IsPass);
        IRunScreen.Current?.OnLeaveFuben();
        Story.ContentIndexAdd();
    }
}
