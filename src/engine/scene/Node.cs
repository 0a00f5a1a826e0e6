namespace Quen.Engine;

/// <summary>
/// An object of the scene tree: a name, children, components, a transform and a layout rectangle. A new node is detached and
/// dormant, which is what makes it a template; its components wake once it hangs below <see cref="Stage.Root"/>.
/// </summary>
public sealed partial class Node : EngineObject
{
    public const int UILayer = 5;

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _doomed;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (Node child in children)
            child.SetParent(this);
    }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. A child leaves this list as soon as its destruction is asked for.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;
    public int Layer { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Layout.Invalidate();
            RefreshActivity();
        }
    }

    /// <summary>Active, with all its ancestors, in the live tree.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>At the top level of a scene, or the root of a detached tree.</summary>
    public bool IsTopLevel => Parent == null || Parent.Parent == Stage.Root;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || !Parent._children.Remove(this))
                return;
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Layout.Invalidate();
        }
    }

    /// <summary>The names from the top level down to this node, joined by "/".</summary>
    public string Path => IsTopLevel ? Name : $"{Parent!.Path}/{Name}";

    /// <summary>Makes a node under <paramref name="parent"/>, or at the top level of the active scene.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    internal static Node CreateRoot() => new("Stage") { ActiveInTree = true };

    public void SetActive(bool active) => Active = active;
    public void MoveToFirst() => SiblingIndex = 0;
    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="parent"/>; null stands for the top level of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Stage.ActiveScene.Root;
        if (_doomed || IsDestroyed || parent == Parent)
            return;
        if (parent.IsInside(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself.");
        if (parent.IsDestroyed)
        {
            DestroyNow();
            return;
        }

        var (position, rotation, scale) = keepWorldPlacement ? (WorldPosition, WorldRotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);
        Layout.Invalidate();
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>The descendant at a path of child names such as "Frame/Icon", hidden or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The component at a path that the layout is known to have.</summary>
    public T Require<T>(string path) where T : class =>
        Find(path)?.Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name} at '{path}'.");

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeHidden = true) =>
        includeHidden || _active ? _children.SelectMany(child => child.Descendants(includeHidden)).Prepend(this) : [];

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        IndexComponents();
        component.SyncActivity();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();
    public T? GetInChildren<T>(bool includeHidden = true) where T : class => GetAllInChildren<T>(includeHidden).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeHidden = true) =>
        Descendants(includeHidden).SelectMany(node => node._components.OfType<T>());

    /// <summary>Destroys the node and all below it at the end of the frame. Writing to a destroyed node is harmless.</summary>
    public override void Destroy()
    {
        if (_doomed)
            return;
        _doomed = true;
        Parent?._children.Remove(this);
        Layout.Invalidate();
        Stage.DestroyLater(this);
    }

    public void Destroy(float delay) => Timers.After(delay, Destroy, owner: this, realTime: false);

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Node[] subtree = [.. Descendants()];
        foreach (Node node in subtree)
            (node._doomed, node.ActiveInTree) = (true, false);
        foreach (Component component in subtree.SelectMany(node => node._components).ToArray())
            component.Retire();
        foreach (Node node in subtree)
            node.IsDestroyed = true;
        Parent?._children.Remove(this);
        Layout.Invalidate();
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        IndexComponents();
    }

    private void RefreshActivity()
    {
        bool active = _active && Parent is { ActiveInTree: true } && !IsDestroyed;
        if (active == ActiveInTree)
            return;

        // The whole subtree has its new state before any hook looks at it.
        List<Component> affected = [];
        Spread(active, affected);
        if (!active)
            Routine.StopOrphans();
        foreach (Component component in affected)
            component.SyncActivity();
    }

    private void Spread(bool active, List<Component> affected)
    {
        ActiveInTree = active;
        affected.AddRange(_components);
        foreach (Node child in _children)
        {
            if (child._active)
                child.Spread(active, affected);
        }
    }
}
