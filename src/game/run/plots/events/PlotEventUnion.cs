namespace Quen;

/// <summary>Leads straight on to the next plot.</summary>
public sealed class PlotEventUnion : PlotEvent
{
    public override void DoAction(PlotDefine plot) => GoTo(Outcome(plot, 0));
}
