namespace Quen.Lint;

/// <summary>Plot ids are unique over all tables, and every plot can be reached in at least one of its years.</summary>
internal sealed class ReachCheck : Check
{
    protected override void Inspect()
    {
        Unique(Story.Plots, plot => plot.ID, "ID");
        foreach (PlotDefine plot in Story.Plots)
        {
            Positive(plot, plot.ID);
            ReachablePlots(plot, [.. plot.ListPlotAppear, .. plot.ListPlotsAppear]);
        }

        IEnumerable<PlotDefine> playable = Story.Lives.SelectMany(life => new[] { life.Years, life.DungeonPlots }).Distinct().SelectMany(table => table.DataList);
        foreach (var rows in playable.GroupBy(plot => plot.Content.FirstOrDefault()))
        {
            if (rows.Any(plot => Story.IsReachable(plot.ID)))
                continue;
            Require(rows.First(), false, rows.Any(plot => Story.IsReachableAlone(plot.ID))
                ? $"sure plots together take every year of this plot from every life: {rows.Key}"
                : $"this plot can never be shown: {rows.Key}");
        }
    }
}
