/*
 * Renders the current screen into a bitmap with the game's one software renderer, which Dispose
 * releases, and writes it out as PNG on request.
 */
using SkiaSharp;

namespace Quen.Harness;

public partial class HeadlessGame
{
    private readonly Renderer _renderer = new(software: true);

    /// <summary>The screen as the software renderer draws it now.</summary>
    public SKBitmap Draw(int width = Screen.Width / 2)
    {
        // Multiplying before dividing keeps the screen's proportions, rounded down; the caller
        // must dispose the bitmap.
        var bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width);
        using var canvas = new SKCanvas(bitmap);
        _renderer.Draw(canvas, new Viewport(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public void SavePicture(string path, int width = Screen.Width / 2)
    {
        using SKBitmap bitmap = Draw(width);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
