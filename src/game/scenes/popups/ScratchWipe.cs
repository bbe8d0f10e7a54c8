/*
 * Paints a wipe out of thick slanting strokes, drawn afresh each frame from Progress alone. Draw
 * turns Progress into a cover share, fills the whole area once that reaches 1, and otherwise calls
 * DrawStrokes twice, for the silver edges and then for the colour. The random-looking offsets come
 * from Noise.Hash on the stroke's index, so a stroke keeps its timing, width and dust from frame
 * to frame.
 */
using SkiaSharp;

namespace Silverdust.Game.Scenes;

/// <summary>Scratches the screen away with slanting strokes, up and down from left to right, silver at their edges.</summary>
public sealed class ScratchWipe : Wipe
{
    const int StrokesToHeight = 9;
    const float Slant = 0.4f;
    const int GrainsToStroke = 9;

    // The share of the whole sweep that one stroke takes.
    const float StrokeTime = 0.3f;

    static readonly Color Silver = Color.Hex("#d9dce8");

    /// <summary>The progress at which nothing is left uncovered.</summary>
    public required float Covered { get; init; }

    protected override void Draw(Painter painter)
    {
        var cover = Progress / Covered;
        if (cover >= 1)
            painter.Canvas.DrawRect(SKRect.Inflate(painter.Bounds, 2, 2), painter.Fill(Color));
        else if (cover > 0)
        {
            // When inverted, a falling cover still gives a rising sweep, so the strokes are wiped
            // off from left to right too.
            var sweep = InvertDirection ? 1 - cover : cover;
            // All the silver goes down before any colour, or the edge of one stroke would show
            // across its neighbour.
            DrawStrokes(painter, sweep, isEdge: true);
            DrawStrokes(painter, sweep, isEdge: false);
        }
    }

    // Crumbs of foil fly about the coin.
    static void DrawDust(Painter painter, int stroke, Vector2 tip, float pitch, float t)
    {
        for (var grain = 0; grain < GrainsToStroke; grain++)
        {
            // Age wraps at 1, so a grain flies out twice in a stroke, shrinking to nothing as it
            // goes.
            var age = (Noise.Hash(stroke, grain + 10) + 2 * t) % 1;
            var place = tip + new Vector2(pitch * (0.5f + 1.2f * age), 0).Rotated(360 * Noise.Hash(stroke, grain + 30));
            var color = grain % 4 == 0 ? Theme.Gold : Silver;
            painter.Canvas.DrawCircle(place.X, place.Y, pitch * 0.08f * (1 - age), painter.Fill(color));
        }
    }

    void DrawStrokes(Painter painter, float sweep, bool isEdge)
    {
        var area = painter.Bounds;
        var pitch = area.Height / StrokesToHeight;
        var (top, bottom) = (area.Top - pitch, area.Bottom + pitch);
        var lean = (bottom - top) * Slant;
        // The strokes lean left on their way down, so extra ones must start beyond the right edge
        // to fill the lower corner. An area of 1600 by 900 has a pitch of 100 and a lean of 440,
        // which gives 21 strokes.
        var count = (int)((area.Width + lean) / pitch) + 1;
        for (var i = 0; i < count; i++)
        {
            var start = (1 - StrokeTime) * (i + 1.5f * Noise.Hash(i, 0)) / (count + 0.5f);
            var t = Easing.InOutSine.Apply((sweep - start) / StrokeTime);
            // Nothing is drawn of a stroke not yet begun or, when inverted, of one already wiped
            // off.
            if (t == (InvertDirection ? 1 : 0))
                continue;

            var x = area.Left + i * pitch;
            var (from, to) = (new Vector2(x, top), new Vector2(x - lean, bottom));
            if (i % 2 == 1)
                (from, to) = (to, from);
            var tip = Vector2.Lerp(from, to, t);
            var end = InvertDirection ? to : from;
            var width = pitch * (1.05f + 0.3f * Noise.Hash(i, 1));
            var paint = isEdge ? painter.Stroke(Silver, width + pitch * 0.14f) : painter.Stroke(Color, width);
            painter.Canvas.DrawLine(tip.X, tip.Y, end.X, end.Y, paint);
            if (isEdge && t is > 0 and < 1)
                DrawDust(painter, i, tip, pitch, t);
        }
    }
}
