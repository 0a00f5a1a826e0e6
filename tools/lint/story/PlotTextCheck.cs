/*
 * Checks the text of each plot row: its count, its placeholder and its tags. Whether {0} may stand
 * in it depends on the row's own effects and on the purchases that lead to it, so those targets
 * are gathered first.
 */
namespace Quen.Lint;

/// <summary>A plot has one text, whose placeholder is filled, and leaves tags and the effect line to the game.</summary>
internal sealed class PlotTextCheck : Check
{
    protected override void Inspect()
    {
        // The target at index 1 is left out: a purchase with targets 5, 6 and 7 adds 5 and 7.
        HashSet<int> afterPurchase = [.. Story.Plots.Where(plot => plot.Is(TypeEvent.TreasureDrawCard, TypeEvent.Consumable)).SelectMany(plot => plot.ListEvent.Where((_, i) => i != 1))];
        foreach (PlotDefine plot in Story.Plots)
        {
            if (!Require(plot, plot.Content is [not ""] or [not "", ""], "Content must be one text"))
                continue;
            string text = plot.Content[0];
            bool isFilled = !plot.Is(TypeEvent.SelectAB) && (afterPurchase.Contains(plot.ID) || Tables.EffectsOf(plot).Any(effect => effect.GivesItem()));
            Require(plot, IsFormat(text, isFilled ? 1 : 0), $"braces are only for {{0}}, the item just given or bought, and not in a question: {text}");
            Require(plot, !text.Contains("【战斗】") && !text.Contains("隐藏剧情】"), "the game writes its tags itself");
        }
    }
}
