namespace Tolva.Extension;

/// <summary>Conditional adding and removing.</summary>
public static class ICollectionExtension
{
    public static bool AddUnique<T>(this ICollection<T> self, T value)
    {
        if (self.Contains(value))
            return false;
        self.Add(value);
        return true;
    }

    /// <summary>Asks before removing, so a read-only collection without the value gives false rather than an error.</summary>
    public static bool TryRemove<T>(this ICollection<T> self, T value)
    {
        if (!self.Contains(value))
            return false;
        self.Remove(value);
        return true;
    }

    public static bool IsNullOrIncomplete<T>(this ICollection<T>? self) => self is not { Count: > 0 } || self.Any(item => item is null);
}
