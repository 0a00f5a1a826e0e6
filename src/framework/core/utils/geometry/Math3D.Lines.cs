/*
 * Finds where lines, segments and planes meet, and where points fall on them. The segment methods
 * build on those for endless lines: they first find a point on the whole line, then
 * PointOnWhichSideOfLineSegment tells whether it lies between the ends. Several methods use a dot
 * product directly as a distance and so need unit vectors, while ClosestPointsOnTwoLines divides
 * the lengths out and takes vectors of any length.
 */
using static System.Numerics.Vector3;

namespace Tolva.Tools;

// Lines and planes. An output is zero when the result is false.
public static partial class Math3D
{
    private const int Within = 0;
    private const int BeforeStart = 1;
    private const int BeyondEnd = 2;

    public static bool PlanePlaneIntersection(
        out Vector3 linePoint, out Vector3 lineVec, Vector3 plane1Normal, Vector3 plane1Position, Vector3 plane2Normal, Vector3 plane2Position)
    {
        lineVec = Cross(plane1Normal, plane2Normal);
        // Lies in plane 2 at right angles to the shared line, so a walk along it from
        // plane2Position must reach plane 1.
        Vector3 towardLine = Cross(plane2Normal, lineVec);
        float facing = Dot(plane1Normal, towardLine);
        // For unit normals, facing is the squared sine of the angle between the planes, so 0.006
        // turns away planes within about 4.4 degrees of parallel.
        bool meet = MathF.Abs(facing) > 0.006f;
        linePoint = meet ? plane2Position + towardLine * (Dot(plane1Normal, plane1Position - plane2Position) / facing) : Zero;
        return meet;
    }

    /// <summary><paramref name="lineVec"/> must be a unit vector.</summary>
    public static bool LinePlaneIntersection(out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        float facing = Dot(lineVec, planeNormal);
        // SetVectorLength drops the length of lineVec while facing still contains it: with (0, 0,
        // 2) and a plane 10 ahead, the step would be only 5.
        intersection = facing != 0 ? linePoint + SetVectorLength(lineVec, Dot(planePoint - linePoint, planeNormal) / facing) : Zero;
        return facing != 0;
    }

    /// <summary>The first line ends after one length of its vector; the second is endless.</summary>
    public static bool LineLineIntersection(out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        Vector3 between = linePoint2 - linePoint1, normal = Cross(lineVec1, lineVec2);
        float along = Dot(Cross(between, lineVec2), normal) / normal.LengthSquared();
        // Parallel lines have a zero normal, which makes along 0 / 0; that NaN fails the range
        // test, so the result is false.
        bool meet = MathF.Abs(Dot(between, normal)) < 1e-5f && along is >= 0 and <= 1;
        intersection = meet ? linePoint1 + lineVec1 * along : Zero;
        return meet;
    }

    public static bool ClosestPointsOnTwoLines(
        out Vector3 closestPointLine1, out Vector3 closestPointLine2, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        closestPointLine1 = closestPointLine2 = Zero;
        float a = Dot(lineVec1, lineVec1), b = Dot(lineVec1, lineVec2), e = Dot(lineVec2, lineVec2), determinant = a * e - b * b;
        // Parallel lines or a zero vector have no single closest pair, and the divisions below
        // would be by zero.
        if (determinant == 0)
            return false;
        float c = Dot(lineVec1, linePoint1 - linePoint2), f = Dot(lineVec2, linePoint1 - linePoint2);
        closestPointLine1 = linePoint1 + lineVec1 * ((b * f - c * e) / determinant);
        closestPointLine2 = linePoint2 + lineVec2 * ((a * f - c * b) / determinant);
        return true;
    }

    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point) => linePoint + lineVec * Dot(point - linePoint, lineVec);

    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        Vector3 projected = ProjectPointOnLine(linePoint1, (linePoint2 - linePoint1).Normalized(), point);
        return PointOnWhichSideOfLineSegment(linePoint1, linePoint2, projected) switch
        {
            BeforeStart => linePoint1,
            BeyondEnd => linePoint2,
            _ => projected,
        };
    }

    /// <summary>0 within the segment's span, 1 at or before its first end, 2 beyond its second.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        Vector3 line = linePoint2 - linePoint1, toPoint = point - linePoint1;
        // Measures distance from the first end, so the point should already lie on the line: for a
        // segment from (0, 0, 0) to (4, 0, 0), the point (3, 3, 0) is about 4.24 away and counts
        // as beyond the end.
        return Dot(toPoint, line) > 0 ? (toPoint.Length() <= line.Length() ? Within : BeyondEnd) : BeforeStart;
    }

    /// <summary>
    /// Segments found parallel give false even when they overlap. The gap between onA and onB is
    /// not measured, so both segments must lie in one plane.
    /// </summary>
    public static bool AreLineSegmentsCrossing(Vector3 pointA1, Vector3 pointA2, Vector3 pointB1, Vector3 pointB2) =>
        ClosestPointsOnTwoLines(out Vector3 onA, out Vector3 onB, pointA1, (pointA2 - pointA1).Normalized(), pointB1, (pointB2 - pointB1).Normalized())
        && PointOnWhichSideOfLineSegment(pointA1, pointA2, onA) == Within
        && PointOnWhichSideOfLineSegment(pointB1, pointB2, onB) == Within;

    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        point + SetVectorLength(planeNormal, -SignedDistancePlanePoint(planeNormal, planePoint, point));

    /// <summary>
    /// Positive on the side the normal points to, and a true distance only for a unit normal.
    /// </summary>
    public static float SignedDistancePlanePoint(Vector3 planeNormal, Vector3 planePoint, Vector3 point) => Dot(planeNormal, point - planePoint);
    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) => vector - planeNormal * Dot(planeNormal, vector);

    /// <summary>The plane's point is the triangle's centroid, where two medians meet.</summary>
    public static void PlaneFrom3Points(out Vector3 planeNormal, out Vector3 planePoint, Vector3 pointA, Vector3 pointB, Vector3 pointC)
    {
        // Swapping pointB and pointC flips the normal.
        planeNormal = Cross(pointB - pointA, pointC - pointA).Normalized();
        Vector3 middleAB = (pointA + pointB) / 2, middleAC = (pointA + pointC) / 2;
        ClosestPointsOnTwoLines(out planePoint, out _, middleAB, pointC - middleAB, middleAC, pointB - middleAC);
    }
}
