using Tolva.Singleton;
using Tolva.Utils;

namespace Tolva.ObjectPool;

/// <summary>Owns one pool for each template and one for each type of plain object.</summary>
public sealed class ObjectPoolManager : MonoSingleton<ObjectPoolManager>
{
    private readonly Dictionary<Node, ObjectPool<Node>> _prefabPools = [];

    /// <summary>The instances that are handed out, each with the pool it came from.</summary>
    private readonly Dictionary<Node, ObjectPool<Node>> _gameObjectPools = [];

    private readonly Dictionary<Type, IObjectPool> _csharpObjectPools = [];

    public void WarmPool(Node template, int size)
    {
        if (_prefabPools.ContainsKey(template))
            throw new InvalidOperationException($"Pool for prefab {template.Name} has already been created");
        _prefabPools[template] = new ObjectPool<Node>(() => Copy(template), size, Node, template.Name);
        // A template usually lives inside a screen; when the screen goes, its pool and the free copies go with it, or
        // every opening of the screen would leave a pool behind that holds the old screen through the copies' handlers.
        template.Add(new MonoTracker { OnDestroyed = _ => RemovePool(template) });
    }

    public Node Spawn(Node template, Node? parent) => Spawn(template, Vector3.Zero, parent);
    public Node Spawn(Node template, Vector3 position, Node? parent) => Spawn(template, position, Quaternion.Identity, parent);

    /// <summary>An active instance at a place in the world. It keeps its local scale, so it looks like its template under any canvas.</summary>
    public Node Spawn(Node template, Vector3 position, Quaternion rotation, Node? parent)
    {
        if (!_prefabPools.ContainsKey(template))
            WarmPool(template, 1);
        ObjectPool<Node> pool = _prefabPools[template];
        Node instance = pool.Spawn();
        instance.SetParent(parent);
        (instance.WorldPosition, instance.WorldRotation) = (position, rotation);
        instance.Active = true;
        _gameObjectPools[instance] = pool;
        return instance;
    }

    public void Recycle(Node go)
    {
        go.Active = false;
        if (_gameObjectPools.Remove(go, out ObjectPool<Node>? pool))
            pool.Recycle(go);
        else
            Log.Warning($"No pool contains the object: {go.Name}");
    }

    public void RemovePool(Node template)
    {
        if (_prefabPools.Remove(template, out ObjectPool<Node>? pool))
            pool.Clear();
    }

    public IObjectPool GetPool<T>() where T : class, new() => GetPool(static () => new T());

    /// <summary>A pool that exists keeps its first factory.</summary>
    public IObjectPool GetPool<T>(Func<T> createFunc) where T : class
    {
        if (!_csharpObjectPools.TryGetValue(typeof(T), out IObjectPool? pool))
            _csharpObjectPools[typeof(T)] = pool = new ObjectPool<T>(createFunc, 1, Node, typeof(T).Name);
        return pool;
    }

    public T Spawn<T>() where T : class, new() => Spawn(static () => new T());
    public T Spawn<T>(Func<T> createFunc) where T : class => ((ObjectPool<T>)GetPool(createFunc)).Spawn();

    public void Recycle<T>(T obj) where T : class
    {
        if (_csharpObjectPools.GetValueOrDefault(typeof(T)) is ObjectPool<T> pool)
            pool.Recycle(obj);
        else
            Log.Warning($"No pool contains the object: {obj} ({typeof(T).FullName})");
    }

    public void RemovePool<T>() where T : class
    {
        if (_csharpObjectPools.Remove(typeof(T), out IObjectPool? pool))
            ((ObjectPool<T>)pool).Clear();
    }

    private Node Copy(Node template)
    {
        Node copy = template.Clone();
        copy.Add(new MonoTracker { OnDestroyed = _ => _gameObjectPools.Remove(copy) });
        return copy;
    }
}
