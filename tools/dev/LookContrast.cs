using SkiaSharp;

namespace Quen.Dev;

/// <summary>How well a colour reads on another: the ratio of their relative luminances, each lightened by 0.05.</summary>
public static class LookContrast
{
    /// <summary>The least ratio for ordinary text, and for text of <see cref="LargeText"/> units and more.</summary>
    public const float Least = 4.5f, LeastLarge = 3f;

    public const float LargeText = 42;

    public static float Ratio(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    public static float Luminance(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    /// <summary>A colour laid over an opaque ground at its own opacity.</summary>
    public static Color Over(Color top, Color ground) => Color.Lerp(ground, top with { A = 1 }, Math.Clamp(top.A, 0, 1)) with { A = 1 };

    /// <summary>The pixel of middle luminance among those in the boxes, which are in the bitmap's pixels; null when none lies inside.</summary>
    public static Color? MedianUnder(SKBitmap bitmap, IEnumerable<Rect> boxes)
    {
        List<(float Luminance, Color Color)> pixels = [];
        foreach (Rect box in boxes)
        {
            int left = Math.Max(0, (int)MathF.Floor(box.X)), right = Math.Min(bitmap.Width, (int)MathF.Ceiling(box.Max.X));
            int top = Math.Max(0, (int)MathF.Floor(box.Y)), bottom = Math.Min(bitmap.Height, (int)MathF.Ceiling(box.Max.Y));
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    SKColor pixel = bitmap.GetPixel(x, y);
                    Color color = new Color32(pixel.Red, pixel.Green, pixel.Blue);
                    pixels.Add((Luminance(color), color));
                }
            }
        }

        if (pixels.Count == 0)
            return null;
        pixels.Sort((a, b) => a.Luminance.CompareTo(b.Luminance));
        return pixels[pixels.Count / 2].Color;
    }

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
