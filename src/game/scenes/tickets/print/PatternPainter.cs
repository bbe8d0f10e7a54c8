/*
 * Draws one of several patterns around a given centre, in a single colour. Paint moves the origin
 * to that centre, so each case can count from zero, and restores the canvas at the end. Bars and
 * Lattice supply the stripes and grid points, out to Reach on every side.
 */
using SkiaSharp;
using static Silverdust.Game.Scenes.Printing;

namespace Silverdust.Game.Scenes;

/// <summary>Paints the patterns of a ticket's ground, reaching past its edges for the caller to clip.</summary>
static class PatternPainter
{
    const int Reach = 480;

    public static void Paint(SKCanvas canvas, TicketPattern pattern, Vector2 centre, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var ink = Ink(color);
        canvas.Translate(centre.X, -centre.Y);
        switch (pattern)
        {
            case TicketPattern.Rays:
                // Eighteen wedges of 10 degrees, from 5 to 345, with gaps as wide as themselves.
                for (var angle = 5; angle < 360; angle += 20)
                    canvas.DrawArc(Around(default, new(2 * Reach)), angle, 10, useCenter: true, ink);
                break;
            case TicketPattern.Rings:
                (ink.IsStroke, ink.StrokeWidth) = (true, 14);
                for (var radius = 20; radius < Reach; radius += 32)
                    canvas.DrawCircle(0, 0, radius, ink);
                break;
            case TicketPattern.Dots:
                // Every other row is shifted by half a step: at y = 30 the remainder 30 gives 15,
                // at y = 60 it gives 0.
                foreach (var (x, y) in Lattice(30))
                    canvas.DrawCircle(x + y % 60 / 2f, y, 5, ink);
                break;
            case TicketPattern.Checks:
                Bars(canvas, ink);
                canvas.RotateDegrees(90);
                Bars(canvas, ink);
                break;
            case TicketPattern.Stripes:
                Bars(canvas, ink);
                break;
            case TicketPattern.Waves:
                (ink.IsStroke, ink.StrokeWidth) = (true, 3);
                foreach (var (x, y) in Lattice(40))
                {
                    // Zero to 180 degrees is the lower half of the circle, so each arc hangs like
                    // a bowl.
                    canvas.DrawArc(SKRect.Create(x, y, 40, 40), 0, 180, useCenter: false, ink);
                    canvas.DrawArc(SKRect.Create(x + 20, y + 20, 40, 40), 0, 180, useCenter: false, ink);
                }
                break;
            case TicketPattern.Stars:
                // Each cell of 40 gets one star, numbered by its place in the lattice. A scatter
                // of 0.5 puts it 18 in, with a radius of 1.3.
                foreach (var (i, (x, y)) in Lattice(40).Index())
                    canvas.DrawCircle(x + 36 * Scatter(i), y + 36 * Scatter(i, 1), 0.6f + 1.4f * Scatter(i, 2), ink);
                break;
        }
    }

    static void Bars(SKCanvas canvas, SKPaint ink)
    {
        // Bars of 24 every 48 leave equal gaps, and one is centred on zero.
        for (var x = -Reach; x < Reach; x += 48)
            canvas.DrawRect(x - 12, -Reach, 24, 2 * Reach, ink);
    }

    static IEnumerable<(int X, int Y)> Lattice(int step)
    {
        for (var y = -Reach; y < Reach; y += step)
        for (var x = -Reach; x < Reach; x += step)
            yield return (x, y);
    }
}
