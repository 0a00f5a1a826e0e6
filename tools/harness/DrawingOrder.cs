namespace Quen.Harness;

/// <summary>A node as the renderer meets it, with its placement in screen units (y up).</summary>
/// <param name="Layer">The place of its canvas from the back.</param>
/// <param name="Alpha">The opacity it is drawn with, its graphic's own included.</param>
/// <param name="GroupAlpha">The part of <paramref name="Alpha"/> that the groups above hand down, as when a panel fades in.</param>
/// <param name="Brightness">Below 1 under a pressed or unusable button.</param>
/// <param name="CatchesHits">Whether a tap on it stops at it.</param>
/// <param name="Clips">The nodes above it that cut what leaves their rectangle, the nearest first.</param>
public sealed record DrawnNode(Node Node, Matrix3x2 ToScreen, int Layer, float Alpha, float GroupAlpha, float Brightness, bool CatchesHits, IReadOnlyList<Node> Clips)
{
    public Graphic? Graphic => Node.Graphic;

    public Vector2 ScreenPoint(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>The screen box around a rectangle of the node's space.</summary>
    public Rect ScreenBox(Rect local)
    {
        Vector2[] corners = [ScreenPoint(local.Min), ScreenPoint(local.Max), ScreenPoint(new(local.X, local.Max.Y)), ScreenPoint(new(local.Max.X, local.Y))];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return new Rect(min, max - min);
    }

    /// <summary>Screen units in one unit of the node's space.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));
}

/// <summary>The live tree in the order in which the renderer draws it, canvas by canvas from the back.</summary>
public static class DrawingOrder
{
    public static List<DrawnNode> Walk()
    {
        Layout.Settle();
        List<DrawnNode> drawn = [];
        List<Canvas> canvases = Canvas.BackToFront();
        for (int layer = 0; layer < canvases.Count; layer++)
        {
            if (canvases[layer].TryInherit(out Matrix3x2 outer, out float alpha, out bool catches))
                Visit(canvases[layer].Node, outer * Canvas.WorldToScreen, layer, alpha, 1, catches, [], drawn);
        }

        return drawn;
    }

    /// <summary>Whether the pointer stops at the node itself, as the hit test asks.</summary>
    public static bool Catches(Node node) =>
        node.Graphic is { IsRunning: true, CatchesHits: true } || node.Get<IPressTarget>() != null || node.Get<IDragHandler>() != null;

    private static void Visit(Node node, Matrix3x2 outer, int layer, float alpha, float brightness, bool catches, List<Node> clips, List<DrawnNode> drawn)
    {
        alpha *= node.Group?.Alpha ?? 1;
        catches &= node.Group?.CatchesHits ?? true;
        Matrix3x2 matrix = node.FlatMatrix() * outer;
        if (alpha <= 0 || matrix.GetDeterminant() == 0)
            return;
        node.Button?.ShowFeedback(ref matrix, ref brightness);
        float own = node.Graphic is { IsRunning: true } graphic ? graphic.Alpha : 1;
        drawn.Add(new DrawnNode(node, matrix, layer, alpha * own, alpha, brightness, catches && Catches(node), [.. clips]));

        if (node.Clip is { IsRunning: true })
            clips = [node, .. clips];
        foreach (Node child in node.ChildList)
        {
            if (Canvas.BelongsToParent(child))
                Visit(child, matrix, layer, alpha, brightness, catches, clips, drawn);
        }
    }
}
