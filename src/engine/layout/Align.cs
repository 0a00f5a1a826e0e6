namespace Quen.Engine;

public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignExtensions
{
    /// <summary>The point as fractions from the left and from the top.</summary>
    public static Vector2 FromTopLeft(this Align align) => new((int)align % 3 / 2f, (int)align / 3 / 2f);

    /// <summary>The point as an anchor: fractions from the left and from the bottom.</summary>
    public static Vector2 ToAnchor(this Align align) => new(align.FromTopLeft().X, 1 - align.FromTopLeft().Y);
}
