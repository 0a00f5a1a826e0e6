namespace Tolva.Utils;

/// <summary>Between the screen and the plane of a node's rectangle. Without a camera the screen's own fixed view is used.</summary>
internal static class RectProjection
{
    public static Vector2 ToScreen(Camera? camera, Vector3 world) => camera?.WorldToScreen(world).XY() ?? Screen.FromWorld(world);

    /// <summary>Null when the rectangle is seen edge-on.</summary>
    public static Vector3? ToWorld(Camera? camera, Node rect, Vector2 screen)
    {
        Ray sight = camera?.ScreenToRay(screen) ?? new Ray(Screen.ToWorld(screen), Vector3.UnitZ);
        return sight.DistanceTo(rect.PlaneFacing(rect.Forward())) is { } distance ? sight.At(distance) : null;
    }

    public static Vector2? ToLocal(Camera? camera, Node rect, Vector2 screen) =>
        ToWorld(camera, rect, screen) is { } world ? rect.ToLocal(world).XY() : null;
}
