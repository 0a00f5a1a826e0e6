/*
 * Converts through the given camera for world points, which needs a camera, and through
 * RectProjection for rectangles, where a null camera means the screen's own view.
 */
namespace Tolva.Utils;

/// <summary>One-step conversions between screen points, world points and points in a rectangle. A failed one gives zero.</summary>
public static class PositionConverter
{
    public static Vector2 WorldToScreenPoint(Camera worldCamera, Vector3 worldPoint) => worldCamera.WorldToScreen(worldPoint).XY();

    public static Vector3 ScreenToWorldPoint(Camera worldCamera, Vector2 screenPoint, float planeZ) =>
        worldCamera.ScreenToWorld(screenPoint.WithZ(planeZ));

    public static Vector2 UIToScreenPoint(Camera? uiCamera, Vector3 worldPoint) => RectProjection.ToScreen(uiCamera, worldPoint);

    /// <summary>
    /// Seen edge-on, the rectangle gives null, which becomes zero here and cannot be told from a
    /// true hit at the origin.
    /// </summary>
    public static Vector3 ScreenToUIPoint(Camera? uiCamera, Node rt, Vector2 screenPoint) =>
        RectProjection.ToWorld(uiCamera, rt, screenPoint) ?? default;

    public static Vector2 ScreenToUILocalPoint(Camera? uiCamera, Node targetParentRT, Vector2 screenPoint) =>
        RectProjection.ToLocal(uiCamera, targetParentRT, screenPoint) ?? default;
}
