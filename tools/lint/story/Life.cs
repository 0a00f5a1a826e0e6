using cfg.Plot;

namespace Quen.Lint;

/// <summary>The tables of one kind of life: a difficulty of the main story, or a floor of the mystery realm.</summary>
internal sealed record Life(PlotTable Years, PlotTable DungeonPlots, cfg.FubenTable DungeonTable, int Floor = 0)
{
    public bool IsMain => Floor == 0;
    public IEnumerable<cfg.FubenDefine> Dungeons => DungeonTable.DataList.Where(row => IsMain || row.Difficulty == Floor);

    /// <summary>The last year that has a plot.</summary>
    public int LastYear => Years.DataList.Where(plot => plot.Pid == 0).Select(plot => plot.Index).DefaultIfEmpty(-1).Max();

    /// <summary>Whether every plot that can be drawn in the last year ends the life, so that no later year is asked for.</summary>
    public bool EndsByItself => Drawable.MaxBy(year => year.Key) is { } last
        && StoryMap.From(Years, last.Select(plot => plot.ID)).All(plot => plot.IsHaveEvent);

    /// <summary>The yearly plots by year, but for those shut out by a higher tier that always passes.</summary>
    public ILookup<int, PlotDefine> Drawable { get; } = Years.DataList.Where(plot => plot.Pid == 0).GroupBy(plot => plot.Index).SelectMany(year =>
    {
        int lowest = year.Where(plot => plot.AlwaysPasses()).Select(plot => plot.WeightSet.W1).DefaultIfEmpty().Max();
        return year.Where(plot => plot.WeightSet.W1 >= lowest);
    }).ToLookup(plot => plot.Index);

    /// <summary>Every plot that can be shown, taking each condition as possible to meet.</summary>
    public IEnumerable<PlotDefine> Reachable => StoryMap.From(Years, Drawable.SelectMany(year => year).Select(plot => plot.ID))
        .Concat(StoryMap.From(DungeonPlots, Dungeons.Select(row => row.BeginPlotID)));
}
