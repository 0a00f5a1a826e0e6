using static System.Numerics.Vector3;

namespace Tolva.Tools;

// Rectangles, spheres and triangles.
public static partial class Math3D
{
    public static bool IsLineInRectangle(Vector3 linePoint1, Vector3 linePoint2, Vector3 rectA, Vector3 rectB, Vector3 rectC, Vector3 rectD)
    {
        return Holds(linePoint1) || Holds(linePoint2)
            || Crosses(rectA, rectB) || Crosses(rectB, rectC) || Crosses(rectC, rectD) || Crosses(rectD, rectA);

        bool Holds(Vector3 point) => IsPointInRectangle(point, rectA, rectC, rectB, rectD);
        bool Crosses(Vector3 from, Vector3 to) => AreLineSegmentsCrossing(linePoint1, linePoint2, from, to);
    }

    /// <summary>Mind the order: first two opposite corners, then the two others.</summary>
    public static bool IsPointInRectangle(Vector3 point, Vector3 rectA, Vector3 rectC, Vector3 rectB, Vector3 rectD)
    {
        Vector3 centre = (rectA + rectC) / 2, width = rectB - rectA, height = rectD - rectA;
        return DistanceFromAxis(height) <= width.Length() / 2 && DistanceFromAxis(width) <= height.Length() / 2;

        float DistanceFromAxis(Vector3 side) => Distance(ProjectPointOnLine(centre, side.Normalized(), point), point);
    }

    /// <summary>Treats the ray as a whole line: a sphere behind its origin gives negative distances.</summary>
    public static bool LineSphereIntersection(Ray ray, Vector3 center, float radius, out float t0, out float t1)
    {
        Vector3 toCentre = center - ray.Origin;
        float nearest = Dot(toCentre, ray.Direction), halfChordSquared = radius * radius - (toCentre.LengthSquared() - nearest * nearest);
        (t0, t1) = halfChordSquared < 0 ? (0, 0) : (nearest - MathF.Sqrt(halfChordSquared), nearest + MathF.Sqrt(halfChordSquared));
        return halfChordSquared >= 0;
    }

    public static void ClosestPointOnTriangleToPoint(Vector3 vertex1, Vector3 vertex2, Vector3 vertex3, Vector3 point, out Vector3 result)
    {
        (Vector3 From, Vector3 To)[] edges = [(vertex1, vertex2), (vertex2, vertex3), (vertex3, vertex1)];
        Vector3 normal = Cross(vertex2 - vertex1, vertex3 - vertex1);
        bool overFace = edges.All(edge => SignedDotProduct(edge.To - edge.From, point - edge.From, normal) > 0);
        result = overFace
            ? point - normal * (Dot(normal, point - vertex1) / normal.LengthSquared())
            : edges.Select(edge => ProjectPointOnLineSegment(edge.From, edge.To, point)).MinBy(onEdge => DistanceSquared(onEdge, point));
    }
}
