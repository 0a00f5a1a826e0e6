/*
 * Maps paths such as a/b to nodes of one tree and carries count changes upwards. GetTreeNode finds
 * or builds a node and caches it by path; the value and listener calls go through it, so even
 * reading a value creates the node. A changed node hands its parent to MarkDirtyNode, and Update
 * re-sums what was marked, which may mark the next level for the following frame.
 */
using System.Text;
using Tolva.Singleton;

namespace Tolva.RedDot.Runtime;

/// <summary>The counts behind the badges, by path. A sum climbs one level a frame; the root stays 0.</summary>
public sealed class RedDotMananger : MonoSingleton<RedDotMananger>
{
    /// <summary>Called when any node gains or loses children.</summary>
    public Action? onNodeNumChangedCallback;

    /// <summary>
    /// Runs after the node's own listeners, and only when the value really differs.
    /// </summary>
    public Action<RedDotTreeNode, int>? onNodeValueChangedCallback;

    /// <summary>
    /// Holds only paths that were asked for: after a request for a/b, node a is in the tree but not
    /// here.
    /// </summary>
    private readonly Dictionary<string, RedDotTreeNode> _allNodes = [];
    private readonly HashSet<RedDotTreeNode> _dirtyNodes = [];
    private readonly List<RedDotTreeNode> _tempDirtyNodes = [];

    public char Separator { get; set; } = '/';
    public StringBuilder CachedStringBuilder { get; } = new();
    public RedDotTreeNode Root { get; } = new("Root");

    public void ChangeValue(string path, int newValue) => GetTreeNode(path).ChangeValue(newValue);
    public int GetValue(string path) => GetTreeNode(path).Value;
    public void RemoveAllListener(string path) => GetTreeNode(path).RemoveAllListener();

    /// <summary>The listener is not called with the current value.</summary>
    public RedDotTreeNode? AddListener(string path, Action<int>? callback)
    {
        if (callback == null)
            return null;
        RedDotTreeNode node = GetTreeNode(path);
        node.AddListener(callback);
        return node;
    }

    public void RemoveListener(string path, Action<int>? callback)
    {
        if (callback != null)
            GetTreeNode(path).RemoveListener(callback);
    }

    /// <summary>Creates every node that is missing on the way.</summary>
    public RedDotTreeNode GetTreeNode(string? path)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException("路径不合法，不能为空");
        if (_allNodes.TryGetValue(path, out RedDotTreeNode? node))
            return node;
        node = Root;
        int start = 0;
        // For a/bc the loop turns slice 0..0 into node a and leaves start at 2; the last slice,
        // 2..3, is added after the loop.
        for (int end; (end = path.IndexOf(Separator, start)) >= 0; start = end + 1)
        {
            if (end == path.Length - 1)
                throw new ArgumentException($"路径不合法，不能以路径分隔符结尾：{path}");
            if (end == start)
                throw new ArgumentException($"路径不合法，不能存在连续的路径分隔符或以路径分隔符开头：{path}");
            node = node.GetOrAddChild(new RangeString(path, start, end - 1));
        }
        return _allNodes[path] = node.GetOrAddChild(new RangeString(path, start, path.Length - 1));
    }

    /// <summary>False for a path that was never asked for itself.</summary>
    public bool RemoveTreeNode(string path)
    {
        if (!_allNodes.TryGetValue(path, out RedDotTreeNode? node))
            return false;
        // Paths below the node go too, or a later lookup would return a node cut off from the
        // tree.
        foreach (var (cachedPath, _) in _allNodes.Where(entry => entry.Value.IsInside(node)).ToArray())
            _allNodes.Remove(cachedPath);
        // Parent is set because Root is never cached; the rebuilt key matches by its characters,
        // not by its source string.
        return node.Parent!.RemoveChild(new RangeString(node.Name, 0, node.Name.Length - 1));
    }

    public void RemoveAllTreeNode()
    {
        Root.RemoveAllChild();
        _allNodes.Clear();
    }

    public void MarkDirtyNode(RedDotTreeNode? node)
    {
        if (node != null && node != Root)
            _dirtyNodes.Add(node);
    }

    protected override void Update()
    {
        if (_dirtyNodes.Count == 0)
            return;
        _tempDirtyNodes.Clear();
        // The loop works on a copy because ChangeValue marks parents in _dirtyNodes while it runs.
        _tempDirtyNodes.AddRange(_dirtyNodes);
        _dirtyNodes.Clear();
        foreach (RedDotTreeNode node in _tempDirtyNodes)
            node.ChangeValue();
    }
}
