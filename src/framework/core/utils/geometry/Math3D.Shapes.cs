/*
 * Tests segments and points against a rectangle, cuts a sphere with a ray and finds the point of a
 * triangle nearest to a given one. The rectangle tests rest on the line methods of this class: a
 * segment is in when either end is inside or when it crosses a side. The sphere and triangle
 * methods stand alone and work from dot products.
 */
using static System.Numerics.Vector3;

namespace Tolva.Tools;

// Rectangles, spheres and triangles.
public static partial class Math3D
{
    public static bool IsLineInRectangle(Vector3 linePoint1, Vector3 linePoint2, Vector3 rectA, Vector3 rectB, Vector3 rectC, Vector3 rectD)
    {
        // The side tests catch a segment that passes right through with both ends outside.
        return Holds(linePoint1) || Holds(linePoint2)
            || Crosses(rectA, rectB) || Crosses(rectB, rectC) || Crosses(rectC, rectD) || Crosses(rectD, rectA);

        bool Holds(Vector3 point) => IsPointInRectangle(point, rectA, rectC, rectB, rectD);
        bool Crosses(Vector3 from, Vector3 to) => AreLineSegmentsCrossing(linePoint1, linePoint2, from, to);
    }

    /// <summary>Mind the order: first two opposite corners, then the two others.</summary>
    public static bool IsPointInRectangle(Vector3 point, Vector3 rectA, Vector3 rectC, Vector3 rectB, Vector3 rectD)
    {
        Vector3 centre = (rectA + rectC) / 2, width = rectB - rectA, height = rectD - rectA;
        // Half the width is the most a point may stray from the midline that runs along the
        // height, and the other way round. Points on a side count as inside.
        return DistanceFromAxis(height) <= width.Length() / 2 && DistanceFromAxis(width) <= height.Length() / 2;

        float DistanceFromAxis(Vector3 side) => Distance(ProjectPointOnLine(centre, side.Normalized(), point), point);
    }

    /// <summary>Treats the ray as a whole line: a sphere behind its origin gives negative distances.</summary>
    public static bool LineSphereIntersection(Ray ray, Vector3 center, float radius, out float t0, out float t1)
    {
        Vector3 toCentre = center - ray.Origin;
        // Needs a unit direction. With the centre 5 straight ahead and radius 2, nearest is 5 and
        // halfChordSquared 4, giving 3 and 7; a ray that just touches gives two equal distances.
        float nearest = Dot(toCentre, ray.Direction), halfChordSquared = radius * radius - (toCentre.LengthSquared() - nearest * nearest);
        (t0, t1) = halfChordSquared < 0 ? (0, 0) : (nearest - MathF.Sqrt(halfChordSquared), nearest + MathF.Sqrt(halfChordSquared));
        return halfChordSquared >= 0;
    }

    /// <summary>Finds the region of the triangle that the point lies over: a corner, an edge or the face.</summary>
    public static void ClosestPointOnTriangleToPoint(Vector3 vertex1, Vector3 vertex2, Vector3 vertex3, Vector3 point, out Vector3 result)
    {
        Vector3 ab = vertex2 - vertex1, ac = vertex3 - vertex1, ap = point - vertex1;
        float d1 = Dot(ab, ap), d2 = Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
        {
            result = vertex1;
            return;
        }

        Vector3 bp = point - vertex2;
        float d3 = Dot(ab, bp), d4 = Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
        {
            result = vertex2;
            return;
        }

        // Not above zero when the point lies over edge ab or outside it; vb and va say the same of
        // the other two edges.
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            // d1 - d3 equals the squared length of ab. For an edge of length 4 and a point 1 along
            // it, d1 is 4 and d3 is -12, so the share is 0.25.
            result = vertex1 + ab * (d1 / (d1 - d3));
            return;
        }

        Vector3 cp = point - vertex3;
        float d5 = Dot(ab, cp), d6 = Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
        {
            result = vertex3;
            return;
        }

        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            result = vertex1 + ac * (d2 / (d2 - d6));
            return;
        }

        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            result = vertex2 + (vertex3 - vertex2) * ((d4 - d3) / ((d4 - d3) + (d5 - d6)));
            return;
        }

        // All corners and edges are ruled out by now, so the three weights are scaled to sum to 1;
        // that of vertex1 is implied.
        float n = 1 / (va + vb + vc);
        result = vertex1 + ab * (vb * n) + ac * (vc * n);
    }
}
