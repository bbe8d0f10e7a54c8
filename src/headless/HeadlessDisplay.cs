/*
 * Keeps a display's state in plain properties, so that a setting changes only what is read back,
 * and SafeArea and CurrentResolution are worked out from it.
 */
namespace Silverdust.Headless;

/// <summary>A screen that is only numbers.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public Vector2 Size { get; set; }
    public Rect? Cutout { get; set; }
    /// <summary>
    /// Cutout is itself the usable area, not the hole in it; without one, the whole of Size is
    /// usable.
    /// </summary>
    public Rect SafeArea => Cutout ?? new(Vector2.Zero, Size);
    public Resolution CurrentResolution => new((int)Size.X, (int)Size.Y);

    public IReadOnlyList<Resolution> Resolutions { get; set; } =
    [new(1024, 768), new(1280, 720), new(1280, 800), new(1920, 1080), new(2560, 1440)];
    public bool Fullscreen { get; private set; }
    public int TargetFrameRate { get; set; }
    public bool VerticalSync { get; set; } = true;
    public bool StaysAwake { get; set; }
    public bool CursorVisible { get; set; } = true;
    public bool AcceptsText { get; set; }

    public void SetResolution(int width, int height, bool fullscreen) =>
        (Size, Fullscreen) = (new(width, height), fullscreen);
}
