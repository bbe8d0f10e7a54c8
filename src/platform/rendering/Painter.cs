using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>What a graphic draws with: a canvas in its object's own units, with y pointing down as Skia likes it.</summary>
public sealed class Painter : IDisposable
{
    const int MostTints = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
    };
    readonly SKPaint picture = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The object's rectangle on <see cref="Canvas"/>.</summary>
    public SKRect Bounds { get; set; }

    /// <summary>The opacity handed down by groups. The paints given out here already include it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Device pixels to one unit of the canvas.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>A shared paint, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        fill.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return fill;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        stroke.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        stroke.StrokeWidth = width;
        return stroke;
    }

    public void DrawImage(SKImage image, SKRect area, Color tint)
    {
        picture.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        picture.ColorFilter = FilterFor(tint.WithAlpha(1).ToSkia());
        Canvas.DrawImage(image, area, Smooth, picture);
    }

    public void Dispose()
    {
        ForgetTints();
        fill.Dispose();
        stroke.Dispose();
        picture.Dispose();
    }

    SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MostTints)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
