namespace Quen;

/// <summary>That plot has not been shown in this life.</summary>
public sealed class PlotConditionNoTrrigerPlot() : PlotCondition("没有触发过某个剧情条件不满足")
{
    public override bool Check(PlotConditionInput input) => input.cfg.Para is not [var plot, ..] || !PlotManager.Instance.IsHavePlotAppear(plot);
}
