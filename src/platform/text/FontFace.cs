using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Silverdust.Platform;

/// <summary>A character's shape in a face. The advance is in font sizes.</summary>
readonly record struct Glyph(FontFace Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>One font file, mapped into memory when first needed and kept for the life of the program.</summary>
sealed class FontFace
{
    /// <summary>Texts are built at this size and scaled as they are drawn, so one suits any unit and any screen.</summary>
    public const float Em = 64;

    static readonly Lazy<FontFace>[] Latin =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => new($"Fredoka-{weight}", drop: 0))),
    ];
    static readonly Lazy<FontFace> Chinese = new(() => new("NotoSansSC-Bold", drop: 0.03f));
    static readonly Shaping.Feature[] NoLigatures = [Shaping.Feature.Parse("-liga")];

    readonly Lock gate = new();
    readonly Dictionary<Rune, Glyph> glyphs = [];
    readonly Dictionary<(Rune, Rune), float> kernings = [];
    readonly Dictionary<float, SKFont> sizes = [];
    readonly string path;
    readonly SKTypeface typeface;
    Shaping.Font? shaper;

    FontFace(string name, float drop)
    {
        Drop = drop;
        path = Path.Combine(AssetLibrary.ShippedRoot, "vendor", "fonts", $"{name}.ttf");
        using var data = SKData.Create(path) ?? throw new FileNotFoundException($"The font {path} is missing.");
        typeface = SKTypeface.FromData(data);
    }

    /// <summary>Opens the Latin faces and their shaper on another thread, each behind its own lock.</summary>
    public static void WarmUp() =>
        Task.Factory.StartNew(
            static () =>
            {
                foreach (var face in Latin)
                {
                    face.Value.GlyphOf(new('0'));
                    face.Value.Kerning(new('A'), new('V'));
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    /// <summary>How far below the baseline the glyphs go to share their middle with Latin capitals.</summary>
    public float Drop { get; }

    public static Glyph Find(Rune rune, FontWeight weight) =>
        Latin[(int)weight].Value.GlyphOf(rune) is { IsMissing: false } glyph ? glyph : Chinese.Value.GlyphOf(rune);

    /// <summary>Like <see cref="Find"/>, but the marks that both scripts share take their full-width form.</summary>
    public static Glyph FindAmidChinese(Rune rune, FontWeight weight) =>
        rune.Value is '“' or '”' or '…' or '—' ? Chinese.Value.GlyphOf(rune) : Find(rune, weight);

    /// <param name="size">In font sizes.</param>
    public SKFont Sized(float size)
    {
        lock (gate)
        {
            if (!sizes.TryGetValue(size, out var font))
                sizes[size] = font = new SKFont(typeface, Em * size)
                {
                    Subpixel = true,
                    LinearMetrics = true,
                    Hinting = SKFontHinting.None,
                    Edging = SKFontEdging.Antialias,
                };
            return font;
        }
    }

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    public float Kerning(Rune first, Rune second)
    {
        // Counters would wobble if digits were kerned, and Chinese never is.
        if (!first.IsAscii || !second.IsAscii || Rune.IsDigit(first) || Rune.IsDigit(second))
            return 0;
        lock (gate)
        {
            if (!kernings.TryGetValue((first, second), out var kerning))
                kernings[(first, second)] = kerning = Shape(first, second);
            return kerning;
        }
    }

    Glyph GlyphOf(Rune rune)
    {
        lock (gate)
        {
            if (glyphs.TryGetValue(rune, out var glyph))
                return glyph;
            var font = Sized(1);
            var id = font.GetGlyph(rune.Value);
            return glyphs[rune] = new(this, id, font.MeasureText([id]) / Em);
        }
    }

    float Shape(Rune first, Rune second)
    {
        if (shaper is null)
        {
            using var file = Shaping.Blob.FromFile(path);
            using var face = new Shaping.Face(file, 0);
            shaper = new(face);
        }
        using var buffer = new Shaping.Buffer();
        buffer.AddUtf16($"{first}{second}");
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);
        if (buffer.Length != 2)
            return 0;
        var unkerned = shaper.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
        return (buffer.GlyphPositions[0].XAdvance - unkerned) / (float)typeface.UnitsPerEm;
    }
}
