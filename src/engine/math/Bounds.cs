/*
 * Describes a box by centre and size, and derives its corners from them on each read.
 */
namespace Quen.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Min => Center - Size / 2;
    public readonly Vector3 Max => Center + Size / 2;

    /// <summary>The smallest box that holds all the points.</summary>
    public static Bounds Around(params ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point means an empty span throws. Points (0,0,0) and (4,2,0)
        // give centre (2,1,0) and size (4,2,0).
        Vector3 min = points[0], max = points[0];
        foreach (Vector3 point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds((min + max) / 2, max - min);
    }
}
