namespace Quen.Engine;

/// <summary>Gravity, and ray casts against the running colliders.</summary>
public static class Physics
{
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The nearest point where the ray enters a collider.</summary>
    public static Vector3? Raycast(Ray ray) =>
        Stage.FindAll<BoxCollider>().Where(box => box.IsRunning).Min(box => box.Entry(ray)) is { } distance ? ray.At(distance) : null;
}
