/*
 * Draws the title animation from the time alone, keeping no state between frames, so any moment
 * can be drawn without those before it. DrawFrame stacks the layers from back to front: table,
 * vignette, glow, logo, foil, dust, sparkles, coin and last the unlit room. CoinAt is the path
 * they share: the coin follows it, DrawFoil erases along it and DrawDust throws grains from it, so
 * a change there moves all three together. The foil and the vignette are painted by the two static
 * Paint methods, each in its sprite's own coordinates.
 */
using SkiaSharp;

namespace Silverdust.Game.Scenes;

/// <summary>The opening: the lamp comes on over a ticket, and a coin scratches the foil off the game's name.</summary>
public sealed class TitleClip : VideoClip
{
    const float ScratchStart = 0.7f;
    const float ScratchEnd = 2.7f;
    /// <summary>
    /// Each stroke is half a cosine wave. As the number is odd, the coin starts at the bottom of
    /// the foil and ends at the top.
    /// </summary>
    const int Strokes = 15;
    /// <summary>
    /// Makes 28 dabs to a stroke. A stroke is about 140 units long before its drift to the right,
    /// so dabs lie some 5 units apart against a base radius of 20; far fewer would leave the track
    /// beaded.
    /// </summary>
    const int Dabs = 420;
    const int Grains = 320;
    const float Gravity = 620;

    readonly Sprite table = Assets.Sprite("table", "Table_Top");
    readonly Sprite coin = Assets.Sprite("cursors", "Cursor_Base Coin");
    readonly Sprite glow = Theme.Ui("Glow");
    readonly Sprite sparkle = Theme.Ui("Sparkle");
    readonly VectorSprite foil = new("Foil", new Vector2(Field.Width, Field.Height), PaintFoil);
    readonly VectorSprite darkness = new("Darkness", Theme.DesignSize / 4, PaintDarkness);

    public override Vector2 Size => Theme.DesignSize;
    public override float Duration => 4.5f;

    static SKRect Field => Logo.Field;

    /// <summary>
    /// Lets go of just the two sprites that this clip constructs; those fetched from Assets and
    /// Theme are left alone.
    /// </summary>
    public override void Release()
    {
        foil.Release();
        darkness.Release();
    }

    public override void DrawFrame(Painter painter, float time)
    {
        var (canvas, frame) = (painter.Canvas, SKRect.Create(Size.X, Size.Y));
        table.Draw(painter, Around(Size / 2, table.Size), Color.White);
        darkness.Draw(painter, frame, Color.White);

        // From here to Restore, coordinates are the logo's own, which Field and CoinAt rely on.
        // The shift by half the logo comes last so that the tilt turns about its centre.
        canvas.Save();
        canvas.Translate(Size.X / 2, Size.Y / 2 - 10);
        canvas.RotateDegrees(-3);
        canvas.Translate(-Logo.Size.X / 2, -Logo.Size.Y / 2);
        // Runs from 0 at 2.7 s to 1 at 3.1 s, raising the glow's alpha from 0.15 to 0.5 while the
        // last of the foil fades out.
        var shine = Maths.Clamp01((time - ScratchEnd) / 0.4f);
        glow.Draw(painter, Around(Logo.Size / 2, new(1200, 640)), Theme.Gold.WithAlpha(0.15f + 0.35f * shine));
        Logo.Sprite.Draw(painter, SKRect.Create(Logo.Size.X, Logo.Size.Y), Color.White);
        DrawFoil(painter, Progress(time), 1 - shine);
        DrawDust(painter, time);
        DrawSparkles(painter, time - ScratchEnd);
        DrawCoin(painter, time);
        canvas.Restore();

        // The bulb stutters once before it holds.
        var dark = time is > 0.22f and < 0.3f ? 0.8f : 1 - Maths.Clamp01(time / 0.45f);
        // Drawn after Restore, so the sheet lies straight and covers the lit layers too. Its alpha
        // is about 0.56 at 0.2 s, jumps to 0.8 at 0.25 s, is about 0.31 at 0.31 s and reaches 0 at
        // 0.45 s.
        if (dark > 0)
            canvas.DrawRect(frame, painter.Fill(Theme.Ink.WithAlpha(dark)));
    }

    static float Progress(float time) => Maths.Clamp01((time - ScratchStart) / (ScratchEnd - ScratchStart));

    static SKRect Around(Vector2 center, Vector2 size) =>
        SKRect.Create(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    // Up and down at a slant, working from left to right.
    static Vector2 CoinAt(float progress)
    {
        // Swing runs between 1 and -1. At 1 the coin is 66 below the middle and 24 to the left, at
        // -1 as far above and to the right, which gives the slant.
        var swing = MathF.Cos(progress * Strokes * MathF.PI);
        return new(float.Lerp(Field.Left + 30, Field.Right - 30, progress) - 24 * swing, Field.MidY + 66 * swing);
    }

    static void DrawDust(Painter painter, float time)
    {
        for (var grain = 0; grain < Grains; grain++)
        {
            var born = grain / (float)Grains;
            // Births are spread evenly over the scratching: grain 160 of 320 is born at 1.7 s,
            // just when the coin passes CoinAt(0.5).
            var age = time - float.Lerp(ScratchStart, ScratchEnd, born);
            var life = 0.8f + 0.9f * Noise.Hash(grain, 5);
            if (age < 0 || age > life)
                continue;
            var speed = new Vector2(40 + 150 * Noise.Hash(grain, 6), 0).Rotated(360 * Noise.Hash(grain, 7));
            // Position comes straight from age by the formula for a thrown body, so nothing has to
            // be stepped. Y grows downwards here, hence the positive gravity.
            var place = CoinAt(born) + speed * age + new Vector2(0, Gravity * age * age / 2);
            // Opaque for the first two thirds of its life, then fading evenly to nothing.
            var color = (grain % 7 == 0 ? Theme.Gold : Logo.Silver).WithAlpha(Maths.Clamp01(3 * (1 - age / life)));
            painter.Canvas.DrawCircle(place.X, place.Y, 1.5f + 2.5f * Noise.Hash(grain, 8), painter.Fill(color));
        }
    }

    static void PaintFoil(SKCanvas canvas)
    {
        var area = SKRect.Create(Field.Width, Field.Height);
        var (light, dark) = (Logo.Silver.ToSkia(), Color.Hex("#a4a9c0").ToSkia());
        using var sheen = SKShader.CreateLinearGradient(
            default,
            new(area.Width, area.Height * 1.5f),
            [dark, light, dark, light, dark],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = sheen };
        canvas.DrawRoundRect(area, 18, 18, paint);
        var style = new TextStyle { FontSize = 84, Weight = FontWeight.Bold };
        TextLayout.Draw(canvas, "?     ?     ?     ?     ?", area, style, new(Theme.Lilac.WithAlpha(0.22f)));
    }

    // Wholly dark at the edges, so that a taller screen's padding joins on without a seam.
    static void PaintDarkness(SKCanvas canvas)
    {
        var half = Theme.DesignSize / 8;
        // Makes the sprite 2 units high and 2 / 1.15 wide, with the gradient's centre in its
        // middle. The top and bottom edges lie a full radius away at their nearest, the middle of
        // each side only about 0.87, where the ink is some 80% opaque.
        canvas.Scale(half.X * 1.15f, half.Y);
        using var falloff = SKShader.CreateRadialGradient(
            new(1 / 1.15f, 1),
            1,
            [Theme.Ink.WithAlpha(0).ToSkia(), Theme.Ink.WithAlpha(0.3f).ToSkia(), Theme.Ink.ToSkia()],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = falloff };
        canvas.DrawPaint(paint);
    }

    void DrawFoil(Painter painter, float progress, float alpha)
    {
        if (alpha <= 0)
            return;
        // The layer keeps the eraser to the foil: without it, DstOut would also cut holes in the
        // logo and table already drawn.
        painter.Canvas.SaveLayer(Field, null);
        foil.Draw(painter, Field, Color.White.WithAlpha(alpha));
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        // The whole scratched track is erased anew each frame: none at progress 0, 210 dabs at
        // 0.5.
        for (var dab = 0; dab < progress * Dabs; dab++)
        {
            var place = CoinAt(dab / (float)Dabs) + new Vector2(9, 0).Rotated(360 * Noise.Hash(dab, 0));
            painter.Canvas.DrawCircle(place.X, place.Y, 20 + 14 * Noise.Hash(dab, 1), eraser);
        }
        painter.Canvas.Restore();
    }

    void DrawCoin(Painter painter, float time)
    {
        // Reaches 1 at 0.35 s and 3.05 s, beyond which there is no coin. It glides in from the
        // lower left and leaves to the lower right.
        var away = MathF.Max(ScratchStart - time, time - ScratchEnd) / 0.35f;
        if (away >= 1)
            return;
        var lift = Easing.InQuad.Apply(away);
        var place = CoinAt(Progress(time)) + lift * new Vector2(time < ScratchStart ? -160 : 160, 120);
        coin.Draw(painter, Around(place, coin.Size * 1.6f), Color.White.WithAlpha(1 - lift));
    }

    void DrawSparkles(Painter painter, float time)
    {
        const int count = 9;
        for (var i = 0; i < count; i++)
        {
            // Sparkles start 0.1 s apart and last 0.7 s, so the ninth ends 1.5 s after the
            // scratching. Before its turn the clamp gives 0, and the size test below skips it.
            var swell = MathF.Sin(MathF.PI * Maths.Clamp01((time - 0.1f * i) / 0.7f));
            var x = float.Lerp(Field.Left, Field.Right, (i + Noise.Hash(i, 9)) / count);
            var y = Field.MidY + (i % 2 == 0 ? -1 : 1) * (35 + 45 * Noise.Hash(i, 10));
            if (swell > 0.05f)
                sparkle.Draw(painter, Around(new(x, y), new(64 * swell)), Color.White);
        }
    }
}
