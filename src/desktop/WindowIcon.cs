using SkiaSharp;

namespace Quen.Desktop;

/// <summary>Gives the window the game's icon, read from the packed content; a window without one still works.</summary>
internal static unsafe class WindowIcon
{
    private const string Key = "Kit/app_icon";

    /// <summary>The size and border in front of a packed sprite's picture.</summary>
    private const int SpriteHeader = 6 * sizeof(float);

    public static void Apply(SDL_Window* window)
    {
        string? content = Content.Locate();
        string file = content == null ? "" : Path.Combine(content, "art", Key + ".sprite");
        if (!File.Exists(file))
            return;

        byte[] packed = File.ReadAllBytes(file);
        var info = new SKImageInfo(0, 0, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKBitmap? decoded = SKBitmap.Decode(packed.AsSpan(SpriteHeader));
        if (decoded == null)
            return;
        using var bitmap = new SKBitmap(info.WithSize(decoded.Width, decoded.Height));
        if (!decoded.CopyTo(bitmap, SKColorType.Rgba8888))
            return;

        SDL_Surface* surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface == null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
