namespace Tolva.ObjectPool;

/// <summary>Sits on a pool's holder and shows the pool's counts to whoever inspects the tree.</summary>
public sealed class ObjectPoolTracer : Component
{
    private IObjectPool? _pool;

    public int TotalCount => _pool?.TotalCount ?? 0;
    public int UsedCount => _pool?.UsedCount ?? 0;

    public void SetPool(IObjectPool pool) => _pool = pool;
}
