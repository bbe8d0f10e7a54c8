namespace Silverdust.Platform;

public sealed partial class Label
{
    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new();

    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    /// <inheritdoc cref="TextStyle.MinFontSize"/>
    public float MinFontSize
    {
        get => Style.MinFontSize;
        set => Style = Style with { MinFontSize = value };
    }

    public FontWeight Weight
    {
        get => Style.Weight;
        set => Style = Style with { Weight = value };
    }

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public VerticalAlign VerticalAlign
    {
        get => Style.VerticalAlign;
        set => Style = Style with { VerticalAlign = value };
    }

    public bool Wrap
    {
        get => Style.Wrap;
        set => Style = Style with { Wrap = value };
    }

    /// <inheritdoc cref="TextStyle.LineSpacing"/>
    public float LineSpacing
    {
        get => Style.LineSpacing;
        set => Style = Style with { LineSpacing = value };
    }

    /// <summary>Whether the object is made as wide as the text.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the object is made as high as the text.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>False shows tags as they are, for what a player typed.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <inheritdoc cref="TextInk.OutlineWidth"/>
    public float OutlineWidth { get; set; }
    public Color ShadowColor { get; set; }

    /// <inheritdoc cref="TextInk.ShadowOffset"/>
    public Vector2 ShadowOffset { get; set; }
}
