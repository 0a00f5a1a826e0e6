using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The odds of the four qualities among a shop's offers.</summary>
internal static class QualityOdds
{
    public const int OfferCount = 4;

    /// <summary>The weights of B, A, S and SS, read from four of the character's attributes.</summary>
    public static List<cfg.RewardWeight> Weights(AllAttrsCtrl store, params AttrType[] attributes) =>
        [.. attributes.Select((attr, i) => new cfg.RewardWeight { Type = cfg.TypeQuality.B + i, Value = store.GetFinalAttrValue(attr) })];

    public static List<float> Probabilities(List<cfg.RewardWeight> weights)
    {
        var sum = weights.Sum(weight => weight.Value);
        return sum > 0 ? [.. weights.Select(weight => (float)weight.Value / sum)] : [];
    }

    /// <summary>One of the candidates at random; null when there is none.</summary>
    public static T? Pick<T>(IEnumerable<T> candidates)
        where T : class
    {
        var pool = candidates.ToList();
        return pool.Count > 0 ? pool[Rng.Range(0, pool.Count)] : null;
    }
}
