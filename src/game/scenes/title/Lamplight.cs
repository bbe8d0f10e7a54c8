/*
 * Draws a blurred cone of light and then a swarm of dust motes over it. The cone is a sprite
 * painted at half size and stretched over the full area, with a tint that flickers slowly. Motes
 * keep no state: Draw works out each one's place, size and brightness afresh from its index and
 * the time.
 */
using SkiaSharp;

namespace Silverdust.Game.Scenes;

/// <summary>A cone of warm light that falls from the object, with dust drifting through it.</summary>
public sealed class Lamplight : Graphic
{
    const float Reach = 640;
    const float Mouth = 62;
    const float Spread = 330;
    const int Motes = 110;

    static readonly Color Warm = Color.Hex("#ffdf9e");
    static readonly VectorSprite Cone = new("Cone", new Vector2(2 * Spread, Reach) / 2, PaintCone);

    /// <summary>
    /// Time is kept below 3600, where a float still moves in steps finer than a thousandth.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        // Real time, so that the air keeps moving behind the settings.
        var time = (float)(Time.RealNow % 3600);
        var glow = 0.8f + 0.3f * Noise.Perlin(time * 0.7f, 0.5f);
        Cone.Draw(painter, new(-Spread, 0, Spread, Reach), Warm.WithAlpha(0.5f * glow));
        for (var mote = 0; mote < Motes; mote++)
        {
            // The remainder sends a mote back to the top after it reaches the bottom. With both
            // hashes at 0.5 and time at 10, it is 0.5 + 10 * 0.016 = 0.66 of the way down.
            var fallen = (Noise.Hash(mote, 0) + time * (0.008f + 0.016f * Noise.Hash(mote, 1))) % 1;
            var across = 2 * Noise.Hash(mote, 2) - 1 + Noise.Perlin(time * 0.12f, mote + 0.5f) - 0.5f;
            var twinkle = 0.6f + 0.4f * MathF.Sin(time * (1 + Noise.Hash(mote, 3)) + mote);
            // The sine is zero at the top and bottom, which hides the jump between them. The clamp
            // starts to dim a mote beyond 0.4 from the axis and hides it at 1.4.
            var alpha = twinkle * MathF.Sin(MathF.PI * fallen) * Maths.Clamp01(1.4f - MathF.Abs(across));
            painter.Canvas.DrawCircle(
                across * float.Lerp(Mouth, Spread, fallen),
                fallen * Reach,
                1 + 1.8f * Noise.Hash(mote, 4),
                painter.Fill((mote % 4 == 0 ? Theme.Gold : Logo.Silver).WithAlpha(alpha))
            );
        }
    }

    static void PaintCone(SKCanvas canvas)
    {
        const float softness = 12;
        canvas.Scale(0.5f);
        canvas.Translate(Spread, 0);
        using var outline = new SKPathBuilder();
        // Pulling the foot in by three blur widths, from 330 to 294, lets the soft edge fade out
        // before the sprite ends.
        var foot = Spread - 3 * softness;
        outline.AddPoly([new(-Mouth, 0), new(Mouth, 0), new(foot, Reach), new(-foot, Reach)], close: true);
        using var cone = outline.Detach();
        using var falloff = SKShader.CreateLinearGradient(
            default,
            new(0, Reach),
            [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { Shader = falloff, MaskFilter = blur };
        canvas.DrawPath(cone, paint);
    }
}
