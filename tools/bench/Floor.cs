using SkiaSharp;

namespace Silverdust.Tools;

/// <summary>
/// The least that a frame of the same graphics can cost: each one, at its place and size on the screen, drawn
/// straight onto the canvas as one picture or one line of text, with nothing to lay out and no tree to walk.
/// </summary>
sealed class Floor : IDisposable
{
    const int Side = 128;
    const string Text = "12,345 coins";

    readonly List<(SKRect Area, bool IsLabel)> inventory;
    readonly SKImage picture;
    readonly SKTypeface typeface;
    readonly SKFont font;
    readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKPaint plain = new();
    readonly SKTextBlob line;
    readonly float lineWidth;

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
        line = SKTextBlob.Create(Text, font)!;
        lineWidth = font.MeasureText(Text);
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
                // A line of text that fills the label's box, scaled rather than shaped anew.
                var size = Math.Max(1, Math.Min(area.Height, area.Width / lineWidth));
                canvas.Save();
                canvas.Translate(area.Left, area.MidY + size / 3);
                canvas.Scale(size);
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
