namespace Tolva.Extension;

// Distances from the parent's edges.
public static partial class RectTransformExtension
{
    public static float GetInsetFromParentLeftEdge(this Node child, Node parentHint) => child.GetInsetFromParentLeftEdge(parentHint.Pivot, parentHint.Rect);
    public static float GetInsetFromParentRightEdge(this Node child, Node parentHint) => child.GetInsetFromParentRightEdge(parentHint.Pivot, parentHint.Rect);
    public static float GetInsetFromParentTopEdge(this Node child, Node parentHint) => child.GetInsetFromParentTopEdge(parentHint.Pivot, parentHint.Rect);
    public static float GetInsetFromParentBottomEdge(this Node child, Node parentHint) => child.GetInsetFromParentBottomEdge(parentHint.Pivot, parentHint.Rect);

    public static float GetInsetFromParentLeftEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        child.LocalPosition.X + parentPivot.X * parentRect.Width + child.Rect.X;

    public static float GetInsetFromParentRightEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        (1 - parentPivot.X) * parentRect.Width - child.Rect.Max.X - child.LocalPosition.X;

    public static float GetInsetFromParentTopEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        (1 - parentPivot.Y) * parentRect.Height - child.Rect.Max.Y - child.LocalPosition.Y;

    public static float GetInsetFromParentBottomEdge(this Node child, in Vector2 parentPivot, in Rect parentRect) =>
        child.LocalPosition.Y + parentPivot.Y * parentRect.Height + child.Rect.Y;

    public static float GetInsetFromParentEdge(this Node child, Node parentHint, Edge parentEdge) => parentEdge switch
    {
        Edge.Left => child.GetInsetFromParentLeftEdge(parentHint),
        Edge.Right => child.GetInsetFromParentRightEdge(parentHint),
        Edge.Top => child.GetInsetFromParentTopEdge(parentHint),
        Edge.Bottom => child.GetInsetFromParentBottomEdge(parentHint),
        _ => throw new ArgumentOutOfRangeException(nameof(parentEdge)),
    };

    /// <summary>Like <see cref="Node.PlaceAtInset"/>, but the anchors stay where they are.</summary>
    public static void SetInsetAndSizeFromParentEdgeWithCurrentAnchors(this Node child, Edge fixedEdge, float newInset, float newSize)
    {
        int axis = Enum.IsDefined(fixedEdge) ? (int)fixedEdge / 2 : throw new ArgumentOutOfRangeException(nameof(fixedEdge));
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

    public static void SetSizeFromParentEdgeWithCurrentAnchors(this Node child, Node parentCached, Edge fixedEdge, float newSize) =>
        child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors(fixedEdge, child.GetInsetFromParentEdge(parentCached, fixedEdge), newSize);

    public static void AfterSetInsetAndSizeFromParentEdgeWithCurrentAnchors_RestoreAnchorsIfNeeded(
        this Node child, int axisIndex, Vector2 origSizeDelta, in Vector2 origAnchorMin, in Vector2 origAnchorMax, float sizeChange)
    {
        if (child.AnchorMin == origAnchorMin && child.AnchorMax == origAnchorMax)
            return;
        Vector3 position = child.LocalPosition;
        (child.AnchorMin, child.AnchorMax) = (origAnchorMin, origAnchorMax);
        child.LocalPosition = position;
        origSizeDelta[axisIndex] += sizeChange;
        child.SizeDelta = origSizeDelta;
    }
}
