namespace Tolva.Extension;

/// <summary>Shuffling and thinning of sequences.</summary>
public static class IEnumerableExtension
{
    /// <summary>Not an extension method, because <c>items.Shuffle()</c> would be ambiguous with LINQ's, which ignores the game's seed.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> self) => self.Shuffle(new Random(Rng.Shared.Next()));

    /// <summary>Lazy: each enumeration is a new permutation, and draws one number for each element taken.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> self, Random rng)
    {
        ArgumentNullException.ThrowIfNull(self);
        ArgumentNullException.ThrowIfNull(rng);
        List<T> buffer = [.. self];
        for (int i = 0; i < buffer.Count; i++)
        {
            int drawn = rng.Next(i, buffer.Count);
            yield return buffer[drawn];
            buffer[drawn] = buffer[i];
        }
    }

    public static List<T> RemoveDuplicates<T>(this IEnumerable<T> self) => [.. self.Distinct()];
}
