/*
 * Draws rectangles, triangles and sprites for whichever node's matrix is set, through one reused
 * paint. Begin must supply the canvas and SetMatrix the space before anything is drawn; the
 * opacity and brightness set by the caller go into the colours through Shade. DrawSprite either
 * stretches the picture straight onto the canvas or, in software, has TryBlit copy a scaled
 * version from ImageCache. Colour filters are kept between frames until there are too many or the
 * painter is disposed.
 */
using SkiaSharp;

namespace Quen.Engine;

/// <summary>Draws in the space of one node at a time: y up, with the node's pivot as the origin.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// A colour that is being tweened makes a new filter for each shade, so the cache is emptied
    /// when it reaches this size.
    /// </summary>
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Dictionary<(SKColor, bool), SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    /// <summary>
    /// Matrix with the y flip put before it, because ToSkia hands the canvas rectangles that point
    /// down.
    /// </summary>
    private Matrix3x2 _matrix;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the current space to device pixels.</summary>
    internal Matrix3x2 Matrix { get; private set; }

    /// <summary>The opacity that groups above the node leave it.</summary>
    internal float Alpha { get; set; } = 1;

    /// <summary>Below 1 while a button above the node is pressed or cannot be used.</summary>
    internal float Brightness { get; set; } = 1;

    private bool Software { get; set; }

    /// <summary>Leaves out the pictures that add light, when only what hides the things under it is wanted.</summary>
    internal bool WithoutLight { get; set; }

    public void Fill(Rect rect, Color color) => Canvas.DrawRect(ToSkia(rect), Brush(color));

    /// <summary>Every three indices name one triangle.</summary>
    public void FillTriangles(IReadOnlyList<Vector2> points, IReadOnlyList<Color> colors, IReadOnlyList<int> indices)
    {
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. indices.Select(i => new SKPoint(points[i].X, -points[i].Y))], [.. indices.Select(i => Shade(colors[i]))]);
        SKPaint paint = Brush(Color.White);
        // Shade has already put opacity and brightness into the vertex colours. Plain white keeps
        // Modulate from applying them a second time.
        paint.Color = SKColors.White;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint, bool grey = false, bool additive = false)
    {
        SKRect target = ToSkia(rect);
        if (rect.Width <= 0 || rect.Height <= 0 || (additive && WithoutLight) || Canvas.QuickReject(target))
            return;
        SKColor shade = Shade(tint);
        SKPaint paint = Brush(Color.White);
        // Opacity goes into the paint and only the opaque colour into the filter, so a fading
        // sprite keeps using one cached filter.
        paint.Color = SKColors.White.WithAlpha(shade.Alpha);
        paint.ColorFilter = Tint(shade.WithAlpha(255), grey);
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.IsAntialias = false;
        if (!Software || !TryBlit(sprite, target, paint))
            Stretch(Canvas, sprite, target, paint);
    }

    public void Dispose()
    {
        _paint.Dispose();
        ForgetTints();
    }

    internal void Begin(SKCanvas canvas, bool software) => (Canvas, Software) = (canvas, software);

    internal void SetMatrix(Matrix3x2 toDevice)
    {
        Matrix = toDevice;
        _matrix = FlipY * toDevice;
        // Numerics multiplies row vectors and Skia column vectors, so the elements are passed
        // transposed.
        Canvas.SetMatrix(new SKMatrix(_matrix.M11, _matrix.M21, _matrix.M31, _matrix.M12, _matrix.M22, _matrix.M32, 0, 0, 1));
    }

    /// <summary>The shared paint, set to a plain fill.</summary>
    internal SKPaint Brush(Color color)
    {
        // The reset clears the filter and blend mode that DrawSprite leaves behind. The paint is
        // valid only until the next call of Brush.
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = Shade(color);
        return _paint;
    }

    /// <summary>Skia's y axis points down.</summary>
    internal static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    private SKColor Shade(Color color)
    {
        Color32 bytes = new Color(color.R * Brightness, color.G * Brightness, color.B * Brightness, color.A * Alpha);
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    /// <summary>Resampling is most of a software frame, so an upright picture that keeps its size is scaled once and then copied.</summary>
    private bool TryBlit(Sprite sprite, SKRect target, SKPaint paint)
    {
        // Turned, skewed or mirrored pictures can't be copied pixel for pixel. The flip is already
        // in this matrix, so an upright node has a positive M22.
        if (_matrix is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            return false;
        // Border widths follow the scale and not the picture's size: 100 units at scale 2 and 200
        // at scale 1 both give 200 pixels, but with different borders. Without a border they can
        // share one copy.
        var key = new ImageCache.Key(sprite.Pixels, Pixels(target.Width * _matrix.M11), Pixels(target.Height * _matrix.M22), sprite.Border == default ? 0 : _matrix.M11);
        // Until the key has been asked for in a third frame running, the caller stretches the
        // picture instead.
        if (!ImageCache.IsSteady(key, out SKImage? scaled))
            return false;
        if (scaled == null)
        {
            using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, sprite.Pixels.Image.AlphaType));
            surface.Canvas.Scale(key.Width / target.Width, key.Height / target.Height);
            // No paint is used here, so one copy serves every tint; the paint is applied when the
            // copy is drawn.
            Stretch(surface.Canvas, sprite, SKRect.Create(target.Size), null);
            ImageCache.Store(key, scaled = surface.Snapshot());
        }

        Vector2 corner = Vector2.Transform(new Vector2(target.Left, target.Top), _matrix);
        // The corner is in device pixels, so the matrix must be out of the way. Rounding the
        // corner keeps the copy on whole pixels, and SetMatrix puts the node's space back for what
        // is drawn next.
        Canvas.ResetMatrix();
        Canvas.DrawImage(scaled, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        SetMatrix(Matrix);
        return true;

        // The small allowance absorbs float error: 100.004 gives 100, while 100.3 gives 101. A
        // surface needs at least one pixel.
        static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
    }

    private static void Stretch(SKCanvas canvas, Sprite sprite, SKRect target, SKPaint? paint)
    {
        SKImage image = sprite.Pixels.Image;
        if (sprite.Border == default)
        {
            canvas.DrawImage(image, target, Smooth, paint);
            return;
        }

        var (left, top, right, bottom) = sprite.Border;
        // The rectangle is the part that stretches: an image 100 wide with borders of 10 left and
        // 20 right stretches from 10 to 80.
        canvas.DrawImageNinePatch(image, new SKRectI((int)left, (int)top, image.Width - (int)right, image.Height - (int)bottom), target, SKFilterMode.Linear, paint);
    }

    private SKColorFilter? Tint(SKColor color, bool grey)
    {
        if (color == SKColors.White && !grey)
            return null;
        if (_tints.TryGetValue((color, grey), out SKColorFilter? filter))
            return filter;
        if (_tints.Count >= MostTints)
            ForgetTints();
        // For grey, each output channel is the pixel's luma times that channel of the tint, and
        // the last row keeps alpha. Otherwise the tint is simply multiplied in.
        return _tints[(color, grey)] = grey
            ? SKColorFilter.CreateColorMatrix([.. Luma(color.Red), .. Luma(color.Green), .. Luma(color.Blue), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);

        static float[] Luma(byte channel) => [0.30f * channel / 255, 0.59f * channel / 255, 0.11f * channel / 255, 0, 0];
    }

    private void ForgetTints()
    {
        foreach (SKColorFilter filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
