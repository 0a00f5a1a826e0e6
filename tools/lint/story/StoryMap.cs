using cfg.Plot;

namespace Quen.Lint;

/// <summary>How the plot tables belong together, and which plots a player can come to.</summary>
internal sealed class StoryMap
{
    public const int Floors = 20;
    public const int LastYear = 299;

    private readonly HashSet<int> _reachable;
    private readonly HashSet<int> _reachableAlone;

    public StoryMap(cfg.Tables tables, int playableFloors)
    {
        PlotTables = [.. TableInfo.All.Select(table => table.Of(tables)).OfType<PlotTable>()];
        Lives =
        [
            new(tables, tables.Plot1_1, tables.Fuben_1, tables.Fuben1),
            new(tables, tables.Plot1_2, tables.Fuben_2, tables.Fuben2),
            new(tables, tables.Plot1_3, tables.Fuben_3, tables.Fuben3),
            .. PlotTables[^Floors..].Take(playableFloors).Select((years, index) => new Life(tables, years, tables.PlotFubenMystery, tables.FubenMystery, index + 1)),
        ];
        _reachable = [.. Lives.SelectMany(life => life.Reachable).Select(plot => plot.ID)];
        _reachableAlone = [.. Lives.SelectMany(life => life.ReachableAlone).Select(plot => plot.ID)];
    }

    public PlotTable[] PlotTables { get; }
    public Life[] Lives { get; }
    public IEnumerable<PlotDefine> Plots => PlotTables.SelectMany(table => table.DataList);

    public bool IsReachable(int plot) => _reachable.Contains(plot);

    /// <summary>Each row that a player can come to, in each life whose tables hold it, with the flags of its table.</summary>
    public IEnumerable<(Life Life, PlotFlags Flags, PlotDefine Row)> ReachableRows => Lives.SelectMany(life => ((PlotFlags[])[life.YearFlags, life.DungeonFlags])
        .SelectMany(flags => flags.Table.DataList.Where(row => IsReachable(row.ID)).Select(row => (life, flags, row))));

    /// <summary>Whether the plot could be shown if only a plot that always passes alone shut out the lower tiers of its year.</summary>
    public bool IsReachableAlone(int plot) => _reachableAlone.Contains(plot);

    /// <summary>The given plots and all that their events lead to, not looking past those that <paramref name="stop"/> picks.</summary>
    public static HashSet<PlotDefine> From(PlotTable table, IEnumerable<int> ids, Func<PlotDefine, bool>? stop = null)
    {
        HashSet<PlotDefine> found = [];
        for (var open = new Stack<int>(ids); open.TryPop(out int id);)
        {
            if (table.GetOrDefault(id) is { } plot && found.Add(plot) && plot.IsHaveEvent && stop?.Invoke(plot) != true)
                plot.ListEvent.ForEach(open.Push);
        }

        return found;
    }
}
