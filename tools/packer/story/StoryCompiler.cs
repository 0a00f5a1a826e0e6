/*
 * Turns the story sources into StoryRows and collects the faults on the way. Compile builds the
 * compiler from the terms and curves files, then takes each other file through AddFile, which
 * resolves its table keys and pairs plots with their retellings, and AddPlot, which gives a
 * PlotExpander the span of years for each table. One StoryContext is shared by all plots, so what
 * one file asks for can be checked against what another provides. LooseEnds makes that check last,
 * and only when no error came up.
 */
namespace Quen.Packer.Story;

/// <summary>Expands the files of <c>content/story/</c> into table rows; <c>docs/story.md</c> describes their format.</summary>
public sealed class StoryCompiler
{
    private const string CurvesFile = "curves.yaml";
    private const string TermsFile = "terms.yaml";

    private readonly StoryRows _rows;
    private readonly StoryContext _story;
    private readonly StoryNode _curvesRoot;
    private readonly Dictionary<(PlotTable, string), StoryNode> _openings = [];

    /// <summary>
    /// A curves or terms file that is missing or fails to parse throws out to the outer Attempt, so
    /// Compile then returns that error, no rows and Facts still at None.
    /// </summary>
    private StoryCompiler(IReadOnlyList<StorySource> sources, StoryRows rows)
    {
        StoryNode Load(string name) =>
            StoryNode.Parse(sources.FirstOrDefault(source => Path.GetFileName(source.File) == name) ?? throw new ContentException(name, 1, "the file is missing"));

        _rows = rows;
        _curvesRoot = Load(CurvesFile);
        var terms = Terms.From(Load(TermsFile));
        var curves = new Curves(_curvesRoot);
        // A single PlotIds serves all tables, so an id taken in one table is refused in the others
        // as well.
        _story = new StoryContext(terms, curves, new ConditionTags(terms, curves, rows.Conditions), new EffectTags(terms, curves, rows.Effects), new PlotIds());
    }

    /// <summary>Compiles every plot that it can; the others are reported in <see cref="StoryRows.Errors"/>.</summary>
    public static StoryRows Compile(IReadOnlyList<StorySource> sources)
    {
        var rows = new StoryRows();
        Attempt(rows, () =>
        {
            var compiler = new StoryCompiler(sources, rows);
            // Attempts nest: a fault inside a plot costs that plot, one in a file's layout costs
            // the rest of that file, and the other files still compile.
            foreach (StorySource source in sources.Where(source => Path.GetFileName(source.File) is not (CurvesFile or TermsFile)))
                Attempt(rows, () => compiler.AddFile(StoryNode.Parse(source)));
            // A plot that failed leaves holes, and reporting those too would bury the cause.
            if (rows.Errors.Count == 0)
                rows.Errors.AddRange(compiler.LooseEnds());
            rows.Facts = compiler.Facts();
        });
        return rows;
    }

    /// <summary>
    /// Catches ContentException alone; anything else passes on to the caller of Compile.
    /// </summary>
    private static void Attempt(StoryRows rows, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            rows.Errors.Add(error);
        }
    }

    private void AddFile(StoryNode file)
    {
        foreach ((StoryNode where, StoryNode plots) in file.Entries)
        {
            PlotTable[] tables = PlotTable.Named(where);
            // WithRetellings is lazy, so a misplaced again line throws here, outside the plot's
            // own Attempt: the plots before it are already added, and the rest of the file is
            // skipped.
            foreach ((StoryNode plot, StoryNode[] retellings) in WithRetellings(plots.Items, tables[0]))
                Attempt(_rows, () => AddPlot(plot, retellings, tables));
        }
    }

    /// <summary>Pairs each plot with the <c>again</c> lines written after it: the ways a dungeon goes on when it is entered again.</summary>
    private static IEnumerable<(StoryNode Plot, StoryNode[] Retellings)> WithRetellings(StoryNode[] items, PlotTable table)
    {
        for (int i = 0; i < items.Length;)
        {
            // The inner loop swallows the again lines that follow a plot, so this catches only one
            // that opens the list.
            if (Line.IsRetelling(items[i]))
                throw items[i].Error(table.IsDungeon ? "an again line follows the dungeon that it tells again" : "only a dungeon is told again");
            int end = i + 1;
            // Items A, again, again, B give A with both again lines, then B with none.
            while (end < items.Length && Line.IsRetelling(items[end]))
                end++;
            if (end > i + 1 && !table.IsDungeon)
                throw items[i + 1].Error("only a dungeon is told again");
            yield return (items[i], items[(i + 1)..end]);
            i = end;
        }
    }

    private void AddPlot(StoryNode node, StoryNode[] retellings, PlotTable[] tables)
    {
        (string years, Line plot) = Line.ReadPlot(node);
        plot.Retellings.AddRange(retellings.Select(Line.ReadRetelling));
        // One key may name tables whose lives differ in length. A table that ends before the
        // plot's years is left out, and it is an error only when none remains.
        var spans = tables.Select(table => (Table: table, Years: Span(years, table, plot.At))).Where(span => span.Years.Length > 0).ToList();
        if (spans.Count == 0)
            throw plot.At.Error("no life lasts that long");
        foreach ((PlotTable table, int[] span) in spans)
        {
            // The key holds the table too, so one text may open a plot in several tables, but only
            // once in each.
            if (!_openings.TryAdd((table, plot.Text), plot.At) && _openings[(table, plot.Text)] is var other)
                throw plot.At.Error($"the same text opens the plot at {other.File}({other.Yaml.Start.Line})");
            // tables[0] is the first table named, even when its own span was empty. PlotTable.Pin
            // counts from such a first table: id 50 pinned on floors 1-5 is 52 on floor 3.
            new PlotExpander(_story, plot, table, tables[0], _rows.Plots[table.FileName]).Expand(span);
        }
    }

    /// <summary>
    /// With a last year of 10, "1-3,7,12" gives 1, 2, 3 and 7: years past the end are dropped,
    /// while the written order and repeats are kept.
    /// </summary>
    private int[] Span(string years, PlotTable table, StoryNode at)
    {
        int last = _story.Curves.LastYear(table);
        return years == "last" ? [last] : [.. years.Split(',').SelectMany(at.ParseRange).Where(year => year <= last)];
    }

    private StoryFacts Facts()
    {
        Terms terms = _story.Terms;
        StoryNode? introductions = terms.Root.Find("introductions"), exclusive = terms.Root.Find("exclusive");
        // Introductions are entered first and the later groups use TryAdd, so a name found in
        // several keeps the place of the group read earliest.
        var place = new Dictionary<string, (string, long)>();
        foreach ((StoryNode name, _) in introductions?.Entries ?? [])
            place[name.Text] = (name.File, name.Yaml.Start.Line);
        foreach (StoryNode flag in (exclusive?.Items ?? []).SelectMany(group => group.Items))
            place.TryAdd(flag.Text, (flag.File, flag.Yaml.Start.Line));
        foreach (string key in (string[])["premises", "claims", "places"])
        {
            foreach ((StoryNode name, _) in terms.Root.Find(key)?.Entries ?? [])
                place.TryAdd(name.Text, (name.File, name.Yaml.Start.Line));
        }

        return new StoryFacts(terms.Introductions, terms.Exclusive, place) { Premises = terms.Premises, Claims = terms.Claims, Modern = terms.Modern, Places = terms.Places };
    }

    /// <summary>
    /// Needs all plots expanded first, because it compares the flags and ids that were asked for
    /// with those gathered on the way.
    /// </summary>
    private IEnumerable<ContentException> LooseEnds()
    {
        Terms terms = _story.Terms;
        foreach ((StoryNode name, StoryNode flag) in terms.Root.Find("introductions")?.Entries ?? [])
        {
            if (!_story.Effects.ChangedFlags.Contains(flag.Text))
                yield return flag.Error($"no line raises '{flag.Text}', which introduces {name.Text}");
        }

        foreach (StoryNode group in terms.Root.Find("exclusive")?.Items ?? [])
        {
            if (group.Items.Length < 2)
                yield return group.Error("an exclusive group names two flags or more");
            foreach (StoryNode flag in group.Items.Where(flag => !_story.Effects.ChangedFlags.Contains(flag.Text)))
                yield return flag.Error($"no plot raises the flag '{flag.Text}'");
        }

        foreach ((StoryNode word, StoryNode causes) in terms.Root.Find("claims")?.Entries ?? [])
        {
            if (causes.Items.Length == 0)
                yield return word.Error($"the claim '{word.Text}' names no flag that makes it true");
            // A cause written !flag is looked up without its mark, so it too needs its flag among
            // the changed ones.
            foreach (StoryNode cause in causes.Items.Where(cause => !_story.Effects.ChangedFlags.Contains(cause.Text.TrimStart('!'))))
                yield return cause.Error($"no plot raises the flag '{cause.Text.TrimStart('!')}'");
        }

        foreach ((string flag, StoryNode at) in _story.Conditions.AskedFlags.Where(asked => !_story.Effects.ChangedFlags.Contains(asked.Key)))
            yield return at.Error($"no plot raises the flag '{flag}'");
        foreach ((int id, StoryNode at) in _story.Conditions.AskedPlots.Where(asked => !_story.Ids.IsTaken(asked.Key)))
            yield return at.Error($"no plot has the id {id}");
        foreach (PlotTable table in PlotTable.All.Where(table => !table.IsDungeon))
        {
            IEnumerable<int> covered = _rows.Plots[table.FileName].Where(row => row is { Pid: 0, Conditions: [] }).Select(row => row.Index);
            // Year 0 counts as well, hence the + 1. With a last year of 3 and rows at 0, 1 and 3,
            // the gap is 2.
            int[] gaps = [.. Enumerable.Range(0, _story.Curves.LastYear(table) + 1).Except(covered)];
            if (gaps.Length > 0)
                yield return _curvesRoot[table.Kind]["last"].Error($"{table} has no single-year plot without conditions in year {string.Join(", ", gaps)}");
        }
    }
}
