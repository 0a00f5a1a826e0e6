namespace Quen;

/// <summary>Gives one of the listed techniques, drawn evenly. A listed 0 is a blank.</summary>
public class PlotEffectAddTreature : ShownPlotEffect
{
    protected virtual int? Draw(cfg.Plot.PlotEffectDefine row) => DrawEvenly(row.Para);

    protected sealed override void Apply(cfg.Plot.PlotEffectDefine row, IRunScreen screen)
    {
        if (Draw(row) is int id and not 0)
            Give(Game.GetSystem<TreasureSystem>().getTreasCfgById(id)?.ItemID_Ref, screen, "addTreasure has wrong treasureID");
    }
}
