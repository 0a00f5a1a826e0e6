namespace Quen;

/// <summary>Moves the character to a realm.</summary>
public sealed class PlotEffectSetPeriod : ShownPlotEffect
{
    protected override void Apply(cfg.Plot.PlotEffectDefine row, IRunScreen screen)
    {
        if (row.Para is [var period, ..])
            Character.PromotionCtrl.SetPeriod(period, isUpdateAttr: true);
    }
}
