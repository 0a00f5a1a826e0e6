/*
 * Returns changed copies through "with", leaving the caller's vector as it was, so the result must
 * be used. RectTransformExtension relies on this to change one side of a size.
 */
namespace Tolva.Extension;

/// <summary>Changed copies of vectors.</summary>
public static class VectorExtension
{
    public static Vector2 SetX(this Vector2 self, float x) => self with { X = x };
    public static Vector2 SetY(this Vector2 self, float y) => self with { Y = y };
    public static Vector3 SetX(this Vector3 self, float x) => self with { X = x };
    public static Vector3 SetY(this Vector3 self, float y) => self with { Y = y };
    public static Vector3 SetZ(this Vector3 self, float z) => self with { Z = z };
    public static Vector2Int SetX(this Vector2Int self, int x) => self with { X = x };
    public static Vector2Int SetY(this Vector2Int self, int y) => self with { Y = y };
    public static Vector3Int SetX(this Vector3Int self, int x) => self with { X = x };
    public static Vector3Int SetY(this Vector3Int self, int y) => self with { Y = y };
    public static Vector3Int SetZ(this Vector3Int self, int z) => self with { Z = z };
    /// <summary>
    /// Both bounds are included, and a NaN component gives false.
    /// </summary>
    public static bool IsWithin01(this Vector2 self) => self is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public static Vector2 Rotate(this Vector2 self, float degreesCounterClockwise)
    {
        // MathF works in radians, so the angle is converted first. Turning (1, 0) by 90 gives sin
        // 1 and cos 0, hence (0, 1) up to rounding.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesCounterClockwise));
        return new Vector2(self.X * cos - self.Y * sin, self.X * sin + self.Y * cos);
    }
}
