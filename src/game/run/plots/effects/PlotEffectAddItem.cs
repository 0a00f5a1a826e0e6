namespace Quen;

/// <summary>Gives one of the listed items, drawn by quality; the first listed when no candidate has the drawn quality.</summary>
public class PlotEffectAddItem : ShownPlotEffect
{
    protected List<cfg.RewardWeight> _dropWeight = [];
    protected List<int> _itemList = [];

    public virtual void SetItemList(PlotEffectInput input) => _itemList = input.cfg.Para;

    public virtual void SetDropWeight(PlotEffectInput input) => _dropWeight = input.cfg.RewardWeights;

    protected sealed override void Apply(PlotEffectInput input, IRunScreen screen)
    {
        if (input.cfg.Para is not [var fallback, ..])
            return;
        SetDropWeight(input);
        SetItemList(input);
        int id = DrawByQuality(_itemList, _dropWeight) ?? fallback;
        Give(ItemHelper.GetItemCfg(id), screen, "has wrong ID");
    }
}
