/*
 * Paints a finished layout onto a canvas. The first draw turns the placed glyphs into one blob per
 * colour, measured at FontFace.Em with x = 0 on the alignment line; later draws reuse them and
 * only move and scale the canvas. Shadow, outline and letters are painted in that order, all
 * through one paint per thread that Brush sets up anew for each call. Dispose frees the blobs.
 */
using SkiaSharp;

namespace Silverdust.Platform;

public sealed partial class TextLayout
{
    [ThreadStatic]
    static SKPaint? sharedPaint;

    (Color? Color, SKTextBlob Blob)[]? blobs;

    /// <summary>
    /// Made on demand, since an initializer on a thread-static field runs for one thread only.
    /// </summary>
    static SKPaint Paint => sharedPaint ??= new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    // How much of the spare room lies left of the text, and above it.
    Vector2 Alignment => new Vector2((int)style.Align, (int)style.VerticalAlign) / 2;

    /// <summary>Lays a text out in an area and draws it, for pictures that are painted once.</summary>
    public static void Draw(SKCanvas canvas, string text, SKRect area, TextStyle style, TextInk ink)
    {
        using var layout = new TextLayout(text, style, new(area.Width, area.Height));
        layout.Draw(canvas, area, ink);
    }

    /// <summary>Draws the text aligned in an area of a canvas whose y points down.</summary>
    public void Draw(SKCanvas canvas, SKRect area, in TextInk ink)
    {
        blobs ??= BuildBlobs();
        if (blobs.Length == 0)
            return;
        var scale = FontSize / FontFace.Em;
        // Shrunken letters get a thinner outline and a nearer shadow, so that they keep their look.
        var toBlob = FontFace.Em / style.FontSize;
        // With a style size of 20 shrunk to 10, an outline width of 2 comes out 1 wide once the
        // canvas is scaled.
        var outline = ink.OutlineColor.A > 0 ? ink.OutlineWidth * toBlob : 0;
        var shadow = ink.ShadowOffset * toBlob;
        var opacity = ink.Color.A;

        var saved = canvas.Save();
        // X goes to the alignment line, not the text's left edge, because each line is already
        // shifted by its own width. Text 40 high in an area of 100 starts 30 down when in the
        // middle.
        canvas.Translate(area.Left + area.Width * Alignment.X, area.Top + (area.Height - Size.Y) * Alignment.Y);
        canvas.Scale(scale);
        if (outline > 0 && opacity < 1)
        {
            // The layer now carries the fade, so what is painted into it must be at full opacity
            // or it would fade twice.
            FadeAsOne(canvas, opacity, reach: outline + shadow.Length());
            opacity = 1;
        }

        if (ink.ShadowColor.A > 0)
            foreach (var (_, blob) in blobs)
                canvas.DrawText(blob, shadow.X, -shadow.Y, Brush(ink.ShadowColor, opacity, outline));
        if (outline > 0)
            foreach (var (_, blob) in blobs)
                canvas.DrawText(blob, 0, 0, Brush(ink.OutlineColor, opacity, outline));
        // The ink's alpha is already in opacity; keeping it here too would turn 0.5 into 0.25. A
        // tag's own alpha still multiplies in.
        foreach (var (color, blob) in blobs)
            canvas.DrawText(blob, 0, 0, Brush(color ?? ink.Color.WithAlpha(1), opacity, 0));
        // Closes the layer too, if there is one, which blends it onto the canvas.
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        foreach (var (_, blob) in blobs ?? [])
            blob.Dispose();
        blobs = null;
    }

    static SKPaint Brush(Color color, float opacity, float spread)
    {
        var paint = Paint;
        paint.Color = color.WithAlpha(color.A * opacity).ToSkia();
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke straddles the letter's edge, so only half of its width reaches outward.
        paint.StrokeWidth = 2 * spread;
        return paint;
    }

    // Without a layer the outline would show through half-faded letters.
    void FadeAsOne(SKCanvas canvas, float opacity, float reach)
    {
        var size = extent * FontFace.Em;
        // Matches the shifted lines: centred text 200 wide spans -100 to 100.
        var bounds = SKRect.Create(-size.X * Alignment.X, 0, size.X, size.Y);
        var margin = reach + FontFace.Em / 4;
        canvas.SaveLayer(SKRect.Inflate(bounds, margin, margin), Brush(Color.White, opacity, 0));
    }

    (Color?, SKTextBlob)[] BuildBlobs()
    {
        var placed = new List<(Cell Cell, SKPoint Point)>(cells.Length);
        foreach (var line in lines)
        {
            var x = -line.Width * Alignment.X;
            foreach (var cell in cells.AsSpan(line.Start..line.End))
            {
                var y = line.Baseline + cell.Glyph.Face.Drop * cell.Character.Size;
                // Blanks get no glyph but still advance x. A text of blanks alone yields no blobs,
                // and Draw returns early.
                if (!cell.IsBlank)
                    placed.Add((cell, new((x + cell.Lead) * FontFace.Em, y * FontFace.Em)));
                x += cell.Width;
            }
        }
        return [.. placed.GroupBy(each => each.Cell.Character.Color).Select(group => (group.Key, BuildBlob(group)))];
    }

    static SKTextBlob BuildBlob(IEnumerable<(Cell Cell, SKPoint Point)> placed)
    {
        using var builder = new SKTextBlobBuilder();
        // A run takes a single font, so glyphs are grouped by it; each keeps its own point, so
        // regrouping moves nothing.
        foreach (var run in placed.GroupBy(each => each.Cell.Glyph.Face.Sized(each.Cell.Character.Size)))
            builder.AddPositionedRun(
                [.. run.Select(each => each.Cell.Glyph.Id)],
                run.Key,
                [.. run.Select(each => each.Point)]
            );
        return builder.Build()!;
    }
}
