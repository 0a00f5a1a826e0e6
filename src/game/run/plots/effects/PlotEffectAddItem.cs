namespace Quen;

/// <summary>Gives one of the listed items, drawn by quality; the first listed when no candidate has the drawn quality.</summary>
public class PlotEffectAddItem : ShownPlotEffect
{
    /// <summary>The equipment store whose luck raises the chance of the top quality, if there is one.</summary>
    protected virtual AllAttrsCtrl? GetAttrsCtrl() => null;

    protected virtual List<int> CandidatesOf(List<int> listed) => listed;

    protected sealed override void Apply(cfg.Plot.PlotEffectDefine row, IRunScreen screen)
    {
        if (row.Para is not [var fallback, ..])
            return;
        int luck = GetAttrsCtrl()?.GetFinalAttrValue(cfg.Role.AttrType.SuperAddP) ?? 0;
        int id = DrawByQuality(CandidatesOf(row.Para), StaticHelper.ChangeRewardWeight(row.RewardWeights, cfg.TypeQuality.SS, luck)) ?? fallback;
        Give(ItemHelper.GetItemCfg(id), screen, "has wrong ID");
    }
}
