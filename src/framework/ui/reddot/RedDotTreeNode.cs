/*
 * Stores one count in a tree and tells listeners when it changes. Both ChangeValue forms end in
 * InternalChangeValue, which notifies and then marks the parent at the manager. A parent's sum is
 * therefore not updated in the same call, but when the manager's Update runs ChangeValue() on it.
 */
namespace Tolva.RedDot.Runtime;

/// <summary>One badge: a leaf holds a count of its own, any other node the sum of its children.</summary>
public sealed class RedDotTreeNode(string name, RedDotTreeNode? parent = null)
{
    /// <summary>
    /// Null until the first child; once emptied, the node accepts a value of its own again.
    /// </summary>
    private Dictionary<RangeString, RedDotTreeNode>? _children;
    private Action<int>? _onChangedCallback;

    public string Name { get; } = name;
    public RedDotTreeNode? Parent { get; } = parent;
    public int Value { get; private set; }
    /// <summary>
    /// Root's name is left out, giving a/b rather than Root/a/b.
    /// </summary>
    public string FullPath => field ??= Parent == null || Parent == Manager.Root ? Name : $"{Parent.FullPath}{Manager.Separator}{Name}";

    /// <summary>Null when the node never had a child.</summary>
    public IReadOnlyCollection<RedDotTreeNode>? ChildNodes => _children?.Values;

    /// <summary>Counts all descendants.</summary>
    public int ChildCount => ChildNodes?.Sum(child => 1 + child.ChildCount) ?? 0;

    private static RedDotMananger Manager => RedDotMananger.Instance;

    public void AddListener(Action<int> callback) => _onChangedCallback += callback;
    public void RemoveListener(Action<int> callback) => _onChangedCallback -= callback;
    public void RemoveAllListener() => _onChangedCallback = null;

    public void ChangeValue(int newValue)
    {
        // The next sum of the children would overwrite such a value.
        if (_children is { Count: > 0 })
            throw new InvalidOperationException($"不允许直接改变非叶子节点的值：{FullPath}");
        InternalChangeValue(newValue);
    }

    /// <summary>Takes the sum of the children.</summary>
    public void ChangeValue() => InternalChangeValue(ChildNodes?.Sum(child => child.Value) ?? 0);

    public void InternalChangeValue(int newValue)
    {
        // An equal value ends the climb: if children go from 2 and 3 to 1 and 4 before the next
        // Update, the sum stays 5 and this node's listeners are not called.
        if (newValue == Value)
            return;
        // Set before the callbacks so that they read the new count.
        Value = newValue;
        _onChangedCallback?.Invoke(newValue);
        Manager.onNodeValueChangedCallback?.Invoke(this, newValue);
        Manager.MarkDirtyNode(Parent);
    }

    public RedDotTreeNode? GetChild(RangeString key) => _children?.GetValueOrDefault(key);
    public RedDotTreeNode GetOrAddChild(RangeString key) => GetChild(key) ?? AddChild(key);

    public RedDotTreeNode AddChild(RangeString key)
    {
        var child = new RedDotTreeNode(key.ToString(), this);
        if (!(_children ??= []).TryAdd(key, child))
            throw new InvalidOperationException($"子节点添加失败，不允许重复添加：{FullPath}");
        Manager.onNodeNumChangedCallback?.Invoke();
        return child;
    }

    /// <summary>
    /// Changes the tree only; the manager's RemoveTreeNode also drops the cached paths.
    /// </summary>
    public bool RemoveChild(RangeString key)
    {
        if (_children?.Remove(key) != true)
            return false;
        OnChildrenLost();
        return true;
    }

    public void RemoveAllChild()
    {
        if (_children is not { Count: > 0 })
            return;
        _children.Clear();
        OnChildrenLost();
    }

    public override string ToString() => FullPath;

    internal bool IsInside(RedDotTreeNode ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    private void OnChildrenLost()
    {
        // The next Update re-sums this node, unless it is the root; with no children left it
        // becomes 0.
        Manager.MarkDirtyNode(this);
        Manager.onNodeNumChangedCallback?.Invoke();
    }
}
