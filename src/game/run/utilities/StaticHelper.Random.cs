/*
 * Draws an index or a quality at random in proportion to integer weights, and builds adjusted
 * weight lists for such draws. ChangeRewardWeight returns either the list it was given or a new
 * one, and does not alter the original.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quen;

// Weighted draws.
public static partial class StaticHelper
{
    private const float WeightScale = 1000;

    /// <summary>The index of the drawn weight; 0 when nothing has any weight.</summary>
    public static int GetWeightRandomValue(IReadOnlyList<int> weights)
    {
        int roll = Rng.Range(0, weights.Sum());
        // Each weight owns a span of the roll: with 2, 0 and 3 the spans are 0 to 1, none, and 2
        // to 4, so a roll of 2 gives index 2.
        for (int i = 0, start = 0; i < weights.Count; start += weights[i++])
        {
            if (start <= roll && roll < start + weights[i])
                return i;
        }

        return 0;
    }

    public static cfg.TypeQuality RandomTypeQuality(List<cfg.RewardWeight>? weights) =>
        weights is [_, ..] ? weights[GetWeightRandomValue(weights.ConvertAll(weight => weight.Value))].Type : cfg.TypeQuality.B;

    /// <summary>Raises one quality's share by <paramref name="AddP"/> percent, at the others' cost. New weights add up to about 1000.</summary>
    [return: NotNullIfNotNull(nameof(origin))]
    public static List<cfg.RewardWeight>? ChangeRewardWeight(List<cfg.RewardWeight>? origin, cfg.TypeQuality targetType, int AddP)
    {
        if (AddP == 0 || origin?.Find(weight => weight.Type == targetType) is not { Value: > 0 } target)
            return origin;
        int sum = origin.Sum(weight => weight.Value), others = sum - target.Value;
        // The percentage is relative: a target of 100 in a sum of 400 with AddP 20 goes from 0.25
        // to 0.3, not 0.45.
        float share = Math.Min(1, (AddP / 100f + 1) * ((float)target.Value / sum));
        return origin.ConvertAll(weight => new cfg.RewardWeight
        {
            Type = weight.Type,
            Value = (int)MathF.Ceiling(ShareOf(weight) * WeightScale),
        });

        // The others split the remainder in their old proportions; when they sum to 0, the test
        // avoids a division by zero.
        float ShareOf(cfg.RewardWeight weight) =>
            weight.Type == targetType ? share : others < 1 ? 0 : (1 - share) * ((float)weight.Value / others);
    }

    public static int GetItemQualityCount(List<int>? itemIDs, cfg.TypeQuality typeQuality) =>
        itemIDs?.Count(id => ItemHelper.GetItemCfg(id)?.Quality == typeQuality) ?? 0;
}
