/*
 * Checks rich text from its markup to its pixels. The early tests call RichText and TextLayout
 * directly and compare stripped text, styled runs, line breaks and chosen font sizes. The drawing
 * tests paint into memory through SkiaSharp and judge inked pixels or allocated bytes, while the
 * last one puts labels into an empty game, where a change of text shows in their size and flags
 * after the next step.
 */
using SkiaSharp;

namespace Silverdust.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// The widths in the line-break cases are tuned to this size of 20, so changing it moves the
    /// expected breaks.
    /// </summary>
    static readonly TextStyle Wrapping = new() { FontSize = 20, Wrap = true };

    /// <summary>
    /// A tag vanishes only if its name and value are both usable: a negative size, a NaN space or a
    /// two-digit colour stays as text. Closing tags with nothing to close vanish too.
    /// </summary>
    [Theory]
    [InlineData("<<space=2>0.1<space=2>%", "<0.1%")]
    [InlineData("<size=10>Feed </size><color=#FFC800>$5", "Feed $5")]
    [InlineData("</color></size>a<size=80%>b", "ab")]
    [InlineData("1 < 2 > <b> <color=#12> <size=-1> <space=NaN> <>", "1 < 2 > <b> <color=#12> <size=-1> <space=NaN> <>")]
    public void OnlyKnownTagsVanish(string text, string plain) => Assert.Equal(plain, RichText.Strip(text));

    [Fact]
    public void TagsNestAndDressWhatFollows()
    {
        // Colour and size nest separately, so the closing tags need not mirror the opening ones:
        // after b the colour returns to red while the size stays at a half until its own tag
        // closes.
        var text = RichText.Parse("<color=#FF0000>a<color=#0000FF><size=50%>b</color><space=5>c</size></color>d");

        Color red = new(1, 0, 0),
            blue = new(0, 0, 1);
        Assert.Equal(
            new (Color?, float, float)[] { (red, 1, 0), (blue, 0.5f, 0), (red, 0.5f, 0.5f), (null, 1, 0) },
            text.Select(each => (each.Color, each.Size, each.GapBefore))
        );
    }

    /// <summary>
    /// A space tag offers no place to break, so 48 and 250 move down together. At 80 wide four
    /// Chinese characters fit, yet 票 moves down to keep the comma from starting a line, and 「 moves
    /// down rather than end one. A line takes at least one character, however narrow the area.
    /// </summary>
    [Theory]
    [InlineData("one two three\n\nfour", 85, "one two|three||four")]
    [InlineData("win 48<space=2>250", 80, "win|48250")]
    [InlineData("刮开彩票，赢大奖。", 80, "刮开彩|票，赢大|奖。")]
    [InlineData("打开了「黑市」", 80, "打开了|「黑市」")]
    [InlineData("mmm", 1, "m|m|m")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, Wrapping, new(width, 0)).Lines));

    [Fact]
    public void ShrinksNoMoreThanItMustAndNoFurtherThanItMay()
    {
        var style = Wrapping with { MinFontSize = 10 };
        // Laid out without an area, the text gives its full width at size 20, from which the
        // shares below are cut.
        var width = new TextLayout("Jackpots", style).Size.X;
        TextLayout In(float share) => new("Jackpots", style, new(width * share, 200));

        Assert.Equal(20, In(1).FontSize);
        // Three quarters of the width allows about 0.75 * 20 = 15; a fifth would need 4, so the
        // minimum of 10 holds instead.
        Assert.InRange(In(0.75f).FontSize, 14.8f, 15.05f);
        Assert.Equal(10, In(0.2f).FontSize);
    }

    [Theory]
    [InlineData("H8H", 1)]
    [InlineData("国田", 1)]
    [InlineData("H8H", 0.002f)]
    public void InkIsCentredInItsAreaInAnyUnit(string text, float unit)
    {
        using var bitmap = new SKBitmap(200, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Cancels the unit, so that the same pixels are covered each time: at 0.002 the area is
        // 0.4 by 0.2 and the font size 0.12.
        canvas.Scale(1 / unit);
        TextLayout.Draw(
            canvas,
            text,
            new(0, 0, 200 * unit, 100 * unit),
            new() { FontSize = 60 * unit },
            new(Color.White)
        );

        // Pixels run row by row, 200 to a row, so i % 200 is the column and i / 200 the row, and
        // the first and last inked indices give the top and bottom rows. The added 1 counts the
        // far edge of the last pixel: columns 0 to 199 centre on 100.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128).Select(pixel => pixel.Index).ToList();
        Assert.InRange((inked.Min(i => i % 200) + inked.Max(i => i % 200) + 1) / 2f, 98, 102);
        Assert.InRange((inked[0] / 200 + inked[^1] / 200 + 1) / 2f, 48, 52);
    }

    [Fact]
    public void DrawingAgainAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 40));
        using var layout = new TextLayout("Win <color=#FFC800>大奖", new());
        var canvas = surface.Canvas;
        var ink = new TextInk(Color.White.WithAlpha(0.5f)) { OutlineWidth = 2, ShadowColor = Color.Black };
        // The first drawing may allocate; only the second, with the same layout and ink, is
        // measured.
        layout.Draw(canvas, new(0, 0, 100, 40), ink);

        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Draw(canvas, new(0, 0, 100, 40), ink);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ALabelFollowsItsTextOrReportsWhatItCannotShow()
    {
        using var game = GameDriver.StartEmpty();
        var fitted = new Label
        {
            Text = "Hi",
            Wrap = true,
            FitHeight = true,
        };
        var rigid = new Label { Text = "Hi 你好" };
        foreach (var label in new[] { fitted, rigid })
            SceneManager.Root.AddChild(new SceneObject().Sized(85, 20).With(label));
        game.Step();
        // Read after the step, once the label has fitted its object's height to one line.
        var oneLine = fitted.Object.Size.Y;
        Assert.False(rigid.Overflows || rigid.HasMissingGlyphs);

        fitted.Text = "one two three";
        rigid.Text = "one two three \U0001F3B0";
        game.Step();

        Assert.Equal(new(85, 2 * oneLine), fitted.Object.Size);
        Assert.False(fitted.Overflows);
        Assert.True(rigid.Overflows && rigid.HasMissingGlyphs);
    }
}
