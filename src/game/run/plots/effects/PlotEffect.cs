namespace Quen;

/// <summary>One kind of change that a shown plot makes.</summary>
public abstract class PlotEffect
{
    protected static GlobalUserData Character => UserDataManager.Character;
    protected static PlotManager Story => PlotManager.Instance;
    protected static IArchitecture Game => QuenArchitecture.Interface;

    public abstract void DoEffect(PlotEffectInput input);

    protected static List<int> WithoutCarriedTechniques(List<int> ids) =>
        ids.FindAll(id => !Game.GetModel<TreasureModel>().CharacterTreasureDict.Values.Contains(id));

    /// <summary>Draws a quality, then one candidate of it; null when none has the drawn quality.</summary>
    protected static int? DrawByQuality(List<int> candidates, List<cfg.RewardWeight> weights)
    {
        cfg.TypeQuality quality = StaticHelper.RandomTypeQuality(weights);
        return DrawEvenly(candidates.FindAll(id => ItemHelper.GetItemCfg(id)?.Quality == quality));
    }

    protected static int? DrawEvenly(List<int> ids) => ids.Count == 0 ? null : ids[Rng.Range(0, ids.Count)];
}

/// <summary>The effect row to apply.</summary>
public readonly record struct PlotEffectInput(cfg.Plot.PlotEffectDefine cfg);
