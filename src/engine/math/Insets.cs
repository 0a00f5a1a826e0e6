/*
 * Keeps edge distances for layout sums; the implicit conversion lets one number serve all four
 * edges, so 8 gives a Total of (16, 16).
 */
namespace Quen.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
    public Vector2 TopLeft => new(Left, Top);

    public static implicit operator Insets(float all) => new(all, all);
}
