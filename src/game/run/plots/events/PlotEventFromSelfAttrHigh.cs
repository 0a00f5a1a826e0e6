namespace Quen;

/// <summary>Follows the highest of the listed attributes; of equals, the first listed.</summary>
public sealed class PlotEventFromSelfAttrHigh : PlotEvent
{
    public override void DoAction(PlotDefine plot)
    {
        List<int> values = plot.AttrCompare.ConvertAll(Attrs.GetFinalAttrValue);
        GoTo(Outcome(plot, values.IndexOf(values.DefaultIfEmpty().Max())));
    }
}
