namespace Quen;

/// <summary>
/// Gives one of the listed items, drawn by quality; the first candidate when none has the drawn quality. The candidates are those
/// that suit the character (<see cref="LifeItems.Preferred"/>).
/// </summary>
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
        List<int> candidates = LifeItems.Preferred(_itemList, input.cfg.StrValue);
        int id = DrawByQuality(candidates, _dropWeight) ?? candidates.FirstOrDefault(fallback);
        Give(ItemHelper.GetItemCfg(id), screen, "has wrong ID");
    }
}
