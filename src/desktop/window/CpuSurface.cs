using SkiaSharp;

namespace Silverdust.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKSurface? surface;
    SDL_Surface* pixels;

    public string Description => "on the CPU";

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels is null)
                return null;
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        // The window's own pixels may be in any format, and move whenever it is resized.
        var screen = SDL_GetWindowSurface(window);
        if (screen is not null && SDL_BlitSurface(pixels, null, screen, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
