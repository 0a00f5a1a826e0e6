namespace Quen;

/// <summary>The base of the event handlers, which keep no state.</summary>
public abstract class PlotEvent : IPlotEvent
{
    protected static PlotManager Story => PlotManager.Instance;
    protected static AllAttrsCtrl Attrs => UserDataManager.Character.AllAttrsCtrl;

    public virtual void SetCallBack() { }

    public abstract void DoAction(PlotDefine plot);

    protected static void GoTo(int plotId) => Story.GetPlotDefineByID(plotId);

    /// <summary>A row that lacks the outcome leads nowhere, which ends the life instead of holding it at this plot.</summary>
    protected static int Outcome(PlotDefine plot, int index) => plot.ListEvent.ElementAtOrDefault(index);
}
