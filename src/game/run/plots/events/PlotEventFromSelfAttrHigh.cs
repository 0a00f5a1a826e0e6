namespace Quen;

/// <summary>Follows the highest of the listed attributes; of equals, the first listed.</summary>
public sealed class PlotEventFromSelfAttrHigh : PlotEvent
{
    public override void DoAction(PlotDefine plot)
    {
        StaticHelper.SortAttr[] entries = [.. plot.AttrCompare.Select((type, index) => new StaticHelper.SortAttr(type, index, Attrs.GetFinalAttrValue(type)))];
        // A stable sort keeps the first listed of equal values in front.
        int highest = entries.OrderByDescending(entry => entry.typeValue).Select(entry => entry.index).DefaultIfEmpty(-1).First();
        GoTo(Outcome(plot, highest));
    }
}
