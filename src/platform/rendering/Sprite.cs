using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>A named picture that can be drawn into any rectangle.</summary>
public abstract class Sprite(string name)
{
    /// <summary>Art is drawn for a screen 720 pixels high that shows 4.5 world units.</summary>
    public const float DefaultPixelsPerUnit = 160;

    public string Name { get; } = name;

    /// <summary>Its own size in pixels; zero for a shape that takes whatever size it is given.</summary>
    public abstract Vector2 Size { get; }
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;
    public Vector2 WorldSize => Size / PixelsPerUnit;

    public abstract void Draw(Painter painter, SKRect area, Color tint);

    /// <summary>Lets go of what it keeps for drawing, as whatever it was made for goes. Drawn again, it makes it anew.</summary>
    public virtual void Release() { }

    public override string ToString() => Name;
}
