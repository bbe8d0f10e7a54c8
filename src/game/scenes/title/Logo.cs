/*
 * Paints the game's name as one sprite, in pixels from the top left corner. Layers go from back to
 * front: stacked cards, a column of dots down each side, glitter, then the lettering. One paint
 * serves all the shapes, so each step must set its colour before it draws.
 */
using SkiaSharp;

namespace Silverdust.Game.Scenes;

/// <summary>The game's name, printed on a ticket.</summary>
public static class Logo
{
    public static readonly Vector2 Size = new(800, 290);
    public static readonly Color Silver = Color.Hex("#e4e7f2");

    /// <summary>The dark field that holds the name, in the logo's own pixels.</summary>
    public static readonly SKRect Field = new(66, 48, 734, 228);

    /// <summary>
    /// Must stay below Size: static fields are initialised in the order they are written, and a
    /// sprite made earlier would get a size of zero.
    /// </summary>
    public static readonly VectorSprite Sprite = new("Logo", Size, Paint);

    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var card = new SKRect(16, 12, 784, 264);
        // The same card 12 lower and darker, so a strip of it shows below the gold one as the
        // ticket's thickness.
        Card(card with { Top = 24, Bottom = 276 }, 28, Theme.Gold.Darker(0.35f));
        Card(card, 28, Theme.Gold);
        // Each smaller card leaves a border of the one beneath: 10 of gold here, then 6 of paper
        // around the field.
        Card(SKRect.Inflate(card, -10, -10), 20, Theme.Red);
        Card(SKRect.Inflate(Field, 6, 6), 24, Theme.Paper);
        Card(Field, 18, Theme.Plum);

        paint.Color = Theme.Paper.ToSkia();
        // Starts at 58 and ends at 218, giving six dots on each side.
        for (var y = Field.Top + 10; y < Field.Bottom; y += 32)
        {
            canvas.DrawCircle(43, y, 6, paint);
            canvas.DrawCircle(Size.X - 43, y, 6, paint);
        }
        for (var grain = 0; grain < 70; grain++)
        {
            paint.Color = (grain % 4 == 0 ? Theme.Gold : Silver).WithAlpha(0.2f + 0.5f * Noise.Hash(grain, 3)).ToSkia();
            var x = float.Lerp(Field.Left + 12, Field.Right - 12, Noise.Hash(grain, 0));
            var y = float.Lerp(Field.Top + 8, Field.Bottom - 8, Noise.Hash(grain, 1));
            canvas.DrawCircle(x, y, 1 + 1.8f * Noise.Hash(grain, 2), paint);
        }
        TextLayout.Draw(
            canvas,
            "Silver<color=#ffc83d>dust</color>",
            Field,
            new() { FontSize = 132, Weight = FontWeight.Bold },
            new(Silver)
            {
                OutlineColor = Theme.Ink,
                OutlineWidth = 7,
                ShadowColor = Theme.Ink,
                ShadowOffset = new(0, -7),
            }
        );

        void Card(SKRect area, float radius, Color color)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }
}
