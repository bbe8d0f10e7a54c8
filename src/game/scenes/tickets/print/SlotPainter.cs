/*
 * Draws the printed well and the foil of a slot, each shaped by the path that Outline builds about
 * the origin. Foil and Backing hand out sprites made on the first request for a template and then
 * reused; their painting runs in a callback after Centred has moved the origin to the middle.
 * PaintWell and PaintSheen draw on a canvas that the caller supplies, so the caller must first
 * move its origin to where the slot belongs. PaintFoil lays the sheen first, then brush strokes,
 * edge lines and the mark.
 */
using SkiaSharp;
using static Silverdust.Game.Scenes.Printing;

namespace Silverdust.Game.Scenes;

/// <summary>Paints a slot: the well that is printed on the ticket, and the foil over it.</summary>
public static class SlotPainter
{
    const float RimWidth = 4;

    // Kept for each slot as it is written, whichever copy of its template asks, as the ticket faces are.
    static readonly Dictionary<SlotTemplate, VectorSprite> Foils = [];
    static readonly Dictionary<SlotTemplate, VectorSprite> Backings = [];

    /// <summary>What covers the slot, to be shown at the slot's size. It is clear outside the slot's shape.</summary>
    public static VectorSprite Foil(SlotTemplate slot) =>
        slot.Coating is { } coating
            ? (VectorSprite)Assets.Sprite("coatings", coating)
            : Kept(Foils, slot, () => Centred("Foil", slot.Size, canvas => PaintFoil(canvas, slot)));

    /// <summary>The slot's shape in white, for a highlight to tint. Its rim comes out darker than its middle.</summary>
    public static VectorSprite Backing(SlotTemplate slot) =>
        Kept(
            Backings,
            slot,
            () =>
                Centred(
                    "Backing",
                    slot.Size,
                    canvas =>
                    {
                        using var shape = Outline(slot);
                        // The clip cuts away the outer half of the stroke, which is centred on the
                        // edge. That is why the stroke is twice RimWidth: 8 wide, with 4 left
                        // showing inside the shape.
                        canvas.ClipPath(shape, antialias: true);
                        canvas.Fill(shape, Color.White.WithAlpha(0.35f));
                        canvas.Trace(shape, Color.White, 2 * RimWidth);
                    }
                )
        );

    /// <summary>
    /// Calls make only when the template has no entry yet; the assignment both stores the new
    /// sprite and returns it.
    /// </summary>
    static VectorSprite Kept(Dictionary<SlotTemplate, VectorSprite> kept, SlotTemplate slot, Func<VectorSprite> make) =>
        kept.TryGetValue(slot, out var sprite) ? sprite : kept[slot] = make();

    /// <summary>
    /// Builds a path that the caller owns and must dispose. A negative grownBy shrinks the shape on
    /// all sides.
    /// </summary>
    internal static SKPath Outline(SlotTemplate slot, float grownBy = 0)
    {
        var area = Around(default, slot.Size + new Vector2(2 * grownBy));
        var full = MathF.Min(area.Width, area.Height) / 2;
        // A 100 by 80 slot grown by 4 gives an area of 108 by 88, so full is 44 and corner is 13.2
        // + 2 = 15.2. Rounded takes 15.2 at all four corners and Circle takes 44; any other shape
        // has 44 at the top and 15.2 at the bottom, like an arch.
        var corner = MathF.Min(14, full * 0.3f) + grownBy / 2;
        var top = slot.Shape == SlotShape.Rounded ? corner : full;
        var bottom = slot.Shape == SlotShape.Circle ? full : corner;
        using var rounded = new SKRoundRect();
        // The radii go clockwise from the top left, so the first two belong to the top edge and
        // the last two to the bottom.
        rounded.SetRectRadii(area, [new(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]);
        using var path = new SKPathBuilder();
        path.AddRoundRect(rounded);
        return path.Detach();
    }

    internal static void PaintWell(SKCanvas canvas, SlotTemplate slot, TicketPalette palette)
    {
        using var frame = Outline(slot, slot.Rim is null ? 1 : RimWidth);
        using (new SKAutoCanvasRestore(canvas))
        {
            // Canvas y points down, so this drops the shadow 3 below the frame. The restore must
            // end before the frame is filled, or the frame and well would shift too.
            canvas.Translate(0, 3);
            canvas.Fill(frame, palette.Ink.WithAlpha(0.4f));
        }
        canvas.Fill(frame, slot.Rim ?? palette.Ink.WithAlpha(0.5f));

        // A hair smaller than the foil, so that no pale fringe shows around it.
        using var well = Outline(slot, -0.5f);
        // The gradient ends at the origin, the middle of the well; clamping fills the lower half
        // with plain Backing.
        canvas.Fade(well, new(0, well.Bounds.Top), default, palette.Backing.Mix(palette.Ink, 0.1f), palette.Backing);
    }

    internal static void PaintSheen(SKCanvas canvas, SKPath shape, Color foil)
    {
        var area = shape.Bounds;
        // Six evenly spaced stops put the brightest one, the third, at 0.4 of the way from the top
        // left corner to the bottom right.
        Color[] sheen = [foil.Darker(0.12f), foil, foil.Lighter(0.7f), foil, foil.Darker(0.1f), foil.Darker(0.22f)];
        canvas.Fade(shape, new(area.Left, area.Top), new(area.Right, area.Bottom), sheen);
    }

    static void PaintFoil(SKCanvas canvas, SlotTemplate slot)
    {
        using var shape = Outline(slot);
        PaintSheen(canvas, shape, slot.Foil);
        // Set after the sheen, so that the strokes, lines and mark that follow stay inside the
        // shape. It also halves the 2 wide edge line to 1.
        canvas.ClipPath(shape, antialias: true);
        Brush(canvas, shape.Bounds);
        var (light, dark) = (Color.White.WithAlpha(0.55f), slot.Foil.Darker(0.36f));
        canvas.Trace(shape, dark.WithAlpha(0.45f), 2);
        using var bevel = Outline(slot, -3.5f);
        canvas.Trace(bevel, light.WithAlpha(0.35f), 1.2f);
        if (slot.Mark is not { } mark)
            return;
        // The light copy goes first, 0.8 right and 1.4 down, so only a thin lit edge shows beneath
        // the dark copy and the mark looks pressed in.
        canvas.Stamp(mark, new(0.8f, -1.4f), slot.SymbolSize * 0.8f, light);
        canvas.Stamp(mark, default, slot.SymbolSize * 0.8f, dark.Mix(slot.Foil, 0.15f));
    }

    static void Brush(SKCanvas canvas, SKRect area)
    {
        using var light = Pen(Color.White.WithAlpha(0.13f), 0.7f);
        using var dark = Pen(Color.Black.WithAlpha(0.04f), 0.7f);
        // A height of 80 gives 120 strokes. Strands 0, 1 and 2 of Scatter keep x, y and length
        // independent, and the same on every print. Strokes can run past the area, so the caller
        // must have set a clip.
        for (var i = 0; i < area.Height * 1.5f; i++)
        {
            var (x, y) = (area.Left + area.Width * Scatter(i), area.Top + area.Height * Scatter(i, 1));
            var half = area.Width * 0.35f * Scatter(i, 2);
            canvas.DrawLine(x - half, y, x + half, y, i % 2 == 0 ? light : dark);
        }
    }
}
