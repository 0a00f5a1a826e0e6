namespace Quen;

/// <summary>
/// Leads straight on to the next plot. A row that leads to several goes to the first that the life has not shown yet, and to the
/// last once it has shown them all: so a dungeon entered again is told anew.
/// </summary>
public sealed class PlotEventUnion : PlotEvent
{
    public override void DoAction(PlotDefine plot) => GoTo(Next(plot));

    /// <summary>The plot that the row leads on to now.</summary>
    public static int Next(PlotDefine plot) =>
        plot.ListEvent.Count > 1 ? plot.ListEvent.Find(id => !Story.IsHavePlotAppear(id)) is int fresh and not 0 ? fresh : plot.ListEvent[^1] : Outcome(plot, 0);
}
