namespace Quen.Engine;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Negative for a plane behind the origin, null for one that runs alongside.</summary>
    public float? DistanceTo(Plane plane)
    {
        float facing = Plane.DotNormal(plane, Direction);
        return MathF.Abs(facing) < 1e-6f ? null : -Plane.DotCoordinate(plane, Origin) / facing;
    }
}
