namespace Tolva.ObjectPool.Caching;

/// <summary>A cache of bounded size.</summary>
public interface IPool
{
    int Capacity { get; }

    object? Get(object key);
    void Put(object key, object? value);
    void Clear();
}
