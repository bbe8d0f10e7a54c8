using SkiaSharp;

namespace Silverdust.Desktop;

/// <summary>The native window. It starts the windowing library, and stops it when disposed.</summary>
sealed unsafe partial class GameWindow : IDisplay, IDisposable
{
    const int FirstWidth = 1280;
    const int FirstHeight = 720;
    const int IconSize = 128;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    Vector2 pixelsPerPoint;

    public GameWindow(string title)
    {
        StartVideo(title);
        var (width, height) = FirstSize();

        GlSurface.RequestFormat();
        window = SDL_CreateWindow(title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } gl)
            surface = gl;
        else
        {
            Log.Info($"OpenGL is not available: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(title, width, height, Style);
            if (window is null)
                throw new NoDisplayException(SDL_GetError());
            surface = new CpuSurface(window);
        }
        VerticalSync = true;
        SDL_SetWindowMinimumSize(window, FirstWidth / 2, FirstHeight / 2);
        Measure();
    }

    public Vector2 Size { get; private set; }
    public Rect SafeArea => new(Vector2.Zero, Size);
    public int TargetFrameRate { get; set; } = FramePacer.DefaultFrameRate;
    public string DrawnWith => surface.Description;

    // Without OpenGL there is nothing to wait for.
    public bool VerticalSync
    {
        get;
        set => field = surface is GlSurface && SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    public bool StaysAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool AcceptsText
    {
        get => SDL_TextInputActive(window);
        set => _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Show()
    {
        SDL_ShowWindow(window);
        Measure();
    }

    public void SetIcon(VectorSprite icon)
    {
        using var image = icon.Rasterise(IconSize, IconSize);
        var pixels = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, pixels->pixels, pixels->pitch);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Takes the window's size anew. Between calls it holds still, so a frame is laid out and drawn alike.</summary>
    public void Measure()
    {
        int width,
            height,
            pixelWidth,
            pixelHeight;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        Size = Vector2.Max(Vector2.One, new(pixelWidth, pixelHeight));
        pixelsPerPoint = Size / Vector2.Max(Vector2.One, new(width, height));
    }

    /// <summary>From the window's points, counted from its top left, to device pixels from its bottom left.</summary>
    public Vector2 ToScreenPoint(float x, float y) => new(x * pixelsPerPoint.X, Size.Y - y * pixelsPerPoint.Y);

    public void Present(Action<SKCanvas> draw)
    {
        if (Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) || surface.Begin((int)Size.X, (int)Size.Y) is not { } canvas)
            return;
        draw(canvas);
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, App.Version, "silverdust");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // An idle game is left running beside other work, and looked in on with a single click.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With XInput2, a quick click such as a touchpad's tap arrives twice under window managers that replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());
        if (!IsOnAScreen())
            throw new NoDisplayException("none was found");
    }

    /// <summary>Whether the video started shows anything, the library's last resort being a window that nobody sees.</summary>
    internal static bool IsOnAScreen() => SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");

    /// <summary>The first size, enlarged as the desktop enlarges everything, but no larger than the desktop.</summary>
    static (int Width, int Height) FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight));
        return ((int)(FirstWidth * scale), (int)(FirstHeight * scale));
    }

    bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(window) & state) != 0;
}
