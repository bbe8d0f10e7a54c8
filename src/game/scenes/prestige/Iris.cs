using SkiaSharp;

namespace Silverdust.Game.Scenes;

/// <summary>Darkness without end around a soft hole, which is as wide as the object and shrinks with it.</summary>
public sealed class Iris : Graphic
{
    static readonly SKPaint Darkness = new()
    {
        Shader = SKShader.CreateRadialGradient(
            default,
            1,
            [SKColors.Empty, SKColors.Black.WithAlpha(60), SKColors.Black.WithAlpha(200), SKColors.Black],
            [0.35f, 0.55f, 0.8f, 1],
            SKShaderTileMode.Clamp
        ),
    };

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Scale(painter.Bounds.Width / 2);
        painter.Canvas.DrawPaint(Darkness);
        painter.Canvas.Restore();
    }
}
