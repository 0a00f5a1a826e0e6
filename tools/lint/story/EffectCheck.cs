/*
 * Checks effects from two sides. For each plot, the effects it names must exist and go together;
 * for each row of the effect table, used by a plot or not, IsSound tests the parameters against
 * its type. Rows that give an item by weight must also offer an item for each quality that can be
 * drawn.
 */
using cfg.Plot;
using Kind = cfg.PlotEffectType;

namespace Quen.Lint;

/// <summary>The effects that plots name exist, work, and fit on the one effect line.</summary>
internal sealed class EffectCheck : Check
{
    protected override void Inspect()
    {
        foreach (PlotDefine plot in Story.Plots)
        {
            Exist(plot, Tables.PlotEffect, plot.Effects);
            PlotEffectDefine[] effects = [.. Tables.EffectsOf(plot)];
            Require(plot, effects.Count(effect => effect.GivesItem()) <= 1, "a plot can name only one item");
            // Either kind may stand alone or repeat; only a mix of both within one plot fails.
            Require(plot, !effects.Any(IsDrawn) || !effects.Any(IsFixed), "fixed gains go unlisted beside drawn ones");
        }

        foreach (PlotEffectDefine row in Tables.PlotEffect.DataList)
        {
            Require(row, IsSound(row), $"{row.Type} does not work, or not with these parameters: {row}");
            // ADDTEATURE gives an item too, but its reward weights are not examined.
            if (!row.GivesItem() || row.Type == Kind.ADDTEATURE)
                continue;
            Weights(row, row.RewardWeights.Select(weight => weight.Value), "RewardWeights");
            // A quality with weight 0 is passed over. If quality 3 has weight 5, some id in Para
            // must be an item of quality 3; ids are looked up in the item table here, even for
            // kinds that IsSound checks against another table.
            foreach (cfg.RewardWeight weight in row.RewardWeights.Where(weight => weight.Value > 0))
                Require(row, row.Para.Exists(id => Tables.Item.GetOrDefault(id)?.Quality == weight.Type), $"Para has no item of quality {weight.Type}: {row}");
        }
    }

    /// <summary>
    /// The number of parameters decides for ADDSTONE: two make it drawn, one makes it fixed.
    /// </summary>
    private static bool IsDrawn(PlotEffectDefine row) => row is { Type: Kind.RANDOMADDATTR } or { Type: Kind.ADDSTONE, Para.Count: 2 };

    private static bool IsFixed(PlotEffectDefine row) => row is { Type: Kind.ADDATTR } or { Type: Kind.ADDSTONE, Para.Count: 1 };

    /// <summary>
    /// Types without an arm are unsound, so a new type needs one here before rows may use it.
    /// </summary>
    private bool IsSound(PlotEffectDefine row) => row.Type switch
    {
        Kind.SETPERIOD => row.Para is [int realm] && Tables.Period.DataMap.ContainsKey(realm),
        Kind.ADDSTONE => row.Para.Count is 1 or 2 && Rises(row.Para),
        Kind.ADDATTR => row.AddAttrs.Count > 0,
        Kind.ADDCOUNTFILTER => row.AddCountFilter.Count > 0,
        Kind.ADDTEATURE or Kind.ADDTEATUREBYWEIGHT or Kind.ADDGFITEM => Gives(row, Tables.Treasure.DataMap.ContainsKey),
        Kind.ADDZFITEM => Gives(row, Tables.ZhenFa.DataMap.ContainsKey),
        Kind.ADDFLITEM => Gives(row, Tables.ItemFuLu.DataMap.ContainsKey),
        Kind.ADDITEM => Gives(row, id => Tables.Item.GetOrDefault(id) is { BagType: 2, Type: >= 1 and <= 4 }),
        Kind.RANDOMADDATTR => row is { Para: [> 0], RandomAddAttr.Count: > 0 } && row.RandomAddAttr.TrueForAll(range => range.Min < range.Max),
        _ => false,
    };

    /// <summary>
    /// The count is tested first because TrueForAll is true for an empty list.
    /// </summary>
    private static bool Gives(PlotEffectDefine row, Predicate<int> fits) => row.Para.Count > 0 && row.Para.TrueForAll(fits);
}
