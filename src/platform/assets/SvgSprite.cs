using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Silverdust.Platform;

/// <summary>A drawing shown larger, turned clockwise about its centre, or in other colours.</summary>
sealed record SpriteVariant
{
    public string From { get; init; } = "";
    public float Scale { get; init; } = 1;
    public float Rotate { get; init; }
    public Dictionary<string, string> Colors { get; init; } = [];
}

/// <summary>Makes sprites of SVG text. Nothing is parsed until it is drawn, so a headless game never pays for art.</summary>
static partial class SvgSprite
{
    const int IconSize = 64;

    public static VectorSprite FromIcon(string name, Func<string> body) =>
        Create(
            name,
            new(() =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{IconSize}" height="{IconSize}" viewBox="0 0 32 32">{body()}</svg>"""
            ),
            new SpriteVariant()
        );

    public static VectorSprite FromFile(string name, string file, SpriteVariant? variant = null)
    {
        variant ??= new();
        return Create(name, new(() => Recolour(File.ReadAllText(file), variant.Colors)), variant);
    }

    static VectorSprite Create(string name, Lazy<string> text, SpriteVariant variant)
    {
        var document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(text.Value));
        return new VectorSprite(name, () => SizeOf(text.Value) * variant.Scale, Paint);

        void Paint(SKCanvas canvas)
        {
            var centre = SizeOf(text.Value) / 2;
            canvas.Scale(variant.Scale);
            canvas.RotateDegrees(variant.Rotate, centre.X, centre.Y);
            canvas.DrawPicture(document.Value.Picture);
        }
    }

    // One pass, so that a new colour is never replaced again.
    static string Recolour(string svg, Dictionary<string, string> colors) =>
        colors.Count == 0 ? svg : HexColor().Replace(svg, match => colors.GetValueOrDefault(match.Value, match.Value));

    static Vector2 SizeOf(string svg)
    {
        var groups = RootSize().Match(svg).Groups;
        return new(Number("width"), Number("height"));

        float Number(string name) => float.Parse(groups[name].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""<svg(?=[^>]*\swidth="(?<width>[\d.]+))(?=[^>]*\sheight="(?<height>[\d.]+))""")]
    private static partial Regex RootSize();

    [GeneratedRegex("#[0-9a-fA-F]{3,8}")]
    private static partial Regex HexColor();
}
