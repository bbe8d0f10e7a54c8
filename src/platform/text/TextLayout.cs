namespace Silverdust.Platform;

/// <summary>A rich text broken into lines and shrunk to suit a box, ready to be drawn any number of times.</summary>
public sealed partial class TextLayout : IDisposable
{
    // All lengths in here are in font sizes, until they are multiplied by FontSize on the way out.
    const float LineHeight = 1.22f;
    const float CapHeight = 0.7f;
    const float BlankLeading = 0.24f;
    const float Tolerance = 0.002f;
    const int ShrinkSteps = 7;

    readonly TextStyle style;
    readonly Cell[] cells;
    readonly List<Line> lines = [];
    Vector2 extent;
    bool splitsWord;

    /// <param name="box">The room for the text; a side of zero sets no limit.</param>
    /// <param name="readTags">False shows tags as they are, for what a player typed.</param>
    public TextLayout(string text, TextStyle style, Vector2 box = default, bool readTags = true)
    {
        this.style = style;
        cells = Shape(readTags ? RichText.Parse(text) : RichText.Literal(text), style.Weight);
        if (!TrySize(style.FontSize, box) && style.Shrinks)
            Shrink(box);
    }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }
    public Vector2 Size => extent * FontSize;
    public bool HasMissingGlyphs => Array.Exists(cells, static cell => cell.Glyph.IsMissing && !cell.IsBlank);

    /// <summary>The plain text of each line.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(cells[line.Start..line.End].Select(cell => cell.Character.Rune)));

    /// <summary>Whether the letters stay inside a box; a side of zero sets no limit.</summary>
    public bool Fits(Vector2 box) =>
        (box.X <= 0 || extent.X <= box.X / FontSize + Tolerance)
        && (box.Y <= 0 || extent.Y - BlankLeading <= box.Y / FontSize + Tolerance);

    /// <summary>The width of the first so many characters, on one line.</summary>
    internal float WidthOf(int characters) => cells.Take(characters).Sum(cell => cell.Width) * FontSize;

    static Cell[] Shape(List<RichCharacter> characters, FontWeight weight)
    {
        var cells = new Cell[characters.Count];
        var isChinese = characters.Exists(static each => LineBreaking.IsIdeographic(each.Rune.Value));
        for (var i = 0; i < cells.Length; i++)
        {
            var character = characters[i];
            var rune = character.Rune.Value == '\n' ? new(' ') : character.Rune;
            var glyph = isChinese ? FontFace.FindAmidChinese(rune, weight) : FontFace.Find(rune, weight);
            var lead = character.GapBefore;
            if (i > 0 && lead == 0 && cells[i - 1].Glyph.Face == glyph.Face)
                lead = glyph.Face.Kerning(characters[i - 1].Rune, character.Rune) * character.Size;
            cells[i] = new(character, glyph, lead);
        }
        return cells;
    }

    void Shrink(Vector2 box)
    {
        var (fitting, tooBig) = (style.MinFontSize, style.FontSize);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var size = (fitting + tooBig) / 2;
            if (TrySize(size, box))
                fitting = size;
            else
                tooBig = size;
        }
        TrySize(fitting, box);
    }

    bool TrySize(float fontSize, Vector2 box)
    {
        FontSize = fontSize;
        BreakLines(style.Wrap && box.X > 0 ? box.X / fontSize + Tolerance : float.PositiveInfinity);
        return Fits(box) && !splitsWord;
    }

    void BreakLines(float room)
    {
        lines.Clear();
        extent = default;
        splitsWord = false;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i].Code == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && LineBreaking.IsAllowedBetween(cells[i - 1].Code, cells[i].Code))
                lastBreak = i;
            width += cells[i].Width;
            if (width <= room || i == start || cells[i].IsBlank)
                continue;
            splitsWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        if (cells.Length > 0)
            AddLine(start, cells.Length);
    }

    void AddLine(int start, int end)
    {
        while (end > start && cells[end - 1].IsBlank)
            end--;
        var (width, size) = (0f, end > start ? 0f : 1);
        foreach (var cell in cells.AsSpan(start..end))
            (width, size) = (width + cell.Width, MathF.Max(size, cell.Character.Size));

        var height = LineHeight * size;
        var top = lines.Count == 0 ? 0 : extent.Y + height * (style.LineSpacing - 1);
        // Capitals and digits sit in the middle of their line, whatever the font's ascent and descent say.
        lines.Add(new(start, end, width, Baseline: top + (height + CapHeight * size) / 2));
        extent = new(MathF.Max(extent.X, width), top + height);
    }

    /// <param name="Lead">The gap or the kerning before the glyph.</param>
    readonly record struct Cell(RichCharacter Character, Glyph Glyph, float Lead)
    {
        public int Code => Character.Rune.Value;
        public bool IsBlank => Code is ' ' or '\n';
        public float Width => Lead + Glyph.Advance * Character.Size;
    }

    readonly record struct Line(int Start, int End, float Width, float Baseline);
}
