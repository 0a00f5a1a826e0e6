namespace Quen;

/// <summary>Gives a listed technique that is not yet carried, drawn among the qualities still to be had.</summary>
public sealed class PlotEffectAddTreatureByWeight : PlotEffectAddTreature
{
    protected override int? Draw(cfg.Plot.PlotEffectDefine row)
    {
        List<int> candidates = WithoutCarriedTechniques(row.Para);
        return DrawByQuality(candidates, row.RewardWeights.ConvertAll(weight => new cfg.RewardWeight
        {
            Type = weight.Type,
            Value = StaticHelper.GetItemQualityCount(candidates, weight.Type) > 0 ? weight.Value : 0,
        }));
    }
}
