namespace Silverdust.Platform;

/// <summary>Shows a sprite in its object's rectangle, or nothing without one.</summary>
public sealed class Image : SpriteGraphic
{
    /// <summary>Whether a picture keeps its shape and is centred, or is stretched to the rectangle.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>How much of the width is covered, from the left; for shapes.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount == 0)
            return;
        var area = painter.Bounds;
        if (PreserveAspect && Sprite.Size != Vector2.Zero)
            area = area.AspectFit(new(Sprite.Size.X, Sprite.Size.Y));
        area.Right = area.Left + area.Width * FillAmount;
        Sprite.Draw(painter, area, Color);
    }
}
