namespace Quen.Lint;

/// <summary>What the checks ask about a single plot.</summary>
internal static class PlotFacts
{
    public static bool Is(this PlotDefine plot, params ReadOnlySpan<TypeEvent> events) => plot.IsHaveEvent && events.Contains(plot.TypeEvent);

    /// <summary>Whether the plot is drawn whenever its conditions hold: it asks for no plot seen before and its tier counts.</summary>
    public static bool AsksOnlyConditions(this PlotDefine plot) => plot is { ListPlotAppear: [], ListPlotsAppear: [], WeightSet.W1: >= 0 };

    public static bool GivesItem(this cfg.Plot.PlotEffectDefine effect) =>
        effect.Type is cfg.PlotEffectType.ADDTEATURE or (>= cfg.PlotEffectType.ADDTEATUREBYWEIGHT and <= cfg.PlotEffectType.ADDFLITEM);

    public static IEnumerable<cfg.Plot.PlotEffectDefine> EffectsOf(this cfg.Tables tables, PlotDefine plot) =>
        plot.Effects.Select(tables.PlotEffect.GetOrDefault).OfType<cfg.Plot.PlotEffectDefine>();
}
