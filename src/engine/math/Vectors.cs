namespace Quen.Engine;

public record struct Vector2Int(int X, int Y);

public record struct Vector3Int(int X, int Y, int Z);

/// <summary>Conversions between the flat and the spatial vector.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
