namespace Quen;

/// <summary>An effect that happens only while the life is on screen.</summary>
public abstract class ShownPlotEffect : PlotEffect
{
    public sealed override void DoEffect(PlotEffectInput input)
    {
        if (IRunScreen.Current is { } screen)
            Apply(input.cfg, screen);
    }

    protected abstract void Apply(cfg.Plot.PlotEffectDefine row, IRunScreen screen);

    /// <summary>Hands an item to the screen and its name to the plot's text.</summary>
    protected static void Give(cfg.item.ItemCfg? item, IRunScreen screen, string complaint)
    {
        if (item is null)
        {
            StaticHelper.DebugGreen($"{Story.CurPlotDefine?.ID} {complaint}", StaticHelper.enumLogType.Error);
            return;
        }

        screen.GetByPlotGains(item.ID);
        Story.ParaStr = item.Name;
    }
}
