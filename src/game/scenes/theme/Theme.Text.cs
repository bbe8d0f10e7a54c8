namespace Silverdust.Game.Scenes;

// A label is as large as its text until it is boxed or wrapped.
public static partial class Theme
{
    public const float TitleSize = 32;
    public const float HeadingSize = 24;
    public const float BodySize = 18;
    public const float SmallSize = 14;
    public const string CurrencySign = "$";

    /// <summary>A text from the string table, which follows the language.</summary>
    public static SceneObject Text(string key, float size, Color color) => Text(key, size, color, out _);

    public static SceneObject Text(string key, float size, Color color, out Label label)
    {
        var text = Label(size, color, out label).Named(key);
        label.Bind(LocalizationManager.GetLocalizedStringReference(key));
        return text;
    }

    /// <summary>An empty label, for behaviour to write in.</summary>
    public static SceneObject Label(float size, Color color, out Label label) =>
        new SceneObject("Label").With(
            new Label
            {
                FontSize = size,
                Color = color,
                FitWidth = true,
                FitHeight = true,
            },
            out label
        );

    /// <summary>Gives a label a fixed box, in which its text shrinks if it must.</summary>
    public static SceneObject Boxed(
        this SceneObject text,
        float width,
        float height,
        TextAlign align = TextAlign.Center,
        bool wrap = false
    )
    {
        var label = text.Get<Label>()!;
        (label.FitWidth, label.FitHeight, label.MinFontSize) = (false, false, SmallSize);
        (label.Align, label.Wrap) = (align, wrap);
        return text.Sized(width, height);
    }

    /// <summary>Gives a label a fixed width, and as many lines as it needs.</summary>
    public static SceneObject Wrapped(this SceneObject text, float width, TextAlign align = TextAlign.Center)
    {
        var label = text.Get<Label>()!;
        (label.FitWidth, label.Wrap, label.Align, label.Weight) = (false, true, align, FontWeight.Medium);
        return text.Sized(width, 0);
    }

    /// <summary>Makes a label bold and rims it, so that it reads on any picture.</summary>
    public static SceneObject Outlined(this SceneObject text, Color? rim = null)
    {
        var label = text.Get<Label>()!;
        (label.Weight, label.OutlineColor, label.OutlineWidth) = (FontWeight.Bold, rim ?? Ink, label.FontSize * 0.12f);
        return text;
    }
}
