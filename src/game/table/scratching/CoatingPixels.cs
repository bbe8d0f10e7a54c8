using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Silverdust.Game;

/// <summary>A coating's colours, numbered row by row from the bottom left. They are read once for each sprite.</summary>
public sealed class CoatingPixels
{
    static readonly ConditionalWeakTable<VectorSprite, CoatingPixels> Known = [];

    readonly SKColor[] colors;

    CoatingPixels(VectorSprite sprite, int width, int height)
    {
        (Width, Height) = (width, height);
        using var image = sprite.Rasterise(width, height);
        using var bitmap = SKBitmap.FromImage(image);
        colors = [.. bitmap.Pixels.Chunk(width).Reverse().SelectMany(row => row)];
        Bare = Array.ConvertAll(colors, color => color.Alpha == 0);
    }

    public int Width { get; }
    public int Height { get; }
    public int Count => colors.Length;

    /// <summary>Where there is no coating at all.</summary>
    public bool[] Bare { get; }

    public static CoatingPixels Of(VectorSprite sprite, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (!Known.TryGetValue(sprite, out var pixels) || (pixels.Width, pixels.Height) != (width, height))
            Known.AddOrUpdate(sprite, pixels = new(sprite, width, height));
        return pixels;
    }

    public Color ColorAt(int pixel) =>
        new(colors[pixel].Red / 255f, colors[pixel].Green / 255f, colors[pixel].Blue / 255f);

    /// <summary>A pixel's place, measured from the coating's centre.</summary>
    public Vector2 OffsetOf(int pixel) => new(pixel % Width - Width / 2, pixel / Width - Height / 2);
}
