namespace Tolva.ObjectPool;

/// <summary>The counts of a pool.</summary>
public interface IObjectPool
{
    int TotalCount { get; }
    int UsedCount { get; }
}
