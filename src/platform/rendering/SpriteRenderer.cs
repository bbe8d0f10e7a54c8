using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>Shows a sprite in the world at its own size, centred on the object.</summary>
public sealed class SpriteRenderer : SpriteGraphic
{
    public Rect WorldBounds => Rect.Around(Vector2.Zero, Sprite?.WorldSize ?? default).Transformed(Object.LocalToWorld);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var half = Sprite.WorldSize / 2;
        Sprite.Draw(painter, new SKRect(-half.X, -half.Y, half.X, half.Y), Color);
    }
}
