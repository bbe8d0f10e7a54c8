using SkiaSharp;

namespace Silverdust.Game.Scenes;

/// <summary>The strokes that tickets are printed with, on a canvas whose origin is the middle of the thing.</summary>
static class Printing
{
    public const string DecorFolder = "Tickets/Decor";

    public static VectorSprite Centred(string name, Vector2 size, Action<SKCanvas> paint) =>
        new(
            name,
            size,
            canvas =>
            {
                canvas.Translate(size.X / 2, size.Y / 2);
                paint(canvas);
            }
        );

    /// <summary>A rectangle about a place whose y points up.</summary>
    public static SKRect Around(Vector2 at, Vector2 size) =>
        SKRect.Create(at.X - size.X / 2, -at.Y - size.Y / 2, size.X, size.Y);

    public static SKPath RoundedPath(SKRect area, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(area, radius, radius);
        return path.Detach();
    }

    /// <summary>A number from 0 to 1 that looks random but is the same on every print, and spends none of the dice.</summary>
    public static float Scatter(int index, int strand = 0)
    {
        var bits = (uint)(index + 1) * 0x9E3779B1 + (uint)strand * 0x85EBCA6B;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        return ((bits ^ bits >> 13) & 0xffff) / 65536f;
    }

    public static SKPaint Ink(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Pen(Color color, float width)
    {
        var paint = Ink(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath path, Color color)
        {
            using var paint = Ink(color);
            canvas.DrawPath(path, paint);
        }

        public void Fill(SKRect area, float radius, Color color)
        {
            using var paint = Ink(color);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        public void Trace(SKPath path, Color color, float width)
        {
            using var paint = Pen(color, width);
            canvas.DrawPath(path, paint);
        }

        public void Fade(SKPath path, SKPoint from, SKPoint to, params Color[] colors)
        {
            SKColor[] stops = [.. colors.Select(color => color.ToSkia())];
            using var shader = SKShader.CreateLinearGradient(from, to, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }

        /// <summary>A soft shadow under a shape that is drawn next.</summary>
        public void CastShadow(SKPath path, float reach)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 4);
            using var paint = Ink(Color.Black.WithAlpha(0.45f));
            paint.MaskFilter = blur;
            canvas.Translate(0, reach / 3);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Draws a picture of the decor folder, or with a colour only its silhouette.</summary>
        public void Stamp(string name, Vector2 at, float width, Color? silhouette = null)
        {
            var sprite = (VectorSprite)Assets.Sprite(DecorFolder, name);
            var area = Around(at, sprite.Size * width / sprite.Size.X);
            using var restore = new SKAutoCanvasRestore(canvas);
            if (silhouette is { } color)
            {
                using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(area, paint);
            }
            sprite.Paint(canvas, area);
        }

        /// <summary>Draws a picture, if there is one, at a width and in its own proportions.</summary>
        public void Show(VectorSprite? sprite, Vector2 at, float width)
        {
            if (sprite is not null)
                sprite.Paint(canvas, Around(at, sprite.Size * width / sprite.Size.X));
        }

        /// <summary>Draws a picture like a sticker, with a border and a hard shadow to lift it off any ground.</summary>
        public void Stick(string name, Vector2 at, float width, float border, Color borderColor)
        {
            const int sides = 12;
            canvas.Stamp(name, at - new Vector2(0, border + width * 0.03f), width, Color.Black.WithAlpha(0.25f));
            for (var i = 0; i < sides; i++)
                canvas.Stamp(name, at + new Vector2(border, 0).Rotated(360f * i / sides), width, borderColor);
            canvas.Stamp(name, at, width);
        }
    }
}
