/*
 * Draws a ticket's face in layers, from the paper's shadow up to the barcode, and keeps one sprite
 * for each ticket name. Face looks in that store first, so a later template of the same name gets
 * the picture of the first. Paint begins with PaintSheet, which has Cut shape both the paper and
 * the smaller ground inside it, then adds decorations, wells, rule and barcode. Positions in a
 * template count upwards from the ticket's middle while the canvas counts downwards, hence the
 * negated Y values.
 */
using SkiaSharp;
using static Silverdust.Game.Scenes.Printing;

namespace Silverdust.Game.Scenes;

/// <summary>Paints everything on a ticket that is neither a word nor foil.</summary>
static class FacePainter
{
    const float ShadowReach = 20;
    const float Border = 12;
    const float Corner = 20;

    // One a kind of ticket, kept like the other ticket sprites: a template is read anew each time that it is loaded,
    // and a face that went with its copy would leave its pictures on the graphics card to the collector.
    static readonly Dictionary<string, VectorSprite> Faces = [];

    /// <summary>The face, with room around it for its shadow.</summary>
    public static VectorSprite Face(TicketTemplate ticket) =>
        Faces.TryGetValue(ticket.Name, out var face)
            ? face
            : Faces[ticket.Name] = Centred(
                ticket.Name,
                ticket.Size + new Vector2(2 * ShadowReach),
                canvas => Paint(canvas, ticket)
            );

    /// <summary>
    /// Leaves the canvas clipped to the ground, so the caller must save the canvas before and
    /// restore it after. The pattern relies on that clip, as it is painted far past the edges.
    /// </summary>
    public static void PaintGround(SKCanvas canvas, TicketTemplate ticket, SKPath ground)
    {
        var (palette, area) = (ticket.Palette, ground.Bounds);
        canvas.Fade(ground, new(0, area.Top), new(0, area.Bottom), palette.Top, palette.Bottom);
        canvas.ClipPath(ground, antialias: true);
        PatternPainter.Paint(canvas, ticket.Pattern, ticket.PatternCentre, palette.Pattern);
    }

    /// <summary>The paper and its pictures, which the small ticket shares.</summary>
    /// <param name="drop">How far the pictures are moved down the paper.</param>
    public static void PaintSheet(SKCanvas canvas, TicketTemplate ticket, float border, float shadow, float drop = 0)
    {
        var palette = ticket.Palette;
        // Ends the ground's clip on return; without it, what Paint adds next would be cut off at
        // the border.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paper = Cut(ticket, 0);
        canvas.CastShadow(paper, shadow);
        canvas.Fill(paper, palette.Paper);

        using var ground = Cut(ticket, border);
        PaintGround(canvas, ticket, ground);
        // Only the illustration and the tray take the drop. The ground and its pattern stay where
        // they are.
        var moved = new Vector2(0, -drop);
        if (ticket.Illustration is { } illustration)
            canvas.Stamp(illustration, moved, ticket.Size.X);
        if (ticket.Tray is { } tray)
            canvas.Fill(Around(tray.At + moved, tray.Size), 18, palette.Ink.WithAlpha(0.6f));
        // The clip still holds and hides the outer half of this line, so about 1.5 of its 3 show.
        canvas.Trace(ground, palette.Ink.WithAlpha(0.25f), 3);
    }

    static void Paint(SKCanvas canvas, TicketTemplate ticket)
    {
        PaintSheet(canvas, ticket, Border, ShadowReach);
        foreach (var decoration in ticket.Decor)
            Decorate(canvas, ticket, decoration, border: decoration.Width > 60 ? 2.5f : 1.5f, ticket.Palette.Ink);
        // An overlay brings its own ground for the slots.
        foreach (var slot in ticket.Overlay is null ? ticket.Slots : [])
        {
            // Restores at the end of each turn of the loop, so every slot is placed from the
            // ticket's middle and not from the slot before.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(slot.At.X, -slot.At.Y);
            SlotPainter.PaintWell(canvas, slot, ticket.Palette);
        }
        if (ticket.Rule is { } rule)
            canvas.Fill(Around(rule.At, rule.Size), rule.Size.Y / 2, ticket.Palette.Ink.WithAlpha(0.85f));
        if (ticket.Barcode is { } barcode)
            PaintBarcode(canvas, Around(barcode.At, barcode.Size), ticket);
    }

    /// <summary>
    /// Gives the paper's outline at an inset of zero and the ground's at the border's width. The
    /// caller owns the path and must dispose of it.
    /// </summary>
    static SKPath Cut(TicketTemplate ticket, float inset)
    {
        var sheet = Around(default, ticket.Size);
        var area = SKRect.Inflate(sheet, -inset, -inset);
        var isPaper = inset == 0;
        using var card = RoundedPath(area, ticket.Edge == TicketEdge.Perforated ? 4 : Corner - inset / 2);
        using var holes = new SKPathBuilder();
        switch (ticket.Edge)
        {
            // Only the paper is punched. A perforated ground matches no case and stays a plain
            // rounded card.
            case TicketEdge.Perforated when isPaper:
                foreach (var x in Spread(sheet.Left, sheet.Right))
                    Punch(5, new(x, sheet.Top), new(x, sheet.Bottom));
                foreach (var y in Spread(sheet.Top, sheet.Bottom))
                    Punch(5, new(sheet.Left, y), new(sheet.Right, y));
                break;
            case TicketEdge.Notched:
                // Both circles are centred on the sheet's own corners, so at an inset of 12 the
                // radii 22 and 34 leave a rim of 12 around the notch too.
                Punch(22 + inset, Corners(sheet));
                break;
            case TicketEdge.Bevelled:
                // Keeps the rim even along the slant. At an inset of 12 the cut is 24.8 from the
                // inner corner, which puts the two slants (24 + 24.8 - 32) / 1.41, or about 12,
                // apart.
                var cut = 32 - inset * 0.6f;
                SKPoint[] diamond = [new(-cut, 0), new(0, -cut), new(cut, 0), new(0, cut)];
                foreach (var corner in Corners(area))
                    holes.AddPoly([.. diamond.Select(tip => corner + tip)]);
                break;
        }
        using var waste = holes.Detach();
        return card.Op(waste, SKPathOp.Difference);

        void Punch(float radius, params SKPoint[] centres)
        {
            foreach (var centre in centres)
                holes.AddCircle(centre.X, centre.Y, radius);
        }
    }

    static SKPoint[] Corners(SKRect area) =>
        [
            new(area.Left, area.Top),
            new(area.Right, area.Top),
            new(area.Right, area.Bottom),
            new(area.Left, area.Bottom),
        ];

    static IEnumerable<float> Spread(float from, float to)
    {
        // Rounding down keeps the holes at least 19 apart: a side of 200 gives 10 steps of 20 and
        // 9 holes, with none on the corners. A side under 19 would make Range throw.
        var count = (int)((to - from) / 19);
        return Enumerable.Range(1, count - 1).Select(i => float.Lerp(from, to, (float)i / count));
    }

    public static void Decorate(
        SKCanvas canvas,
        TicketTemplate ticket,
        TicketDecoration decoration,
        float border,
        Color borderColor
    )
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The picture is flipped first, then turned, then moved, the reverse of the order of these
        // calls. A flip thus changes neither its place nor the way it turns, and a positive Turn
        // runs anticlockwise.
        canvas.Translate(decoration.At.X, -decoration.At.Y);
        canvas.RotateDegrees(-decoration.Turn);
        canvas.Scale(decoration.Flip ? -1 : 1, 1);
        canvas.Stick(decoration.Sprite ?? ticket.Emblem, default, decoration.Width, border, borderColor);
    }

    static void PaintBarcode(SKCanvas canvas, SKRect area, TicketTemplate ticket)
    {
        canvas.Fill(area, 4, ticket.Palette.Backing.WithAlpha(0.9f));
        area.Inflate(-6, -3);
        // The letters' codes added up, so the bars depend on the emblem: "AB" would give 65 + 66 =
        // 131.
        var serial = ticket.Emblem.Sum(letter => letter);
        for (var (i, x) = (0, area.Left); x < area.Right - 1; i++)
        {
            // Bars and gaps take their widths alike, and only even steps are inked. A scatter of
            // 0.5 gives 1 + (int)1.5 = 2.
            var width = 1 + (int)(3 * Scatter(i, serial));
            if (i % 2 == 0)
                canvas.Fill(SKRect.Create(x, area.Top, width, area.Height), 0, ticket.Palette.Ink);
            x += width;
        }
    }
}
