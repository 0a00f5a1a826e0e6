/*
 * Passes the first Para entry to SetPeriod with an attribute update; an empty Para changes
 * nothing.
 */
namespace Quen;

/// <summary>Moves the character to a realm.</summary>
public sealed class PlotEffectSetPeriod : ShownPlotEffect
{
    protected override void Apply(PlotEffectInput input, IRunScreen screen)
    {
        if (input.cfg.Para is [var period, ..])
            Character.PromotionCtrl.SetPeriod(period, isUpdateAttr: true);
    }
}
