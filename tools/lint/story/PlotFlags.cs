using cfg.Plot;

namespace Quen.Lint;

/// <summary>
/// The flags of one plot table: which each row raises, which are sure to be set, or unset, by the time it shows, and which plot
/// each row belongs to. A flag is sure at a row when the plot asks for it or every way to the row raises it.
/// </summary>
internal sealed class PlotFlags
{
    private readonly Dictionary<int, HashSet<string>> _raised = [];
    private readonly Dictionary<int, HashSet<string>?> _set = [];
    private readonly Dictionary<int, HashSet<string>?> _unset = [];
    private readonly Dictionary<int, int> _plotOf = [];
    private readonly Dictionary<int, (int First, int Last)> _years = [];
    private readonly HashSet<int> _anyAge;

    /// <param name="openings">The rows that open plots besides the yearly ones: a dungeon's first rows, which any age may come to.</param>
    public PlotFlags(cfg.Tables tables, PlotTable table, IEnumerable<int> openings)
    {
        _anyAge = [.. openings];
        Table = table;
        HashSet<int> opens = [.. openings, .. table.DataList.Where(row => row.Pid == 0).Select(row => row.ID)];
        var before = table.DataList.ToDictionary(row => row.ID, _ => new List<int>());
        foreach (PlotDefine row in table.DataList)
        {
            _raised[row.ID] = [.. tables.EffectsOf(row).Where(effect => effect.Type == cfg.PlotEffectType.ADDCOUNTFILTER)
                .SelectMany(effect => effect.AddCountFilter).Where(counter => counter.Value > 0).Select(counter => counter.Key)];
            foreach (int next in row.IsHaveEvent ? row.ListEvent : [])
                before.GetValueOrDefault(next)?.Add(row.ID);
        }

        foreach (PlotDefine row in table.DataList)
        {
            List<CountFilterReq> asked = [.. row.Conditions.Select(tables.PlotCondition.GetOrDefault)
                .Where(condition => condition?.Type == cfg.PlotConditionType.COUNTFILTERREQ).SelectMany(condition => condition!.CountFilterReq)];
            _set[row.ID] = opens.Contains(row.ID) ? [.. asked.Where(range => range.Min >= 1).Select(range => range.Key)] : null;
            _unset[row.ID] = opens.Contains(row.ID) ? [.. asked.Where(range => range.Min <= 0 && range.Max <= 1).Select(range => range.Key)] : null;
        }

        Settle(before, opens);
        // The opening rows of one plot, one a year, share its follow-ups.
        foreach (int open in opens.Where(table.DataMap.ContainsKey))
        {
            HashSet<PlotDefine> rows = StoryMap.From(table, [open]);
            int plot = rows.Select(row => _plotOf.GetValueOrDefault(row.ID)).FirstOrDefault(known => known != 0, open);
            foreach (PlotDefine row in rows)
                _plotOf.TryAdd(row.ID, plot);
            (int first, int last) = _anyAge.Contains(open) ? (0, int.MaxValue) : (table.DataMap[open].Index, table.DataMap[open].Index);
            _years[plot] = _years.TryGetValue(plot, out var known) ? (Math.Min(known.First, first), Math.Max(known.Last, last)) : (first, last);
        }
    }

    public PlotTable Table { get; }

    public IReadOnlySet<string> Raised(PlotDefine row) => _raised.GetValueOrDefault(row.ID) ?? [];

    /// <summary>The flags sure to be set once the row has shown, its own included.</summary>
    public bool IsSet(PlotDefine row, string flag) => Raised(row).Contains(flag) || _set.GetValueOrDefault(row.ID)?.Contains(flag) == true;

    /// <summary>The flags sure to be set once the row has shown.</summary>
    public IEnumerable<string> SetAt(PlotDefine row) => Raised(row).Concat(_set.GetValueOrDefault(row.ID) ?? []);

    /// <summary>Whether the flag is sure to be unset while the row shows.</summary>
    public bool IsUnset(PlotDefine row, string flag) => !Raised(row).Contains(flag) && _unset.GetValueOrDefault(row.ID)?.Contains(flag) == true;

    /// <summary>Whether the row's plot, when it was drawn, asked for the flag to be unset.</summary>
    public bool AsksUnset(PlotDefine row, string flag) => _unset.GetValueOrDefault(PlotOf(row))?.Contains(flag) == true;

    /// <summary>The plot that the row belongs to, as the id of a row that opens it.</summary>
    public int PlotOf(PlotDefine row) => _plotOf.GetValueOrDefault(row.ID, row.ID);

    /// <summary>The first and the last year in which the row's plot may come.</summary>
    public (int First, int Last) Years(PlotDefine row) => _years.GetValueOrDefault(PlotOf(row), (0, int.MaxValue));

    /// <summary>What is sure at a row is what is sure at every row before it, so it only narrows until nothing changes.</summary>
    private void Settle(Dictionary<int, List<int>> before, HashSet<int> opens)
    {
        for (bool changed = true; changed;)
        {
            changed = false;
            foreach ((int id, List<int> earlier) in before.Where(entry => !opens.Contains(entry.Key)))
            {
                changed |= Narrow(_set, id, earlier, (known, pred) => [.. known, .. _raised[pred]]);
                changed |= Narrow(_unset, id, earlier, (known, pred) => [.. known.Except(_raised[pred])]);
            }
        }
    }

    private static bool Narrow(Dictionary<int, HashSet<string>?> sure, int id, List<int> earlier, Func<HashSet<string>, int, HashSet<string>> after)
    {
        HashSet<string>[] known = [.. earlier.Where(pred => sure[pred] is not null).Select(pred => after(sure[pred]!, pred))];
        if (known.Length == 0)
            return false;
        HashSet<string> meet = known.Skip(1).Aggregate(new HashSet<string>(known[0]), (all, one) => { all.IntersectWith(one); return all; });
        if (sure[id] is { } old && old.SetEquals(meet))
            return false;
        sure[id] = meet;
        return true;
    }
}
