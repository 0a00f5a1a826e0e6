namespace Quen;

/// <summary>Every listed plot was reached in some life.</summary>
public sealed class PlotConditionPassPlot() : PlotCondition("之前通过某个剧情条件不满足")
{
    public override bool Check(PlotConditionInput input) => input.cfg.Para.TrueForAll(UserDataManager.Instance.plotUserData.plots.Contains);
}
