/*
 * Opens the SDL window at a size fitted to the display and owns it together with the renderer.
 * Open picks the subclass, whose ShowFrame gets a surface, passes it to DrawOn with its size in
 * pixels and then presents it. Dispose frees the renderer before the window.
 */
using SkiaSharp;

namespace Quen.Desktop;

/// <summary>The SDL window. Each subclass has its own way of getting a frame into it.</summary>
internal abstract unsafe class GameWindow : IDisposable
{
    private const string Title = "青崖百世";
    private const float ShareOfDisplay = 0.9f;

    private readonly Renderer _renderer;

    protected GameWindow(SDL_WindowFlags flags, bool software)
    {
        SDL_Rect display;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? (int)(display.h * ShareOfDisplay) : Screen.Height / 3;
        int width = height * Screen.Width / Screen.Height;
        // The height is worked out again from the rounded-down width, so the two keep the screen's
        // proportions as nearly as whole numbers allow.
        Handle = SDL_CreateWindow(Title, width, width * Screen.Height / Screen.Width,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle == null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 6, Screen.Height / 6);
        WindowIcon.Apply(Handle);
        _renderer = new Renderer(software);
    }

    public SDL_Window* Handle { get; }
    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>In the units of mouse positions, which on a high-density display are not pixels.</summary>
    public Viewport PointerViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>
    /// TryOpen gives null where OpenGL cannot be used, and the software window follows; a
    /// StartupException from that one reaches the caller.
    /// </summary>
    public static GameWindow Open(bool software) => (software ? null : GlWindow.TryOpen()) ?? (GameWindow)new SoftwareWindow();

    public abstract void ShowFrame();

    public virtual void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    protected void DrawOn(SKSurface surface, int width, int height) => _renderer.Draw(surface.Canvas, new Viewport(width, height));
}
