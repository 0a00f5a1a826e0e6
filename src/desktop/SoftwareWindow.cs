using SkiaSharp;

namespace Quen.Desktop;

/// <summary>Draws straight into the pixels of the window's surface.</summary>
internal sealed unsafe class SoftwareWindow : GameWindow
{
    public SoftwareWindow() : base(0, software: true)
    {
        // X11 takes pixels directly. Left to itself, SDL would send them through OpenGL and remake the window for it.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public override void ShowFrame()
    {
        SDL_Surface* pixels = SDL_GetWindowSurface(Handle);
        if (pixels == null)
            throw new StartupException($"The window cannot be drawn in: {SDL_GetError()}");
        SKColorType colors = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => SKColorType.Bgra8888,
        };
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, colors, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        DrawOn(surface, pixels->w, pixels->h);
        SDL_UpdateWindowSurface(Handle);
    }
}
