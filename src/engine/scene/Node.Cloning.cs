namespace Quen.Engine;

public sealed partial class Node
{
    private Func<Node>? _build;

    /// <summary>A template whose copies are built afresh, so that the lambdas of a layout refer to their own copy.</summary>
    public static Node Template(Func<Node> build)
    {
        Node template = build();
        template._build = build;
        return template;
    }

    /// <summary>
    /// A detached copy of this node and all below it. Fields that point into the tree point into the copy, lists and arrays are
    /// copied, and delegates (listeners among them) start empty.
    /// </summary>
    public Node Clone()
    {
        if (_build != null)
            return _build();
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        Node root = CopyInto(copies);
        foreach (Component component in copies.Values.OfType<Component>().ToArray())
        {
            FieldCopier.Relink(component, copies);
            component.OnCloned();
        }

        return root;
    }

    /// <summary>A copy with the same local placement under <paramref name="parent"/>, or at the top level of the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        Node copy = Clone();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy at a place in the world.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent)
    {
        Node copy = Clone();
        bool active = copy._active;
        copy._active = false;
        copy.SetParent(parent);
        (copy.WorldPosition, copy.WorldRotation) = (position, rotation);
        copy.Active = active;
        return copy;
    }

    private Node CopyInto(Dictionary<object, object> copies)
    {
        var copy = new Node(Name)
        {
            _active = _active,
            _anchorMin = _anchorMin,
            _anchorMax = _anchorMax,
            _pivot = _pivot,
            _sizeDelta = _sizeDelta,
            _z = _z,
            AnchoredPosition = AnchoredPosition,
            LocalScale = LocalScale,
            LocalRotation = LocalRotation,
            Layer = Layer,
            Flex = Flex,
            IgnoreLayout = IgnoreLayout,
        };
        copies[this] = copy;
        foreach (Component component in _components)
            copies[component] = copy.Add(component.ShallowCopy());
        foreach (Node child in _children)
            child.CopyInto(copies).SetParent(copy);
        return copy;
    }
}

public static class ComponentCloning
{
    /// <summary>Copies the component's whole node and gives the copy's component.</summary>
    public static T Instantiate<T>(this T template, Node? parent = null) where T : Component => template.Node.Instantiate(parent).Get<T>()!;
}
