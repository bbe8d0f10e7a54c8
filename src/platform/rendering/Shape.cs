using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>A rounded rectangle of any size, in the colour of the image that shows it.</summary>
public sealed class Shape(float radius = 0) : Sprite("Shape")
{
    /// <summary>The height of a darker strip along the bottom, which makes it look pressable.</summary>
    public float Lip { get; init; }

    /// <summary>How far the top edge is pushed down.</summary>
    public float Sunk { get; init; }

    /// <summary>A streak of light along the top.</summary>
    public bool Gloss { get; init; }

    /// <summary>Above zero, only a line of this width is drawn, just inside the edge.</summary>
    public float Outline { get; init; }

    /// <summary>How far a soft shadow reaches below it.</summary>
    public float Shadow { get; init; }

    public override Vector2 Size => Vector2.Zero;

    public override void Draw(Painter painter, SKRect area, Color tint)
    {
        area.Top += Sunk;
        if (Outline > 0)
        {
            area.Inflate(-Outline / 2, -Outline / 2);
            DrawRounded(painter, area, radius - Outline / 2, painter.Stroke(tint, Outline));
            return;
        }
        if (Shadow > 0)
            DrawShadow(painter, area, tint.A);
        if (Lip > 0)
        {
            // A dark face needs a much darker lip to stand out from a dark panel.
            var brightness = MathF.Max(tint.R, MathF.Max(tint.G, tint.B));
            DrawRounded(painter, area, radius, painter.Fill(tint.Darker(brightness < 0.5f ? 0.55f : 0.3f)));
            area.Bottom -= Lip;
        }
        DrawRounded(painter, area, radius, painter.Fill(tint));
        if (Gloss)
            DrawGloss(painter, area, tint.A);
    }

    static void DrawRounded(Painter painter, SKRect area, float radius, SKPaint paint)
    {
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        if (area is { Width: > 0, Height: > 0 })
            painter.Canvas.DrawRoundRect(area, radius, radius, paint);
    }

    // A few faint layers pass for a blur, at no filter's cost.
    void DrawShadow(Painter painter, SKRect area, float alpha)
    {
        const int layers = 3;
        area.Offset(0, Shadow / 2);
        for (var i = 1; i <= layers; i++)
        {
            var spread = Shadow / 2 * i / layers;
            var paint = painter.Fill(Color.Black.WithAlpha(0.09f * alpha));
            DrawRounded(painter, SKRect.Inflate(area, spread, spread), radius + spread, paint);
        }
    }

    void DrawGloss(Painter painter, SKRect area, float alpha)
    {
        var height = MathF.Min(5, area.Height * 0.16f);
        var inset = MathF.Min(radius, area.Height / 2) * 0.7f;
        var streak = SKRect.Create(area.Left + inset, area.Top + height * 0.8f, area.Width - 2 * inset, height);
        DrawRounded(painter, streak, height, painter.Fill(Color.White.WithAlpha(0.26f * alpha)));
    }
}
