namespace Quen;

/// <summary>An effect that happens only while the life is on screen.</summary>
public abstract class ShownPlotEffect : PlotEffect
{
    public sealed override void DoEffect(PlotEffectInput input)
    {
        if (IRunScreen.Current is { } screen)
            Apply(input, screen);
    }

    protected abstract void Apply(PlotEffectInput input, IRunScreen screen);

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
        LifeItems.NoteNamed(item.ID);
    }

    /// <summary>Hands a technique row's item to the screen; nothing for no draw or a listed 0.</summary>
    protected static void GiveTechnique(int? id, IRunScreen screen)
    {
        if (id is int technique and not 0)
            Give(Game.GetSystem<TreasureSystem>().getTreasCfgById(technique)?.ItemID_Ref, screen, "addTreasure has wrong treasureID");
    }
}
