namespace Quen.Engine;

/// <summary>A box around the node's origin that stops rays.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Null for a ray that misses the box or starts inside it.</summary>
    internal float? Entry(Ray ray)
    {
        Vector3 origin = Node.ToLocal(ray.Origin), direction = Node.ToLocal(ray.At(1)) - origin;
        Vector3 low = (-Size / 2 - origin) / direction, high = (Size / 2 - origin) / direction;
        Vector3 near = Vector3.Min(low, high), far = Vector3.Max(low, high);
        float entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z)), exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
