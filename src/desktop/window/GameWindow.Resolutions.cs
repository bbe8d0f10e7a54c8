/*
 * Lists the resolutions a player can choose and applies the chosen one, fullscreen or windowed.
 * Resolution counts device pixels, while SDL's modes and window sizes count points, so pixel
 * density converts between them in both directions. SetResolution ends by measuring the window,
 * which updates the Size that CurrentResolution reports.
 */
namespace Silverdust.Desktop;

sealed unsafe partial class GameWindow
{
    public bool Fullscreen => Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
    public Resolution CurrentResolution => Desktop with { Width = (int)Size.X, Height = (int)Size.Y };

    /// <summary>The monitor's modes, and the window's first size, which not every monitor lists.</summary>
    public IReadOnlyList<Resolution> Resolutions =>
        [.. Modes().Select(ToResolution), Desktop, Desktop with { Width = FirstWidth, Height = FirstHeight }];

    SDL_DisplayID Monitor => SDL_GetDisplayForWindow(window);

    Resolution Desktop =>
        SDL_GetDesktopDisplayMode(Monitor) is var mode && mode is not null
            ? ToResolution(*mode)
            : new(FirstWidth, FirstHeight);

    public void SetResolution(int width, int height, bool fullscreen)
    {
        if (fullscreen)
            FillScreen(width, height);
        else
            ResizeWindow(width, height);
        // SDL may carry out window changes later, so this waits for them before Measure reads the
        // size.
        SDL_SyncWindow(window);
        Measure();
    }

    /// <summary>
    /// A mode of 1440 x 900 points at density 2 becomes 2880 x 1800.
    /// </summary>
    static Resolution ToResolution(SDL_DisplayMode mode) =>
        new(
            (int)MathF.Round(mode.w * mode.pixel_density),
            (int)MathF.Round(mode.h * mode.pixel_density),
            mode.refresh_rate
        );

    List<SDL_DisplayMode> Modes()
    {
        using var listed = SDL_GetFullscreenDisplayModes(Monitor);
        List<SDL_DisplayMode> modes = [];
        // Without a list the comparison with null is false, so the result is empty.
        for (var i = 0; i < listed?.Count; i++)
            modes.Add(listed[i]);
        return modes;
    }

    // The monitor changes mode only for a size of its own other than the desktop's; otherwise the window covers it.
    void FillScreen(int width, int height)
    {
        var mode = Modes().Find(each => IsWanted(ToResolution(each)));
        // Find gives an all-zero mode when nothing matches, hence the test of w; a null mode means
        // borderless fullscreen.
        SDL_SetWindowFullscreenMode(window, mode.w > 0 && !IsWanted(Desktop) ? &mode : null);
        SDL_SetWindowFullscreen(window, true);

        bool IsWanted(Resolution size) => size.Width == width && size.Height == height;
    }

    void ResizeWindow(int width, int height)
    {
        SDL_SetWindowFullscreen(window, false);
        SDL_RestoreWindow(window);
        // The density is read only once the window has left fullscreen.
        SDL_SyncWindow(window);
        var density = MathF.Max(1, SDL_GetWindowPixelDensity(window));
        SDL_SetWindowSize(window, (int)MathF.Round(width / density), (int)MathF.Round(height / density));
        // The low bits of SDL's centring value name the monitor, which keeps the window on its
        // present one.
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)Monitor);
        SDL_SetWindowPosition(window, centred, centred);
    }
}
