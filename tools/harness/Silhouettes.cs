using SkiaSharp;

namespace Quen.Harness;

/// <summary>The pixels that one widget's own graphic makes at least half opaque, on a coarse grid of the screen.</summary>
public sealed class Silhouette
{
    private readonly bool[] _opaque;

    internal Silhouette(int left, int top, int width, int height, bool[] opaque, int count) =>
        (Left, Top, Width, Height, _opaque, Count) = (left, top, width, height, opaque, count);

    public int Left { get; }
    public int Top { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The box of the opaque pixels on the screen, in screen units.</summary>
    public Rect Bounds { get; internal set; }

    /// <summary>How many pixels are opaque.</summary>
    public int Count { get; }

    public bool this[int x, int y] =>
        x >= Left && y >= Top && x < Left + Width && y < Top + Height && _opaque[(y - Top) * Width + (x - Left)];

    /// <summary>How many pixels of this one the other makes opaque too.</summary>
    public int Shared(Silhouette other)
    {
        int shared = 0;
        int right = Math.Min(Left + Width, other.Left + other.Width), bottom = Math.Min(Top + Height, other.Top + other.Height);
        for (int y = Math.Max(Top, other.Top); y < bottom; y++)
        {
            for (int x = Math.Max(Left, other.Left); x < right; x++)
            {
                if (this[x, y] && other[x, y])
                    shared++;
            }
        }

        return shared;
    }
}

/// <summary>
/// Draws one widget's graphic at a time, alone on a clear surface, to find where it is opaque: a figure or a picture covers
/// only where it is drawn, not wherever its box reaches, and the parts of a figure that add light, such as a glow, hide nothing.
/// </summary>
public sealed class Silhouettes : IDisposable
{
    private readonly Painter _painter = new() { WithoutLight = true };
    private readonly SKBitmap _surface;
    private readonly SKCanvas _canvas;

    public Silhouettes(int width)
    {
        _surface = new SKBitmap(new SKImageInfo(width, width * Screen.Height / Screen.Width, SKColorType.Rgba8888, SKAlphaType.Premul));
        _canvas = new SKCanvas(_surface);
        Viewport = new Viewport(_surface.Width, _surface.Height);
    }

    public Viewport Viewport { get; }

    /// <summary>The node's own graphic as it is drawn now, without its children, kept to the screen box given, such as that of its clips.</summary>
    public Silhouette Of(DrawnNode node, Rect within)
    {
        _canvas.ResetMatrix();
        _canvas.Clear(SKColors.Transparent);
        if (node.Graphic is { IsRunning: true } graphic)
        {
            _painter.Begin(_canvas, software: true);
            (_painter.Alpha, _painter.Brightness) = (node.GroupAlpha, 1);
            _painter.SetMatrix(node.ToScreen * Viewport.ScreenToDevice);
            graphic.Draw(_painter);
        }

        Vector2 a = Vector2.Transform(within.Min, Viewport.ScreenToDevice), b = Vector2.Transform(within.Max, Viewport.ScreenToDevice);
        int left = Math.Clamp((int)MathF.Floor(MathF.Min(a.X, b.X)), 0, _surface.Width), right = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.X, b.X)), 0, _surface.Width);
        int top = Math.Clamp((int)MathF.Floor(MathF.Min(a.Y, b.Y)), 0, _surface.Height), bottom = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.Y, b.Y)), 0, _surface.Height);
        // Kept to the opaque pixels' own bounds, which for a figure are far smaller than the screen.
        ReadOnlySpan<byte> pixels = _surface.GetPixelSpan();
        int stride = _surface.Width;
        int minX = right, minY = bottom, maxX = left - 1, maxY = top - 1;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                if (Opaque(pixels, stride, x, y))
                    (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
        }

        int width = Math.Max(0, maxX - minX + 1), height = Math.Max(0, maxY - minY + 1), count = 0;
        var opaque = new bool[width * height];
        for (int y = minY; y <= maxY; y++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                if (Opaque(pixels, stride, x, y))
                {
                    opaque[(y - minY) * width + (x - minX)] = true;
                    count++;
                }
            }
        }

        Vector2 near = Viewport.ToScreen(new Vector2(minX, maxY + 1)), far = Viewport.ToScreen(new Vector2(maxX + 1, minY));
        return new Silhouette(minX, minY, width, height, opaque, count) { Bounds = new Rect(near, Vector2.Max(far - near, Vector2.Zero)) };
    }

    /// <summary>The fourth byte of each pixel is its opacity.</summary>
    private static bool Opaque(ReadOnlySpan<byte> pixels, int stride, int x, int y) => pixels[(y * stride + x) * 4 + 3] >= 128;

    public void Dispose()
    {
        _canvas.Dispose();
        _surface.Dispose();
        _painter.Dispose();
    }
}
