namespace Silverdust.Platform;

public readonly record struct Resolution(int Width, int Height, float RefreshRate = 60);

/// <summary>The surface the game is drawn on, and the monitor behind it.</summary>
public interface IDisplay
{
    /// <summary>The drawing surface, in device pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The part of the surface that nothing covers, measured from its bottom left.</summary>
    Rect SafeArea { get; }
    Resolution CurrentResolution { get; }
    IReadOnlyList<Resolution> Resolutions { get; }
    bool Fullscreen { get; }
    int TargetFrameRate { get; set; }
    bool VerticalSync { get; set; }

    /// <summary>Whether the monitor is kept from dimming and sleeping.</summary>
    bool StaysAwake { get; set; }
    bool CursorVisible { get; set; }

    /// <summary>Whether typing arrives as text as well as keys.</summary>
    bool AcceptsText { get; set; }

    void SetResolution(int width, int height, bool fullscreen);
}
