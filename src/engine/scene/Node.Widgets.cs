namespace Quen.Engine;

// What drawing, hit tests and layout ask of every node on every frame, kept at hand.
public sealed partial class Node
{
    /// <summary>In a row or column, this node's share of the room that the others leave. At 0 it keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>The parent's layout neither places this node nor leaves room for it.</summary>
    public bool IgnoreLayout { get; set; }

    internal Graphic? Graphic { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Button? Button { get; private set; }
    internal Clip? Clip { get; private set; }
    internal bool HasLayout { get; private set; }
    internal List<Node> ChildList => _children;

    private void IndexComponents()
    {
        (Graphic, Canvas, Group, Button, Clip) = (Get<Graphic>(), Get<Canvas>(), Get<CanvasGroup>(), Get<Button>(), Get<Clip>());
        HasLayout = Get<ILayout>() != null;
        Layout.Invalidate();
    }
}
