namespace Quen.Packer.Story;

/// <summary>In which years a plot is offered, and with what weight.</summary>
internal static class Schedule
{
    // Every year of a span costs a row in each table, so a long span is only sampled.
    private const int YearsOffered = 5;
    private const int YearsOfferedWithConditions = 10;

    public static int[] Offered(Line plot, int[] span, string seed)
    {
        int count = plot.Conditions.Count > 0 ? YearsOfferedWithConditions : YearsOffered;
        if (plot.Has("sure") || plot.Has("filler") || span.Length <= count)
            return span;
        long offset = PlotIds.Hash(seed) % span.Length;
        return [.. Enumerable.Range(0, count).Select(i => span[(i * span.Length + offset) / count])];
    }

    public static DrawWeight Weight(Line plot)
    {
        int rank = plot.Has("filler") ? 0 : !plot.Has("sure") ? 1 : plot.Arguments("sure") is [string given] ? Positive(given, plot) : 5;
        int weight = plot.Has("weight") ? Positive(plot.Arguments("weight", 1)[0], plot) : plot.Has("often") ? 50 : plot.Has("rare") ? 3 : 10;
        return new DrawWeight(rank, weight);
    }

    private static int Positive(string text, Line plot) => plot.At.ParseInt(text) is > 0 and int value ? value : throw plot.At.Error("expected a number above 0");
}
