/*
 * Checks the geometry helpers and easing curves against results that can be worked out by hand.
 * The shapes lie mostly along the axes, so each expected point can be read off the input. The
 * curves are sampled for their ends and their smoothness, then compared at single points.
 */
using Tolva.Tools;
using Tolva.Tools.Easing;
using Ease = Tolva.Tools.Easing.Ease;

namespace Quen.Framework.Tests.Core;

public class GeometryTests : GameTest
{
    [Fact]
    public void LinesPlanesAndSpheresMeet()
    {
        // Each line is a point and a direction. The second starts at (1, 5, 0) and goes up, so the
        // meeting point lies behind its start: lines have no ends here.
        Assert.True(Math3D.LineLineIntersection(out Vector3 point, Vector3.Zero, new(4, 0, 0), new(1, 5, 0), Vector3.UnitY));
        AssertNear(Vector3.UnitX, point);
        // Parallel lines do not meet.
        Assert.False(Math3D.LineLineIntersection(out _, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitX));
        Assert.True(Math3D.PlanePlaneIntersection(out point, out _, Vector3.UnitX, new(2, 0, 0), Vector3.UnitY, new(0, 3, 0)));
        AssertNear(new(2, 3, 0), point);
        // The ray starts inside the sphere, which spans z from -1 to 3, so the near distance is
        // negative.
        Assert.True(Math3D.LineSphereIntersection(new Ray(Vector3.Zero, Vector3.UnitZ), Vector3.UnitZ, 2, out float near, out float far));
        Assert.Equal((-1, 3), (near, far));
        Assert.Equal(-90, Math3D.SignedVectorAngle(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), 0.001);
    }

    /// <summary>
    /// The rectangle reaches from y = 0 to 2, and the segment runs past it on both sides.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void ASegmentMayCrossARectangleWithBothEndsOutside(float y, bool crosses) =>
        Assert.Equal(crosses, Math3D.IsLineInRectangle(new(-1, y, 0), new(5, y, 0), Vector3.Zero, new(4, 0, 0), new(4, 2, 0), new(0, 2, 0)));

    /// <summary>
    /// The points stand at z = 5 above a triangle at z = 0. The rows cover the inside, the corners
    /// and the edges: (4, 4) falls on the slanted edge at (2, 2), but (-1, 9) lies past its end and
    /// gets the corner (0, 4).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(-1, -1, 0, 0)]
    [InlineData(2, -3, 2, 0)]
    [InlineData(4, 4, 2, 2)]
    [InlineData(-1, 9, 0, 4)]
    [InlineData(9, -1, 4, 0)]
    [InlineData(-2, 1, 0, 1)]
    public void FindsTheNearestPointOfATriangle(float x, float y, float nearestX, float nearestY)
    {
        Math3D.ClosestPointOnTriangleToPoint(Vector3.Zero, new(4, 0, 0), new(0, 4, 0), new(x, y, 5), out Vector3 nearest);
        AssertNear(new(nearestX, nearestY, 0), nearest);
    }

    [Fact]
    public void AligningPutsATriangleOfTheObjectInItsPlace()
    {
        Node node = Node.Create("Part");
        // The object's X turns to world Y and its Z to world X. Its point (1, 0, 0) thus lies at
        // (0, 1, 0) from the node and must land on (5, 5, 5), which puts the node at (5, 4, 5).
        Math3D.PreciseAlign(ref node, Vector3.UnitY, Vector3.UnitX, new(5, 5, 5), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitX);
        AssertNear(new(5, 4, 5), node.WorldPosition);
        AssertNear(Vector3.UnitX, node.Forward());
    }

    [Fact]
    public void EveryCurveRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        float[] values = [.. Enumerable.Range(0, 1001).Select(step => EaseProvider.Get(ease)(step / 1000f))];
        Assert.Equal(0, values[0], 0.0001);
        Assert.Equal(1, values[^1], 0.0001);
        Assert.True(values.Zip(values[1..], (from, to) => MathF.Abs(to - from)).Max() < 0.05f);
        // Each call hands out a separate function object.
        Assert.NotSame(EaseProvider.Get(ease), EaseProvider.Get(ease));
    });

    [Theory]
    [InlineData(Ease.InOutBack, 0.25f, -0.1875f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.75f, 0.984375f)]
    [InlineData(Ease.InOutExpo, 5 * float.Epsilon, 5 * float.Epsilon)]
    [InlineData(Ease.InOutSine, 1 / 3f, 0.25f)]
    [InlineData((Ease)31, 0.3f, 0.3f)]
    public void CurvesPassThroughKnownPoints(Ease ease, float t, float value) => Assert.Equal(value, EaseProvider.Get(ease)(t), 0.00001);
}
