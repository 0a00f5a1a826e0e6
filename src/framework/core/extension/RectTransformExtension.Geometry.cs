namespace Tolva.Extension;

// World geometry and local points.
public static partial class RectTransformExtension
{
    private const float HalfThickness = 0.01f;
    private const float NormalEpsilon = 1e-5f;

    public static Vector3 GetBottomLeftWorldCorner(this Node trans) => trans.WorldCorners()[0];
    public static Vector3 GetTopLeftWorldCorner(this Node trans) => trans.WorldCorners()[1];
    public static Vector3 GetTopRightWorldCorner(this Node trans) => trans.WorldCorners()[2];
    public static Vector3 GetBottomRightWorldCorner(this Node trans) => trans.WorldCorners()[3];
    public static Vector3 WorldCenter(this Node current) => Bounds.Around(current.WorldCorners()).Center;

    public static Vector2 GetWorldSize(this Node trans)
    {
        Vector3[] corners = trans.WorldCorners();
        return new Vector2(Vector3.Distance(corners[1], corners[2]), Vector3.Distance(corners[1], corners[0]));
    }

    /// <summary>
    /// A box of the rectangle's world size around its centre, with a little thickness along the rectangle's normal so that it can
    /// intersect others. A rectangle without area has no normal, and so no thickness.
    /// </summary>
    public static Bounds GetBounds(this Node current)
    {
        var flat = new Bounds(current.WorldCenter(), current.GetWorldSize().WithZ(0));
        Vector3[] corners = current.WorldCorners();
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        Vector3 lift = normal.Length() is > NormalEpsilon and var length ? normal * (HalfThickness / length) : Vector3.Zero;
        return Bounds.Around(flat.Min, flat.Max, flat.Center + lift, flat.Center - lift);
    }

    public static bool IsInsideBoundary(this Node current, Bounds other)
    {
        Bounds own = current.GetBounds();
        return Vector3.LessThanOrEqualAll(own.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, own.Max);
    }

    /// <summary>The point's distance from the bottom left corner in local units; -1 on an axis where it lies outside.</summary>
    public static Vector2 GetPixelFromWorldPoint(this Node rectTransform, Vector3 worldPoint)
    {
        Vector3[] corners = rectTransform.WorldCorners();
        return new Vector2(Along(corners[3] - corners[0], rectTransform.Width), Along(corners[1] - corners[0], rectTransform.Height));

        float Along(Vector3 edge, float length) =>
            Vector3.Dot(worldPoint - corners[0], edge) / edge.LengthSquared() is >= 0 and <= 1 and var fraction ? length * fraction : -1;
    }

    public static Vector2 ConvertLocalPointToPointNormalizedBySize(this Node rt, Vector2 localPoint) => (localPoint - rt.Rect.Min) / rt.Size;
    public static Vector2 ConvertPointNormalizedBySizeToLocalPoint(this Node rt, Vector2 normalizedBySize01) => rt.Rect.Min + normalizedBySize01 * rt.Size;
    public static bool IsLocalPointInRect(this Node rt, Vector2 localPoint) => rt.ConvertLocalPointToPointNormalizedBySize(localPoint).IsWithin01();
    public static Vector2 GetBottomLeftCornerDisplacementFromParentBottomLeftCorner(this Node rt) => rt.LocalPosition.XY() + rt.Rect.Min - rt.Parent!.Rect.Min;
}
