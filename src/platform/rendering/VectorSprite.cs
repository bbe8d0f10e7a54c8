using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>
/// A drawing that is rasterised on first use, at the size it is shown, and kept. What it keeps on the graphics card is
/// held in <see cref="CardResources"/>: one that is made for a passing thing is released when that thing goes.
/// </summary>
/// <param name="paint">Paints it from (0, 0) to its size, y down.</param>
public sealed class VectorSprite(string name, Func<Vector2> size, Action<SKCanvas> paint) : Sprite(name)
{
    const int LongestSide = 5200;
    const int SmallestStep = -6;
    const long MostPixelsKept = 4_000_000;

    readonly Lazy<Vector2> ownSize = new(size);
    readonly Dictionary<int, SKImage> rasters = [];

    // On the graphics card a raster would be kept twice, in memory and as its copy there, so only the copy is kept.
    readonly Dictionary<int, SKImage> textures = [];
    GRContext? texturesFor;
    WeakReference? asOwner;

    public VectorSprite(string name, Vector2 size, Action<SKCanvas> paint)
        : this(name, () => size, paint) { }

    public override Vector2 Size => ownSize.Value;

    public override void Draw(Painter painter, SKRect area, Color tint) =>
        painter.DrawImage(
            RasterFor(painter.PixelScale * MathF.Max(area.Width / Size.X, area.Height / Size.Y), painter.Canvas),
            area,
            tint
        );

    /// <summary>Paints the drawing itself into another one.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>A kept raster with at least this many pixels to one of the drawing's, to be drawn on this canvas.</summary>
    public SKImage RasterFor(float scale, SKCanvas canvas)
    {
        // Sizes go in half octaves, so that a sprite that swells or zooms needs only a few.
        scale = MathF.Min(scale, LongestSide / MathF.Max(Size.X, Size.Y));
        var step = (int)MathF.Max(SmallestStep, MathF.Ceiling(2 * MathF.Log2(scale) - 0.1f));
        if (canvas.Context is not GRContext card)
            return Kept(rasters, step) ?? (rasters[step] = Rasterise(step));

        if (card != texturesFor)
        {
            ReleaseTextures();
            texturesFor = card;
        }
        if (textures.TryGetValue(step, out var texture))
            return texture;
        if (IsFull(textures))
            ReleaseTextures();
        if (rasters.TryGetValue(step, out var raster))
            return raster.ToTextureImage(card) is { } copy ? KeepTexture(step, copy) : raster;
        var fresh = Rasterise(step);
        // A raster too large for the card is drawn as it is.
        if (fresh.ToTextureImage(card) is not { } uploaded)
            return KeepTexture(step, fresh);
        fresh.Dispose();
        return KeepTexture(step, uploaded);
    }

    /// <summary>Lets go of every raster and card copy; drawn again, it is painted anew. On the game's thread.</summary>
    public override void Release()
    {
        ReleaseTextures();
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
    }

    /// <summary>A fresh raster, which the caller disposes.</summary>
    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    static SKImage? Kept(Dictionary<int, SKImage> kept, int step)
    {
        if (kept.TryGetValue(step, out var image))
            return image;
        if (IsFull(kept))
        {
            foreach (var each in kept.Values)
                each.Dispose();
            kept.Clear();
        }
        return null;
    }

    static bool IsFull(Dictionary<int, SKImage> kept) =>
        kept.Values.Sum(each => (long)each.Width * each.Height) > MostPixelsKept;

    SKImage KeepTexture(int step, SKImage image) =>
        textures[step] = CardResources.Hold(image, asOwner ??= new WeakReference(this));

    void ReleaseTextures()
    {
        foreach (var texture in textures.Values)
            CardResources.Release(texture);
        textures.Clear();
    }

    SKImage Rasterise(int step)
    {
        var pixels = Size * MathF.Pow(2, step / 2f);
        return Rasterise((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }
}
