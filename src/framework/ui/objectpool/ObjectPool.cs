using Tolva.Utils;

namespace Tolva.ObjectPool;

/// <summary>A pool's record of one object.</summary>
public sealed class ObjectContainer<T>(T item)
{
    public T Object { get; } = item;
    public bool Used { get; internal set; }
}

/// <summary>Objects kept for reuse, handed out in the order in which they became free. It grows whenever none is free.</summary>
public sealed class ObjectPool<T> : IObjectPool where T : class
{
    // By identity: pooled records change their contents, and with them their hash.
    private readonly Dictionary<T, ObjectContainer<T>> _dict = new(ReferenceEqualityComparer.Instance);
    private readonly Func<T> _createFunc;
    private Queue<ObjectContainer<T>> _inactiveQueue = [];

    public ObjectPool(Func<T> createFunc, int capacity, Node? parent, string typeName)
    {
        _createFunc = createFunc;
        if (typeof(T) == typeof(Node))
        {
            Self = Node.Create($"[Prefab] {typeName}", parent);
            Self.Add<ObjectPoolTracer>().SetPool(this);
        }
        WarmPool(capacity);
    }

    /// <summary>The node under which free nodes wait; null in a pool of plain objects.</summary>
    public Node? Self { get; }

    public int TotalCount => _dict.Count;
    public int UsedCount => _dict.Count - _inactiveQueue.Count;

    public void WarmPool(int capacity)
    {
        for (int i = 0; i < capacity; i++)
            _inactiveQueue.Enqueue(CreateContainer());
    }

    public T Spawn()
    {
        ObjectContainer<T> container = _inactiveQueue.Count > 0 ? _inactiveQueue.Dequeue() : CreateContainer();
        container.Used = true;
        return container.Object;
    }

    public void Recycle(object item) => Recycle((T)item);

    /// <summary>An object that is free already is ignored.</summary>
    public void Recycle(T item)
    {
        if (!_dict.TryGetValue(item, out ObjectContainer<T>? container))
        {
            Log.Warning($"This object pool does not contain the item provided: {item}");
        }
        else if (container.Used)
        {
            container.Used = false;
            _inactiveQueue.Enqueue(container);
            (item as Node)?.SetParent(Self);
        }
    }

    /// <summary>Destroys the free nodes and forgets everything. What is handed out stays with its user.</summary>
    public void Clear()
    {
        Self?.Destroy();
        _inactiveQueue.Clear();
        _dict.Clear();
    }

    private ObjectContainer<T> CreateContainer()
    {
        var container = new ObjectContainer<T>(_createFunc());
        if (container.Object is Node node)
        {
            node.SetParent(Self);
            node.Add(new MonoTracker { Key = container, OnDestroyed = DestroyObject });
        }
        return _dict[container.Object] = container;
    }

    private void DestroyObject(MonoTracker tracker)
    {
        if (tracker.Key is not ObjectContainer<T> container || !_dict.Remove(container.Object))
            return;
        if (!container.Used)
            _inactiveQueue = new(_inactiveQueue.Where(free => free != container));
        tracker.Node.Destroy();
    }
}
