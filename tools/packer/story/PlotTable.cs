namespace Quen.Packer.Story;

/// <summary>One of the 27 plot tables: its kind as writers name it, and its difficulty or floor counted from 1.</summary>
internal sealed record PlotTable(string Kind, int Number, string FileName)
{
    public static readonly PlotTable[] All =
    [
        .. Enumerable.Range(1, 3).Select(n => new PlotTable("main", n, $"plot_plot1_{n}")),
        .. Enumerable.Range(1, 3).Select(n => new PlotTable("dungeon", n, $"plot_fuben_{n}")),
        .. Enumerable.Range(1, 20).Select(n => new PlotTable("floor", n, $"plot_plotmystery_{n}")),
        new PlotTable("trial", 1, "plot_plotfubenmystery"),
    ];

    public bool IsDungeon => Kind is "dungeon" or "trial";
    public bool IsMystery => Kind is "floor" or "trial";

    /// <summary>The tables that a key such as "main" or "floor 1-5" stands for.</summary>
    public static PlotTable[] Named(StoryNode key)
    {
        string[] words = key.Text.Split(' ', 2);
        PlotTable[] tables = [.. All.Where(table => table.Kind == words[0])];
        if (tables.Length == 0)
            throw key.Error($"'{words[0]}' is none of main, floor, dungeon and trial");
        return words.Length == 1
            ? tables
            : [.. key.ParseRange(words[1]).Select(n => tables.ElementAtOrDefault(n - 1) ?? throw key.Error($"there is no {words[0]} {n}"))];
    }

    /// <summary>The id here of a line pinned to <paramref name="id"/> in the table <paramref name="first"/>.</summary>
    public int Pin(int id, PlotTable first) => id + (Number - first.Number) * (IsMystery ? 1 : 1000);

    public override string ToString() => $"{Kind} {Number}";
}
