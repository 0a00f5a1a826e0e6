namespace Quen.Engine;

/// <summary>Where the logical screen lies on a surface whose origin is its top left corner.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);
    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);
    public Matrix3x2 ScreenToDevice => new(Scale, 0, 0, -Scale, Origin.X, Origin.Y + Screen.Height * Scale);

    public Vector2 ToScreen(Vector2 device) => new((device.X - Origin.X) / Scale, Screen.Height - (device.Y - Origin.Y) / Scale);
}
