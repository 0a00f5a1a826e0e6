namespace Tolva.Utils;

/// <summary>Between the screen and the plane of a node's rectangle. Without a camera the screen's own fixed view is used.</summary>
internal static class RectProjection
{
    public static Vector2 ToScreen(Camera? camera, Vector3 world) => camera?.WorldToScreen(world).XY() ?? Screen.FromWorld(world);

    /// <summary>Null when the rectangle is seen edge-on.</summary>
    public static Vector3? ToWorld(Camera? camera, Node rect, Vector2 screen)
    {
        Vector3 origin = camera?.ScreenToWorld(screen.WithZ(0)) ?? Screen.ToWorld(screen);
        Vector3 sight = Vector3.Transform(Vector3.UnitZ, camera?.Node.WorldRotation ?? Quaternion.Identity);
        Vector3 normal = Vector3.Transform(Vector3.UnitZ, rect.WorldRotation);
        float facing = Vector3.Dot(sight, normal);
        return MathF.Abs(facing) < 1e-6f ? null : origin + sight * (Vector3.Dot(rect.WorldPosition - origin, normal) / facing);
    }

    public static Vector2? ToLocal(Camera? camera, Node rect, Vector2 screen) =>
        ToWorld(camera, rect, screen) is { } world ? rect.ToLocal(world).XY() : null;
}
