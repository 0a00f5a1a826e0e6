namespace Tolva.Extension;

/// <summary>A list as a stack.</summary>
public static class ListExtension
{
    /// <summary>The default value when the list is empty.</summary>
    public static T? Pop<T>(this IList<T> list)
    {
        if (list.Count == 0)
            return default;
        T last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
