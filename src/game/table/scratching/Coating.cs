/*
 * Draws a sprite as it is until its mask has been touched, and from then on through a runtime
 * shader that cuts the worn parts out. Draw asks Cut for a new shader only when the mask's version
 * or the pixel scale has changed, and otherwise reuses the paint it holds. Cut joins three inputs:
 * the sprite's raster, the wear as an alpha image from Picture, and a repeating noise tile. Spread
 * stretches the first two over the same rectangle, so they stay aligned whatever their
 * resolutions.
 */
using SkiaSharp;

namespace Silverdust.Game;

/// <summary>Draws a coating over its object's rectangle, less what its mask has worn away.</summary>
public sealed class Coating : Graphic
{
    /// <summary>
    /// The tile repeats after 64 / 0.83, about 77 units, in the shader's fine sample and 64 / 0.27,
    /// about 237, in its coarse one.
    /// </summary>
    const int GrainSide = 64;

    // The mask is coarse, so the edge is cut per screen pixel: where the smoothed wear passes one half, a little astray.
    const string Program = """
        uniform shader foil;
        uniform shader mask;
        uniform shader grain;
        uniform float blur;

        half gone(half wear) { return smoothstep(0.5 - blur, 0.5 + blur, wear); }

        half4 main(float2 p) {
            half3 fine = grain.eval(p * 0.83).rgb - 0.5;
            float2 torn = p + (grain.eval(p * 0.27).rg - 0.5) * 3.0 + fine.rg * 1.3;
            half wear = mask.eval(torn).a;
            half above = gone(mask.eval(torn - float2(0.5, 1.3)).a);
            half below = gone(mask.eval(torn + float2(0.4, 1.0)).a);

            half4 coat = foil.eval(p);
            half scuff = smoothstep(0.02, 0.45, wear);
            coat.rgb *= 1.0 - scuff * (0.1 + 0.3 * fine.b) - 0.25 * below;
            coat.rgb = mix(coat.rgb, coat.aaa, 0.6 * above);
            half4 shadow = half4(0, 0, 0, 0.2 * (1.0 - above) * coat.a);
            return mix(coat, shadow, gone(wear));
        }
        """;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>
    /// Shared by all coatings, so Cut must not dispose it with its own shaders.
    /// </summary>
    static readonly Lazy<SKShader> Grain = new(MakeGrain);
    static readonly Lazy<SKRuntimeEffect> Effect = new(() =>
        SKRuntimeEffect.CreateShader(Program, out var errors) ?? throw new InvalidOperationException(errors)
    );

    SKPaint? paint;
    (int Version, float PixelScale) painted;

    public required VectorSprite Sprite { get; init; }
    public ScratchMask? Mask { get; set; }

    protected override void Draw(Painter painter)
    {
        var area = painter.Bounds;
        // An untouched mask has an empty Wear, which Picture could not slice into rows.
        if (Mask is not { IsTouched: true })
        {
            Sprite.Draw(painter, area, Color);
            return;
        }
        if (paint is null || painted != (Mask.Version, painter.PixelScale))
        {
            // The paint keeps its own reference to the shader, so this one can be let go at once.
            using var shader = Cut(Mask, area, painter);
            (paint ??= new()).Shader = shader;
            painted = (Mask.Version, painter.PixelScale);
        }
        // Set at each draw, since a fade changes neither part of the key and must not cost a new
        // shader.
        paint.Color = Color.White.WithAlpha(Alpha * painter.Alpha).ToSkia();
        painter.Canvas.DrawRect(area, paint);
    }

    protected override void OnDisable()
    {
        paint?.Dispose();
        // A null paint makes the next Draw build the shader again, even if the key still matches.
        paint = null;
    }

    static SKShader Spread(SKImage image, SKRect area) =>
        image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            Smooth,
            SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Left, area.Top)
        );

    static SKImage Picture(ScratchMask mask)
    {
        var (width, height) = (mask.Pixels.Width, mask.Pixels.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var wear = mask.Wear.Slice(y * width, width);
            // Wear counts rows from the bottom and the bitmap from the top: of 4 rows, row 0 goes
            // to row 3. RowBytes may exceed the width.
            var row = bytes.Slice((height - 1 - y) * bitmap.RowBytes, width);
            // Squeezed rather than capped, which keeps a slope on the edge of a deep scratch.
            for (var x = 0; x < width; x++)
                row[x] = (byte)(255 * wear[x] / (wear[x] + ScratchMask.Through));
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static SKShader MakeGrain()
    {
        var bytes = new byte[GrainSide * GrainSide * 4];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(255 * Noise.Hash(i / 4, i % 4));
        using var image = SKImage.FromPixelCopy(
            new(GrainSide, GrainSide, SKColorType.Rgb888x, SKAlphaType.Opaque),
            bytes
        );
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);
    }

    SKShader Cut(ScratchMask mask, SKRect area, Painter painter)
    {
        using var picture = Picture(mask);
        using var wear = Spread(picture, area);
        using var foil = Spread(
            Sprite.RasterFor(painter.PixelScale * area.Width / Sprite.Size.X, painter.Canvas),
            area
        );
        // A scale of 4 gives a blur of 0.05; 0.5 would give 0.4 and is held to 0.3, so unworn foil
        // stays whole.
        using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
        {
            ["blur"] = MathF.Min(0.2f / painter.PixelScale, 0.3f),
        };
        var children = new SKRuntimeEffectChildren(Effect.Value)
        {
            ["foil"] = foil,
            ["mask"] = wear,
            ["grain"] = Grain.Value,
        };
        return Effect.Value.ToShader(uniforms, children);
    }
}
