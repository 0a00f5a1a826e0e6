namespace Quen;

/// <summary>Gives a listed technique that is not yet carried and suits the character, drawn among the qualities still to be had.</summary>
public sealed class PlotEffectAddTreatureByWeight : ShownPlotEffect
{
    protected override void Apply(PlotEffectInput input, IRunScreen screen)
    {
        List<int> candidates = LifeItems.Preferred(WithoutCarriedTechniques(input.cfg.Para), input.cfg.StrValue);
        if (candidates.Count == 0)
            return;
        List<cfg.RewardWeight> weights = input.cfg.RewardWeights.ConvertAll(weight => new cfg.RewardWeight
        {
            Type = weight.Type,
            Value = StaticHelper.GetItemQualityCount(candidates, weight.Type) > 0 ? weight.Value : 0,
        });
        GiveTechnique(DrawByQuality(candidates, weights), screen);
    }
}
