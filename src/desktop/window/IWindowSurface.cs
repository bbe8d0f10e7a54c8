using SkiaSharp;

namespace Silverdust.Desktop;

/// <summary>A way of getting a picture into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for the next picture, or null while the window cannot take one.</summary>
    SKCanvas? Begin(int width, int height);
    void Present();
}
