/*
 * Resets, creates, removes and searches nodes in the tree. The methods that return lists copy
 * Children first, so a caller may add or destroy nodes while going through the result. Descendant
 * searches recurse one level at a time, and GetNumberOfAncestors climbs by Parent until a
 * top-level node.
 */
namespace Tolva.Extension;

/// <summary>A node's placement, children and ancestors.</summary>
public static class TransformExtension
{
    public static void ResetTRS(this Node self) =>
        (self.LocalPosition, self.LocalRotation, self.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void ResetTRS(this Node self, Node? parent)
    {
        // The parent is set first because the reset values are local: whatever SetParent does to
        // the placement, the node ends at its new parent's origin.
        self.SetParent(parent);
        self.ResetTRS();
    }

    public static void ResetTRS(this Node self, Node? parent, bool active)
    {
        // The active state changes last, when the node is already in place under its parent.
        self.ResetTRS(parent);
        self.Active = active;
    }

    public static void ActiveChilds(this Node? self, bool isActive)
    {
        if (self.IsAlive())
            self.GetChildren().ForEach(child => child.Active = isActive);
    }

    public static Node AddChild(this Node self, string name)
    {
        var child = new Node(name);
        child.ResetTRS(self);
        return child;
    }

    /// <summary>
    /// Unlike the overload that makes an empty node, this one does not reset the placement that
    /// Instantiate gives.
    /// </summary>
    public static Node AddChild(this Node self, Node template, string name)
    {
        Node child = template.Instantiate(self);
        child.Name = name;
        return child;
    }

    /// <summary>
    /// Outside play each child is destroyed at once, from a copied list, since removing nodes would
    /// disturb a walk over Children itself.
    /// </summary>
    public static void DestroyAllChildren(this Node self)
    {
        if (App.IsPlaying)
            self.DestroyChildren();
        else
            self.GetChildren().ForEach(child => child.DestroyNow());
    }

    public static string WholePath(this Node self) => self.Path;
    public static void GetComponentAtPath<T>(this Node self, string? path, out T? result) where T : class => result = self.GetComponentAtPath<T>(path);

    /// <summary>Without a path, the component of the first child that has one.</summary>
    public static T? GetComponentAtPath<T>(this Node self, string? path) where T : class =>
        path == null ? self.GetComponentsInDirectChildren<T>().FirstOrDefault() : self.Find(path)?.Get<T>();

    public static List<Node> GetChildren(this Node self) => [.. self.Children];
    /// <summary>
    /// A null predicate excludes nothing: the call then yields null, which is not true.
    /// </summary>
    public static List<Node> GetChildrenExcept(this Node self, Predicate<Node>? except) => [.. self.Children.Where(child => except?.Invoke(child) != true)];
    /// <summary>
    /// Children without the component give null, which OfType drops.
    /// </summary>
    public static List<T> GetComponentsInDirectChildren<T>(this Node self) where T : class => [.. self.Children.Select(child => child.Get<T>()).OfType<T>()];
    public static List<Node> GetDescendants(this Node self) => self.GetDescendantsExcept(null);

    /// <summary>Each level's children come before their descendants. An excluded node takes its subtree with it.</summary>
    public static List<Node> GetDescendantsExcept(this Node self, Predicate<Node>? except)
    {
        // An excluded child is missing from this list, so the recursion never enters its subtree.
        // With children A and B, where A holds A1 and A1 holds A2, the order is A, B, A1, A2.
        List<Node> children = self.GetChildrenExcept(except);
        return [.. children, .. children.SelectMany(child => child.GetDescendantsExcept(except))];
    }

    /// <summary>A node counts as its own ancestor.</summary>
    public static bool IsAncestorOf(this Node self, Node other) =>
        !self.IsAlive() ? throw new ArgumentNullException(nameof(self))
        : !other.IsAlive() ? throw new ArgumentNullException(nameof(other))
        : other.IsInside(self);

    public static void GetDescendantsAndRelativePaths(this Node self, ref Dictionary<Node, string> mapDescendantToPath) =>
        self.GetDescendantsAndRelativePaths("", ref mapDescendantToPath);

    /// <summary>
    /// The assignment stores the child's path and also passes it down as the prefix. Starting from
    /// "", child A gets "/A" and its child A1 gets "/A/A1". The node itself gets no entry, and the
    /// dictionary must exist beforehand.
    /// </summary>
    public static void GetDescendantsAndRelativePaths(this Node self, string currentPath, ref Dictionary<Node, string> mapDescendantToPath)
    {
        foreach (Node child in self.Children)
            child.GetDescendantsAndRelativePaths(mapDescendantToPath[child] = $"{currentPath}/{child.Name}", ref mapDescendantToPath);
    }

    /// <summary>The node itself included: one at the top level gives 1.</summary>
    public static int GetNumberOfAncestors(this Node? self) => self == null ? 0 : self.IsTopLevel ? 1 : 1 + self.Parent.GetNumberOfAncestors();
}
