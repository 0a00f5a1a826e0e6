using cfg.Plot;

namespace Quen.Lint;

/// <summary>The tables of one kind of life: a difficulty of the main story, or a floor of the mystery realm.</summary>
internal sealed record Life(cfg.Tables Tables, PlotTable Years, PlotTable DungeonPlots, cfg.FubenTable DungeonTable, int Floor = 0)
{
    public bool IsMain => Floor == 0;
    public IEnumerable<cfg.FubenDefine> Dungeons => DungeonTable.DataList.Where(row => IsMain || row.Difficulty == Floor);

    /// <summary>The last year that has a plot.</summary>
    public int LastYear => Years.DataList.Where(plot => plot.Pid == 0).Select(plot => plot.Index).DefaultIfEmpty(-1).Max();

    /// <summary>Whether every plot that can be drawn in the last year ends the life, so that no later year is asked for.</summary>
    public bool EndsByItself => Drawable.MaxBy(year => year.Key) is { } last
        && StoryMap.From(Years, last.Select(plot => plot.ID)).All(plot => plot.IsHaveEvent);

    /// <summary>
    /// The yearly plots by year, but for those shut out by a higher tier that passes in every life, alone or together (<see cref="Coverage"/>).
    /// </summary>
    public ILookup<int, PlotDefine> Drawable => _drawable ??= Years.DataList.Where(plot => plot.Pid == 0).GroupBy(plot => plot.Index).SelectMany(year =>
    {
        int lowest = year.Select(plot => plot.WeightSet.W1).Where(tier => tier > 0).Distinct().OrderDescending()
            .FirstOrDefault(tier => Covers(year.Key, year.Where(plot => plot.WeightSet.W1 >= tier)));
        // Where no single plot always passes, a filler that sets nothing up stands by for the lives that nothing else would take.
        bool standsBy = !year.Any(plot => plot.WeightSet.W1 > 0 && plot.AsksOnlyConditions() && plot.Conditions.Count == 0);
        return year.Where(plot => plot.WeightSet.W1 >= lowest || (standsBy && plot.WeightSet.W1 == 0 && YearFlags.Raised(plot).All(flag => flag.StartsWith('#'))));
    }).ToLookup(plot => plot.Index);

    /// <summary>Whether some plot of the year can be drawn in every life.</summary>
    public bool IsCovered(int year) => Covers(year, Drawable[year]);


    private bool Covers(int year, IEnumerable<PlotDefine> plots) => (_coverage ??= new Coverage(Tables)).Covers(
        [.. plots.Where(plot => plot.AsksOnlyConditions())], flag => EarliestRaise(flag) >= year, SureRaises().Where(raise => raise.Last < year).Select(raise => (raise.Flag, raise.When)));

    /// <summary>
    /// The flags that a sure plot raises as it opens, with its conditions but the flag that keeps it to once a life, and the last year
    /// in which it is offered: a life that meets the conditions has the flag after that year.
    /// </summary>
    private List<(string Flag, cfg.Plot.PlotConditionDefine[] When, int Last)> SureRaises() => _sureRaises ??= [.. Years.DataList
        .Where(plot => plot is { Pid: 0, WeightSet.W1: > 1 } && plot.AsksOnlyConditions())
        .GroupBy(YearFlags.PlotOf)
        .SelectMany(offers =>
        {
            PlotDefine first = offers.First();
            cfg.Plot.PlotConditionDefine[] when = [.. first.Conditions.Select(Tables.PlotCondition.GetOrDefault).OfType<cfg.Plot.PlotConditionDefine>()
                .Where(condition => !condition.CountFilterReq.Exists(range => YearFlags.Raised(first).Contains(range.Key)))];
            return YearFlags.Raised(first).Select(flag => (flag, when, offers.Max(plot => plot.Index)));
        })];

    /// <summary>The flags of the yearly plots and of the dungeons.</summary>
    public PlotFlags YearFlags => _yearFlags ??= new PlotFlags(Tables, Years, []);
    public PlotFlags DungeonFlags => _dungeonFlags ??= new PlotFlags(Tables, DungeonPlots, Dungeons.Select(row => row.BeginPlotID));

    /// <summary>
    /// Whether a flag is sure to be set once the row has shown: the plot asks for it, or a line before raises it, or it asks for a
    /// flag that only lines behind this one raise.
    /// </summary>
    public bool StandsBehind(PlotFlags flags, PlotDefine row, string flag)
    {
        _implied ??= ((PlotFlags[])[YearFlags, DungeonFlags])
            .SelectMany(table => table.Table.DataList.SelectMany(raiser => table.Raised(raiser).Select(raised => (raised, Sure: table.SetAt(raiser).ToHashSet()))))
            .GroupBy(raise => raise.raised)
            .ToDictionary(group => group.Key, group => group.Skip(1).Aggregate(group.First().Sure, (all, one) => { all.IntersectWith(one.Sure); return all; }));
        return flags.IsSet(row, flag) || flags.SetAt(row).Any(known => _implied.GetValueOrDefault(known)?.Contains(flag) == true);
    }

    /// <summary>The first year in which a flag can be raised: that of the earliest plot that raises it, and 0 when a dungeon does.</summary>
    public int EarliestRaise(string flag)
    {
        _earliest ??= Raisers(YearFlags).Select(raise => (raise.Flag, Year: Years.GetOrDefault(raise.Plot)?.Index ?? 0))
            .Concat(Raisers(DungeonFlags).Select(raise => (raise.Flag, Year: 0)))
            .GroupBy(raise => raise.Flag).ToDictionary(group => group.Key, group => group.Min(raise => raise.Year));
        return _earliest.GetValueOrDefault(flag, int.MaxValue);
    }

    private ILookup<int, PlotDefine>? _drawable;
    private PlotFlags? _yearFlags, _dungeonFlags;
    private Dictionary<string, int>? _earliest;
    private Coverage? _coverage;
    private Dictionary<string, HashSet<string>>? _implied;
    private List<(string Flag, cfg.Plot.PlotConditionDefine[] When, int Last)>? _sureRaises;

    private static IEnumerable<(string Flag, int Plot)> Raisers(PlotFlags flags) =>
        flags.Table.DataList.SelectMany(row => flags.Raised(row).Select(flag => (flag, flags.PlotOf(row))));

    /// <summary>Every plot that can be shown, taking each condition as possible to meet.</summary>
    public IEnumerable<PlotDefine> Reachable => ReachableFrom(Drawable);

    /// <summary>As <see cref="Reachable"/>, but for plots that a higher tier takes from every life only together.</summary>
    public IEnumerable<PlotDefine> ReachableAlone => ReachableFrom(Years.DataList.Where(plot => plot.Pid == 0).GroupBy(plot => plot.Index).SelectMany(year =>
    {
        int lowest = year.Where(plot => plot.AsksOnlyConditions() && plot.Conditions.Count == 0).Select(plot => plot.WeightSet.W1).DefaultIfEmpty().Max();
        return year.Where(plot => plot.WeightSet.W1 >= lowest);
    }).ToLookup(plot => plot.Index));

    private IEnumerable<PlotDefine> ReachableFrom(ILookup<int, PlotDefine> drawable) => StoryMap.From(Years, drawable.SelectMany(year => year).Select(plot => plot.ID))
        .Concat(StoryMap.From(DungeonPlots, Dungeons.Select(row => row.BeginPlotID)));
}
