namespace Quen.Engine;

/// <summary>The logical portrait screen: origin at the bottom left, y up. Game code never sees the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 2160;

    /// <summary>Screen units in one world unit. The world's origin is the middle of the screen.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static Vector2 FromWorld(Vector3 world) => world.XY() * UnitsPerWorldUnit + Center;
    public static Vector3 ToWorld(Vector2 screen) => ((screen - Center) / UnitsPerWorldUnit).WithZ(0);
}
