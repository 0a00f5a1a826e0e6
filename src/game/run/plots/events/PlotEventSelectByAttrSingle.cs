namespace Quen;

/// <summary>Tests one attribute against a threshold.</summary>
public sealed class PlotEventSelectByAttrSingle : PlotEvent
{
    public override void DoAction(PlotDefine plot) =>
        GoTo(Outcome(plot, Attrs.GetFinalAttrValue(plot.AttrSingleNeedType) >= plot.AttrSingleNeedValue ? 0 : 1));
}
