namespace Silverdust.Platform;

public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Everything that decides where a text's letters stand.</summary>
public readonly record struct TextStyle()
{
    public float FontSize { get; init; } = 20;

    /// <summary>When above zero and below the font size, a text too big for its box shrinks as far as this.</summary>
    public float MinFontSize { get; init; }
    public FontWeight Weight { get; init; } = FontWeight.SemiBold;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public bool Wrap { get; init; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    internal bool Shrinks => MinFontSize > 0 && MinFontSize < FontSize;
}
