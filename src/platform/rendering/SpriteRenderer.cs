using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>Shows a sprite in the world at its own size, centred on the object.</summary>
public sealed class SpriteRenderer : SpriteGraphic
{
    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var half = Sprite.WorldSize / 2;
        Sprite.Draw(painter, new SKRect(-half.X, -half.Y, half.X, half.Y), Color);
    }
}
