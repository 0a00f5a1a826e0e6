/*
 * Runs the converter over a sequence at once and in order, so later additions to the source do not
 * reach the returned list or array.
 */
namespace Tolva.Utils;

/// <summary>Converts every element of a sequence.</summary>
public static class CoreCompat
{
    public static List<TOutput> ConvertAll<TInput, TOutput>(IEnumerable<TInput> objects, Func<TInput, TOutput> converter) =>
        [.. objects.Select(converter)];

    public static TOutput[] ConvertAllToArray<TInput, TOutput>(IEnumerable<TInput> objects, Func<TInput, TOutput> converter) =>
        [.. objects.Select(converter)];
}
