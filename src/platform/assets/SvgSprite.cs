using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Silverdust.Platform;

/// <summary>Makes sprites of SVG text. Nothing is parsed until it is drawn, so a headless game never pays for art.</summary>
static partial class SvgSprite
{
    const int IconSize = 64;

    static Task warming = Task.CompletedTask;

    public static string IconDocument(string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{IconSize}" height="{IconSize}" viewBox="0 0 32 32">{body}</svg>""";

    /// <summary>
    /// Has another thread read and draw a small drawing, so that the library's first use is paid while the window
    /// opens rather than in the first frame. The first real drawing waits for it.
    /// </summary>
    public static void WarmUp() =>
        warming = Task.Factory.StartNew(
            static () =>
            {
                using var svg = SKSvg.CreateFromSvg(
                    IconDocument("""<g opacity="0.5"><path d="M4 4h24v24z" fill="#fa0" stroke="#000"/></g>""")
                );
                using var surface = SKSurface.Create(new SKImageInfo(IconSize, IconSize));
                surface.Canvas.DrawPicture(svg.Picture);
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    /// <param name="read">Gives the SVG text of a drawing that the variant names.</param>
    public static VectorSprite Create(string name, SpriteVariant variant, Func<string, string> read)
    {
        var size = new Lazy<Vector2>(() => SizeOf(read(variant.From)));
        var layers = new Lazy<SKSvg[]>(() =>
        {
            // A warm-up that failed fails again here, where it is logged.
            Task.WaitAny(warming);
            return
            [
                .. variant
                    .Over.Prepend(variant.From)
                    .Select(each => SKSvg.CreateFromSvg(Recolour(read(each), variant.Colors))),
            ];
        });
        return new VectorSprite(name, () => size.Value * variant.Scale, Paint);

        void Paint(SKCanvas canvas)
        {
            canvas.Scale(variant.Scale);
            canvas.RotateDegrees(variant.Rotate, size.Value.X / 2, size.Value.Y / 2);
            using var toned = variant.Duotone is [var dark, var light]
                ? Duotone(Color.Hex(dark), Color.Hex(light))
                : null;
            foreach (var layer in layers.Value)
                canvas.DrawPicture(layer.Picture, toned);
        }
    }

    static SKPaint Duotone(Color dark, Color light)
    {
        float[] matrix = [.. Row(dark.R, light.R), .. Row(dark.G, light.G), .. Row(dark.B, light.B), 0, 0, 0, 1, 0];
        return new() { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };

        static float[] Row(float from, float to) =>
            [0.3f * (to - from), 0.59f * (to - from), 0.11f * (to - from), 0, from];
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
