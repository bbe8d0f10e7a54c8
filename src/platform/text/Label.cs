namespace Silverdust.Platform;

/// <summary>Shows a rich text in its object's rectangle. It is laid out only when it is drawn or measured.</summary>
public sealed partial class Label : Graphic, ILayout
{
    string text = "";
    Func<string>? source;
    Locale? boundLocale;
    TextLayout? layout;
    Vector2 layoutBox;

    /// <summary>Setting it ends any binding.</summary>
    public string Text
    {
        get => text;
        set
        {
            source = null;
            Change(ref text, value);
        }
    }

    public string PlainText => ReadsTags ? RichText.Strip(text) : text;

    /// <summary>Whether the text sticks out of the rectangle, even after wrapping and shrinking.</summary>
    public bool Overflows => !Layout.Fits(Box);
    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    /// <summary>How far left of its place the text is drawn.</summary>
    internal float Slide { get; set; }

    internal TextLayout Layout
    {
        get
        {
            var box = Wrap || Style.Shrinks ? Box : default;
            if (box != layoutBox)
                ForgetLayout();
            layoutBox = box;
            return layout ??= new(text, Style, box, ReadsTags);
        }
    }

    // A side that follows the text sets no limit on it.
    Vector2 Box => Object.Size * new Vector2(FitWidth ? 0 : 1, FitHeight ? 0 : 1);

    public void Bind(LocalizedString reference) => Bind(reference.GetLocalizedString);

    /// <summary>Takes the text from a source now, and again whenever the locale changes.</summary>
    public void Bind(Func<string> textSource)
    {
        (source, boundLocale) = (textSource, null);
        FollowLocale();
    }

    /// <summary>The size that a text would take at the full font size, wrapped at a width if that is above zero.</summary>
    public Vector2 Measure(string candidate, float wrapWidth = 0) =>
        new TextLayout(candidate, Style with { Wrap = true, MinFontSize = 0 }, new(wrapWidth, 0), ReadsTags).Size;

    public void Arrange()
    {
        if (!FitWidth && !FitHeight)
            return;
        var (wanted, size) = (Layout.Size, Object.Size);
        Object.Size = new(FitWidth ? wanted.X : size.X, FitHeight ? wanted.Y : size.Y);
    }

    internal void FollowLocale()
    {
        if (source is null || boundLocale == Localization.SelectedLocale)
            return;
        boundLocale = Localization.SelectedLocale;
        Change(ref text, source());
    }

    protected internal override void OnCreate() => FollowLocale();

    protected internal override void OnDestroy() => ForgetLayout();

    protected internal override void Draw(Painter painter)
    {
        if (text.Length == 0)
            return;
        var ink = new TextInk(Color.WithAlpha(Alpha * painter.Alpha))
        {
            OutlineColor = OutlineColor,
            OutlineWidth = OutlineWidth,
            ShadowColor = ShadowColor,
            ShadowOffset = ShadowOffset,
        };
        var area = painter.Bounds;
        area.Offset(-Slide, 0);
        Layout.Draw(painter.Canvas, area, ink);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ForgetLayout();
        if (FitWidth || FitHeight)
            Object?.InvalidateLayout();
    }

    void ForgetLayout()
    {
        layout?.Dispose();
        layout = null;
    }
}
