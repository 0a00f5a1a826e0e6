namespace Quen.Engine;

/// <summary>A component that sizes its node or places the node's children.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Runs the layout components whenever a size, a text or the tree has changed.</summary>
public static class Layout
{
    /// <summary>Widths flow down the tree and heights flow up, so nested layouts take a few passes to agree.</summary>
    private const int MostPasses = 8;

    private static bool _invalid;

    public static void Invalidate() => _invalid = true;

    /// <summary>Lays a subtree out at once, for code that reads a size straight after changing it.</summary>
    public static void Rebuild(Node node)
    {
        _invalid = true;
        Repeat(node);
        _invalid = true;
    }

    internal static void Settle() => Repeat(Stage.Root);

    /// <summary>Puts a child's top left corner at a distance rightwards and downwards from its parent's.</summary>
    internal static void Place(Node child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }

    internal static bool TakesPart(Node child) => child is { Active: true, IgnoreLayout: false };

    private static void Repeat(Node node)
    {
        for (int pass = 0; _invalid && pass < MostPasses; pass++)
        {
            _invalid = false;
            Arrange(node);
        }
    }

    private static void Arrange(Node node)
    {
        for (int i = 0; i < node.ChildList.Count; i++)
        {
            if (node.ChildList[i].Active)
                Arrange(node.ChildList[i]);
        }

        for (int i = 0; node.HasLayout && i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout layout and (ScrollView or Component { Enabled: true }))
                Log.Guard(layout, static layout => layout.Arrange());
        }
    }
}
