/*
 * Gives Skia the window's own framebuffer to draw on through an OpenGL context. RequestFormat sets
 * the framebuffer's format, TryCreate then makes the context and Skia's side of it, and each
 * picture is one Begin, some drawing and one Present. The render target and its surface last from
 * picture to picture and are rebuilt when the size changes.
 */
using SkiaSharp;

namespace Silverdust.Desktop;

/// <summary>Draws on the graphics card, straight into the window's framebuffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
    }

    public string Description => "with OpenGL";

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // With an alpha channel some desktops would show through the picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        // Either part can be missing. The context just made is then destroyed here, as no
        // GlSurface exists to own it, and the caller gets null.
        if (functions is not null && GRContext.CreateGl(functions) is { } graphics)
            return new(window, context, graphics);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        // With no target yet, the width compares as null and differs from any number, so the first
        // call builds one too.
        if (target?.Width != width || target.Height != height)
        {
            ReleaseTarget();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // origin below.
            target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Whatever lives on the card goes first and the context last, because freeing card
        // resources needs a living context.
        ReleaseTarget();
        CardResources.DisposeAll();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
