namespace Tolva.ObjectPool.Caching;

public delegate void ObjectDestroyer(object key, object? value);

/// <summary>A cache that makes room by evicting its oldest entry.</summary>
public sealed class FIFOCachingPool(int capacity, ObjectDestroyer? objectDestroyer = null) : IPool
{
    private readonly OrderedDictionary<object, object?> _cache = [];

    public int Capacity { get; } = capacity;
    public int CurrentCount => _cache.Count;

    public object? Get(object key) => _cache.GetValueOrDefault(key);

    /// <summary>A key that is there keeps its place and gets the new value.</summary>
    public void Put(object key, object? value)
    {
        _cache[key] = value;
        if (_cache.Count <= Capacity)
            return;
        var (oldestKey, oldestValue) = _cache.GetAt(0);
        _cache.RemoveAt(0);
        objectDestroyer?.Invoke(oldestKey, oldestValue);
    }

    public void Clear()
    {
        foreach (var (key, value) in _cache.Where(entry => entry.Value != null))
            objectDestroyer?.Invoke(key, value);
        _cache.Clear();
    }
}
