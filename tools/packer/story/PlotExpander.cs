using cfg;

namespace Quen.Packer.Story;

/// <summary>What the plots of one compilation share.</summary>
internal sealed record StoryContext(Terms Terms, Curves Curves, ConditionTags Conditions, EffectTags Effects, PlotIds Ids);

/// <summary>Writes the rows of one plot in one table: an opening row for each year it is offered in, and one set of follow-ups for them all.</summary>
internal sealed partial class PlotExpander(StoryContext story, Line plot, PlotTable table, PlotTable firstTable, List<PlotRow> rows)
{
    private readonly string _name = plot.Has("was") ? string.Join(',', plot.Arguments("was", 1)) : plot.Text;
    private readonly Dictionary<string, int> _followUps = [];
    private Moment _middle;

    public void Expand(int[] span)
    {
        _middle = new Moment(table, span[span.Length / 2]);
        if (table.IsDungeon)
        {
            if (!plot.Has("id") || plot.Conditions.Count > 0)
                throw plot.At.Error("a dungeon has an id(...) and no conditions");
            if (plot.Retellings.Count > 0 && (plot.Next is null || plot.Event is not null))
                throw plot.At.Error("a dungeon told again opens with a line that only leads on: put a list under it");
            FollowUp(plot, "");
            return;
        }

        int[] years = Schedule.Offered(plot, span, $"{table}/{_name}");
        string? onceFlag = years.Length > 1 ? $"#{PlotIds.Hash(_name):x}" : null;
        foreach (Moment when in years.Select(year => new Moment(table, year)))
        {
            PlotRow row = Row(plot, $"@{when.Age}", when, onceFlag) with
            {
                Index = when.Age,
                Pid = 0,
                Years = story.Curves.Label(when),
                WeightSet = Schedule.Weight(plot),
                Conditions = story.Conditions.Compile(plot, when, onceFlag),
            };
            // The game writes a test's threshold into the texts of its outcomes, so each year's test needs outcomes of its own.
            rows.Add(WithEvent(row, plot, plot.Has("test") ? $"@{when.Age}" : "", when));
        }
    }

    private int FollowUp(Line line, string path, bool afterPurchase = false) =>
        Once(path, () => WithEvent(Row(line, path, _middle, afterPurchase: afterPurchase), line, Shared(path), _middle));

    /// <summary>A path without the year that it may begin with: what lies beyond a test's outcomes is the same in every year.</summary>
    private static string Shared(string path) => path.StartsWith('@') ? path[path.IndexOf('/')..] : path;

    private int Once(string path, Func<PlotRow> make)
    {
        if (_followUps.TryGetValue(path, out int id))
            return id;
        PlotRow row = make();
        rows.Add(row);
        return _followUps[path] = row.ID;
    }

    private PlotRow Row(Line line, string path, Moment when, string? onceFlag = null, bool afterPurchase = false)
    {
        if (line.Text.Contains("{0}") && !afterPurchase && !story.Effects.GivesItem(line))
            throw line.At.Error("{0} needs loot on the same line, or a purchase just before it");
        int id = line.Has("id")
            ? story.Ids.Pinned(table.Pin(line.At.ParseInt(line.Arguments("id", 1)[0]), firstTable), line.At)
            : story.Ids.Hashed($"{table}/{_name}{path}", line.At);
        // Index stays 0 on follow-ups: the game takes the label of an age from the first row that has its index.
        return new PlotRow(id, Index: 0, Pid: 1, story.Terms.SameYear, [line.Text], story.Effects.Compile(line, when.Age, onceFlag)) { At = line.At };
    }

    private static PlotRow Leading(PlotRow row, TypeEvent type, params IEnumerable<int> targets) =>
        row with { IsHaveEvent = true, TypeEvent = type, ListEvent = [.. targets] };
}
