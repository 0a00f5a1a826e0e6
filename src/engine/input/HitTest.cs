/*
 * Walks the canvases front to back and, inside each, the node tree from the last child to the
 * first, so the first node found is the topmost. In carries the matrix down and tests the point in
 * each node's own coordinates; PressTargetOf then climbs from the hit to the nearest press target.
 */
namespace Quen.Engine;

/// <summary>Finds what lies under a point of the screen, in the reverse of the drawing order.</summary>
public static class HitTest
{
    public static Node? At(Vector2 screen)
    {
        if (!Screen.SafeArea.Contains(screen))
            return null;
        List<Canvas> canvases = Canvas.BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TryInherit(out Matrix3x2 outer, out _, out bool catches) && catches && In(canvases[i].Node, outer * Canvas.WorldToScreen, screen) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The node that a press at this point would go to.</summary>
    public static Node? PressTargetAt(Vector2 screen) => PressTargetOf(At(screen));

    internal static Node? PressTargetOf(Node? hit) => (hit?.GetInParents<IPressTarget>() as Component)?.Node;

    private static Node? In(Node node, Matrix3x2 outer, Vector2 screen)
    {
        Matrix3x2 matrix = node.FlatMatrix() * outer;
        // A group that lets hits through hides its whole subtree from the search. A matrix without
        // an inverse, as at scale 0, has no area to hit.
        if (node.Group is { CatchesHits: false } || !Matrix3x2.Invert(matrix, out Matrix3x2 inverse))
            return null;
        bool inside = node.Rect.Contains(Vector2.Transform(screen, inverse));
        // Without a running clip the search goes on, as children may reach outside their parent.
        if (!inside && node.Clip is { IsRunning: true })
            return null;
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (Canvas.BelongsToParent(node.ChildList[i]) && In(node.ChildList[i], matrix, screen) is { } hit)
                return hit;
        }

        return inside && Catches(node) ? node : null;
    }

    private static bool Catches(Node node) =>
        node.Graphic is { IsRunning: true, CatchesHits: true } || node.Get<IPressTarget>() != null || node.Get<IDragHandler>() != null;
}
