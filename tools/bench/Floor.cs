using SkiaSharp;

namespace Silverdust.Tools;

/// <summary>
/// The least that a frame of the same graphics can cost: each one, at its place and size on the screen, drawn
/// straight onto the canvas as one picture or one line of text, with nothing to lay out and no tree to walk.
/// </summary>
sealed class Floor : IDisposable
{
    const int Side = 128;

    readonly List<(SKRect Area, bool IsLabel)> inventory;
    readonly SKImage picture;
    readonly SKTypeface typeface;
    readonly SKFont font;
    readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKPaint plain = new();
    readonly SKTextBlob line;

    /// <param name="inventory">What a frame of the game drew, and where.</param>
    public Floor(List<(SKRect Area, bool IsLabel)> inventory)
    {
        this.inventory = inventory;
        picture = Assets.Sprite("UI", "App Icon") is VectorSprite icon
            ? icon.Rasterise(Side, Side)
            : throw new InvalidOperationException("The app icon is missing.");
        typeface =
            SKTypeface.FromFile(Path.Combine(AssetLibrary.ShippedRoot, "vendor", "fonts", "Fredoka-Bold.ttf"))
            ?? throw new InvalidOperationException("The font is missing.");
        font = new SKFont(typeface, 1) { Subpixel = true, Edging = SKFontEdging.Antialias };
        line = SKTextBlob.Create("12,345 coins", font)!;
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.DarkSlateGray);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var (area, isLabel) in inventory)
            if (!isLabel)
                canvas.DrawImage(picture, area, sampling, plain);
            else
            {
                // A line of text as tall as the label, scaled rather than shaped anew.
                var height = Math.Max(1, area.Height);
                canvas.Save();
                canvas.Translate(area.Left, area.Bottom);
                canvas.Scale(height);
                canvas.DrawText(line, 0, 0, ink);
                canvas.Restore();
            }
    }

    public void Dispose()
    {
        line.Dispose();
        picture.Dispose();
        font.Dispose();
        typeface.Dispose();
        ink.Dispose();
        plain.Dispose();
    }
}
