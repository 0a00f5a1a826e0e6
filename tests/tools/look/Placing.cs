namespace Quen.Tools.Tests.Look;

/// <summary>How the look tests lay out a screen by hand.</summary>
internal static class Placing
{
    /// <summary>A node at a rectangle of its parent, measured from the parent's bottom left corner.</summary>
    public static Node Place(Node parent, string name, Rect rect, Graphic? graphic)
    {
        var node = new Node(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero };
        if (graphic != null)
            node.Add(graphic);
        node.SetParent(parent);
        (node.AnchoredPosition, node.Size) = (rect.Min, rect.Size);
        return node;
    }
}
