/*
 * Hands GoTo to Story as the selection callback and opens the select view on the plot's ID.
 */
namespace Quen;

/// <summary>Lets the player choose.</summary>
public sealed class PlotEventSelectAB : PlotEvent
{
    public override void SetCallBack() => Story.CallBackSelectEvent = GoTo;

    public override void DoAction(PlotDefine plot) =>
        UIManager.Instance.OpenView<SelectEventView>(new SelectEventViewParam { idPlotCurr = plot.ID }).Forget();
}
