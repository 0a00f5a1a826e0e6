/*
 * Stores a corner and a size, from which the other points are computed.
 */
namespace Quen.Engine;

/// <summary>An axis-aligned rectangle whose position is its bottom left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The right and top edges are outside, so rectangles that share an edge never both claim a
    /// point on it, and an empty one contains nothing.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
