namespace Quen.Engine;

/// <summary>Directions and rotations in space: x is right, y is up and z is forward.</summary>
public static class Spatial
{
    public static Vector3 Right(this Node node) => Vector3.Transform(Vector3.UnitX, node.WorldRotation);
    public static Vector3 Up(this Node node) => Vector3.Transform(Vector3.UnitY, node.WorldRotation);
    public static Vector3 Forward(this Node node) => Vector3.Transform(Vector3.UnitZ, node.WorldRotation);

    /// <summary>The plane through the node's position.</summary>
    public static Plane PlaneFacing(this Node node, Vector3 normal) => new(normal, -Vector3.Dot(normal, node.WorldPosition));

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Degrees about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>Turns the forward axis along <paramref name="forward"/>, with the up axis as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized(), x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        if (x == Vector3.Zero)
            return Euler(-float.RadiansToDegrees(float.Asin(Math.Clamp(z.Y, -1, 1))), float.RadiansToDegrees(float.Atan2(z.X, z.Z)), 0);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW));
    }
}
