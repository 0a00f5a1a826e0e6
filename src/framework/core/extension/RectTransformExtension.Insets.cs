/*
 * Measures how far a child's edges lie inside its parent's, and places a child by such an inset
 * without changing its anchors. The setters for single edges lead to
 * SetInsetAndSizeFromParentEdgeWithCurrentAnchors, which records the layout, lets PlaceAtInset do
 * the placing, and then has the restore step put the anchors back and correct the size delta. The
 * measurements ignore the child's rotation and scale.
 */
namespace Tolva.Extension;

// Distances from the parent's edges.
public static partial class RectTransformExtension
{
    /// <summary>Anchors closer than this (squared distance) count as unmoved.</summary>
    private const float AnchorTolerance = 1e-10f;

    /// <summary>
    /// The hint has to be the node in whose space the child's LocalPosition is measured, otherwise
    /// the result means nothing.
    /// </summary>
    public static float GetInsetFromParentLeftEdge(this Node child, Node parentHint) => child.GetInsetFromParentLeftEdge(parentHint.Pivot, parentHint.Rect);
    public static float GetInsetFromParentRightEdge(this Node child, Node parentHint) => child.GetInsetFromParentRightEdge(parentHint.Pivot, parentHint.Rect);
    public static float GetInsetFromParentTopEdge(this Node child, Node parentHint) => child.GetInsetFromParentTopEdge(parentHint.Pivot, parentHint.Rect);
    public static float GetInsetFromParentBottomEdge(this Node child, Node parentHint) => child.GetInsetFromParentBottomEdge(parentHint.Pivot, parentHint.Rect);

    /// <summary>
    /// LocalPosition counts from the parent's pivot, so adding the pivot's distance from the left
    /// edge makes it count from that edge. With a parent 200 wide, pivot 0.5, and a child 40 wide
    /// at X -30 with Rect.X -20, the inset is -30 + 100 - 20 = 50. A negative result means the
    /// child sticks out.
    /// </summary>
    public static float GetInsetFromParentLeftEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        child.LocalPosition.X + parentPivot.X * parentRect.Width + child.Rect.X;

    /// <summary>
    /// For the same child: 100 - 20 + 30 = 110, and 50 + 40 + 110 makes up the parent's 200.
    /// </summary>
    public static float GetInsetFromParentRightEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        (1 - parentPivot.X) * parentRect.Width - child.Rect.Max.X - child.LocalPosition.X;

    public static float GetInsetFromParentTopEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        (1 - parentPivot.Y) * parentRect.Height - child.Rect.Max.Y - child.LocalPosition.Y;

    public static float GetInsetFromParentBottomEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        child.LocalPosition.Y + parentPivot.Y * parentRect.Height + child.Rect.Y;

    /// <summary>The inset functions by parent edge: left, right, top, bottom.</summary>
    private static readonly Func<Node, Node, float>[] _GetInsetFromParentEdge_MappedActions =
        [GetInsetFromParentLeftEdge, GetInsetFromParentRightEdge, GetInsetFromParentTopEdge, GetInsetFromParentBottomEdge];

    /// <summary>
    /// The edge's number is the index into the table, so the table has to keep the order of Edge.
    /// </summary>
    public static float GetInsetFromParentEdge(this Node child, Node parentHint, Edge parentEdge) =>
        _GetInsetFromParentEdge_MappedActions[(int)parentEdge](child, parentHint);

    /// <summary>Like <see cref="Node.PlaceAtInset"/>, but the anchors stay where they are.</summary>
    public static void SetInsetAndSizeFromParentEdgeWithCurrentAnchors(this Node child, Edge fixedEdge, float newInset, float newSize)
    {
        // Halving the edge's number gives the axis: 0 and 1 (left, right) are X, 2 and 3 (top,
        // bottom) are Y. An undefined edge throws before the child is touched.
        int axis = Enum.IsDefined(fixedEdge) ? (int)fixedEdge / 2 : throw new ArgumentOutOfRangeException(nameof(fixedEdge));
        // Has to be read before PlaceAtInset, which may change the anchors and the size.
        var (anchorMin, anchorMax, sizeDelta, growth) = (child.AnchorMin, child.AnchorMax, child.SizeDelta, newSize - child.Size[axis]);
        child.PlaceAtInset(fixedEdge, newInset, newSize);
        child.AfterSetInsetAndSizeFromParentEdgeWithCurrentAnchors_RestoreAnchorsIfNeeded(axis, sizeDelta, anchorMin, anchorMax, growth);
    }

    public static void SetInsetAndSizeFromParentLeftEdgeWithCurrentAnchors(this Node child, float newInset, float newSize) =>
        child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(Edge.Left, newInset, newSize);

    public static void SetInsetAndSizeFromParentRightEdgeWithCurrentAnchors(this Node child, float newInset, float newSize) =>
        child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(Edge.Right, newInset, newSize);

    public static void SetInsetAndSizeFromParentTopEdgeWithCurrentAnchors(this Node child, float newInset, float newSize) =>
        child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(Edge.Top, newInset, newSize);

    public static void SetInsetAndSizeFromParentBottomEdgeWithCurrentAnchors(this Node child, float newInset, float newSize) =>
        child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(Edge.Bottom, newInset, newSize);

    /// <summary>
    /// The present inset is measured before anything moves and then set again, so the given edge
    /// stays put and the opposite one moves. With a left inset of 50, growing from 40 to 60 takes
    /// the right inset from 110 to 90.
    /// </summary>
    public static void SetSizeFromParentEdgeWithCurrentAnchors(this Node child, Node parentCached, Edge fixedEdge, float newSize) =>
        child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(fixedEdge, child.GetInsetFromParentEdge(parentCached, fixedEdge), newSize);

    /// <summary>
    /// Expects the size delta and anchors from before the placement, and the change in size along
    /// the one axis that was placed.
    /// </summary>
    public static void AfterSetInsetAndSizeFromParentEdgeWithCurrentAnchors_RestoreAnchorsIfNeeded(
        this Node child, int axisIndex, Vector2 origSizeDelta, in Vector2 origAnchorMin, in Vector2 origAnchorMax, float sizeChange)
    {
        // Saved before the anchors are written back, since that may move the child away from where
        // the placement put it.
        Vector3 position = child.LocalPosition;
        bool minMoved = Vector2.DistanceSquared(child.AnchorMin, origAnchorMin) >= AnchorTolerance;
        if (minMoved)
            child.AnchorMin = origAnchorMin;
        bool maxMoved = Vector2.DistanceSquared(child.AnchorMax, origAnchorMax) >= AnchorTolerance;
        if (maxMoved)
            child.AnchorMax = origAnchorMax;
        // With the anchors unmoved, the size delta left by the placement is already right for
        // them.
        if (!minMoved && !maxMoved)
            return;

        child.LocalPosition = position;
        // The delta is the size beyond the span of the anchors. With the old anchors back that
        // span is as before, so the delta grows by as much as the size: across a parent of 200, a
        // delta of -50 means 150, and growing by 30 gives -20, which means 180.
        origSizeDelta[axisIndex] += sizeChange;
        child.SizeDelta = origSizeDelta;
    }
}
