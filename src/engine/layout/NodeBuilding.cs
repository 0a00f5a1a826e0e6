namespace Quen.Engine;

/// <summary>Lets a layout be written as one nested expression. Each call changes the node and gives it back.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (Node child in children)
            child.SetParent(node);
        return node;
    }

    public static Node Attach<T>(this Node node, T component) where T : Component => node.Attach<T>(component, out _);

    public static Node Attach<T>(this Node node, T component, out T attached) where T : Component
    {
        attached = node.Add(component);
        return node;
    }

    /// <summary>Hands the node to a field.</summary>
    public static Node Out(this Node node, out Node field) => field = node;

    /// <summary>Hands the node's first component of a type, its own or one below it, to a field.</summary>
    public static Node Out<T>(this Node node, out T field) where T : Component
    {
        field = node.GetInChildren<T>() ?? throw new InvalidOperationException($"'{node.Name}' has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the node's first component of a type, its own or one below it.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust) where T : Component
    {
        node.Out(out T component);
        adjust(component);
        return node;
    }

    public static Node Named(this Node node, string name) => node.Change(() => node.Name = name);
    public static Node Hidden(this Node node) => node.Change(() => node.Active = false);
    public static Node Scaled(this Node node, float scale) => node.Change(() => node.SetScale(scale));
    public static Node Rotated(this Node node, float degrees) => node.Change(() => node.Angle = degrees);
    public static Node Pivoted(this Node node, Align pivot) => node.Change(() => node.Pivot = pivot.ToAnchor());
    public static Node Flexible(this Node node, float share = 1) => node.Change(() => node.Flex = share);
    public static Node OutOfLayout(this Node node) => node.Change(() => node.IgnoreLayout = true);

    /// <summary>A fixed size, whatever the node was anchored to before.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.AnchorMin = node.AnchorMax = (node.AnchorMin + node.AnchorMax) / 2;
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Moves the node from its anchor, which is the parent's middle unless it was pinned. Y is up.</summary>
    public static Node At(this Node node, float x, float y) => node.Change(() => node.AnchoredPosition = new Vector2(x, y));

    /// <summary>Puts a sized node into a corner or against an edge of its parent. Distances from an edge point inwards.</summary>
    public static Node Pin(this Node node, Align place, float x = 0, float y = 0)
    {
        Vector2 anchor = node.Pivot = node.AnchorMin = node.AnchorMax = place.ToAnchor();
        return node.At(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
    }

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    /// <summary>As wide as the parent less a margin on each side, at a distance below its top.</summary>
    public static Node Top(this Node node, float inset, float height, float margin = 0) => node.Band(Edge.Top, inset, height, margin);

    public static Node Bottom(this Node node, float inset, float height, float margin = 0) => node.Band(Edge.Bottom, inset, height, margin);

    /// <summary>As wide as its column, with a height of its own.</summary>
    public static Node Tall(this Node node, float height) => node.Top(0, height);

    /// <summary>As high as its row, with a width of its own.</summary>
    public static Node Wide(this Node node, float width) => node.Band(Edge.Left, 0, width, 0);

    private static Node Band(this Node node, Edge edge, float inset, float size, float margin)
    {
        if (edge == Edge.Top)
            node.Pivot = node.Pivot with { Y = 1 };
        node.Fill(margin).PlaceAtInset(edge, inset, size);
        return node;
    }

    private static Node Change(this Node node, Action change)
    {
        change();
        return node;
    }
}
