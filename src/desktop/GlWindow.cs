using SkiaSharp;

namespace Quen.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlWindow : GameWindow
{
    private const int StencilBits = 8;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext? _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlWindow() : base(SDL_WindowFlags.SDL_WINDOW_OPENGL, software: false)
    {
        _gl = SDL_GL_CreateContext(Handle);

        // Under GLX any name gets an address, and Skia would then call EGL functions that are not there.
        using GRGlInterface? functions = _gl == null ? null : GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        _skia = functions == null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>Null on a machine without a usable OpenGL.</summary>
    public static GlWindow? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        try
        {
            var window = new GlWindow();
            if (window._skia != null)
                return window;
            window.Dispose();
        }
        catch (StartupException)
        {
            // The software window is tried next, and reports if it fails too.
        }

        return null;
    }

    public override void ShowFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (_surface == null || _target!.Size != new SKSizeI(width, height))
        {
            DropSurface();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        DrawOn(_surface, width, height);
        _skia!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        DropSurface();
        _skia?.Dispose();
        if (_gl != null)
            SDL_GL_DestroyContext(_gl);
        base.Dispose();
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
