namespace Silverdust.Game.Scenes;

// Gold is the thing to press, green pays, red cannot be undone, and lilac is everything else.
public static partial class Theme
{
    public const float ButtonHeight = 52;
    public const float ButtonWidth = 240;
    public const float IconButtonSize = 48;

    const int ButtonLip = 6;
    const int ButtonTravel = 4;

    static readonly Shape ButtonUp = new(13) { Lip = ButtonLip, Gloss = true };
    static readonly Shape ButtonDown = new(13) { Lip = ButtonLip - ButtonTravel, Sunk = ButtonTravel };
    static readonly Shape TileDown = new(12) { Lip = 1, Sunk = 3 };

    /// <summary>A button with a text from the string table, and named after its key.</summary>
    public static SceneObject Button(string key, out Button button, Color? color = null)
    {
        var root = LabelButton(out var look, color).Named(key);
        look.Label!.Bind(LocalizationManager.GetLocalizedStringReference(key));
        button = look.Button;
        return root;
    }

    /// <summary>A button whose text is written by behaviour.</summary>
    public static SceneObject LabelButton(out CrovantButton look, Color? color = null)
    {
        var face = color ?? Lilac;
        var text = Label(21, TextOn(face), out var label).Boxed(0, 0).Stretched(10, 0, 10, 0);
        if (face != Lilac && label.Color == Paper)
            text.Outlined(face.Darker(0.35f));
        return Pressable(face, out look, text).Sized(ButtonWidth, ButtonHeight);
    }

    /// <summary>A button that leads to an ad, which its little screen gives away. It is named after its key.</summary>
    public static SceneObject AdButton(string key, out Button button)
    {
        var text = Text(key, 21, Paper).Named("Label").Outlined(Green.Darker(0.35f));
        var root = Pressable(Green, out var look, Row(10, Picture(Ui("Ad"), 30), text));
        button = look.Button;
        return root.Named(key).Sized(ButtonWidth, ButtonHeight);
    }

    public static SceneObject IconButton(Sprite icon, out Button button, Color? color = null)
    {
        var root = Pressable(color ?? Lilac, out var look, Picture(icon, 0).Stretched(8));
        button = look.Button;
        return root.Named(icon.Name).Sized(IconButtonSize, IconButtonSize);
    }

    /// <summary>A raised face of any size that bounces, sinks and clicks, with anything on it.</summary>
    public static SceneObject Pressable(
        Color color,
        out CrovantButton look,
        params IEnumerable<SceneObject?> contents
    ) => Raised(ButtonUp, ButtonDown, 0.05f, color, out look, contents);

    /// <summary>The same, but flatter and calmer, for the wide rows of a list.</summary>
    public static SceneObject PressableTile(
        Color color,
        out CrovantButton look,
        params IEnumerable<SceneObject?> contents
    ) => Raised(Tile, TileDown, 0.02f, color, out look, contents);

    static SceneObject Raised(
        Shape up,
        Shape down,
        float bounce,
        Color color,
        out CrovantButton look,
        IEnumerable<SceneObject?> contents
    )
    {
        var content = new SceneObject("Content").Stretched().With(contents);
        var face = Box(up, color, out var image)
            .Stretched()
            .With(
                new SceneObject("Top")
                    .Stretched(0, 0, 0, up.Lip)
                    .With(
                        content.With(
                            Box(Rounded, Color.White.WithAlpha(0.12f), out var highlight).Stretched().Ordered(-1)
                        )
                    )
            );
        // The pointer is caught by a root that stays still, so a bouncing edge cannot slip from under it.
        return Solid(Flat, Color.Clear)
            .Named("Button")
            .With(new Button(), out var button)
            .With(
                new CrovantButton
                {
                    Button = button,
                    Image = image,
                    HighlightImage = highlight,
                    Content = content,
                    DefaultSprite = up,
                    PressedSprite = down,
                    Label = content.GetAll<Label>().FirstOrDefault(),
                    PixelMoveAmountOnPressed = (int)down.Sunk,
                    BounceScale = bounce,
                    HoverSound = SoundIds.ButtonHover,
                    PressSound = SoundIds.ButtonPress,
                    ReleaseSound = SoundIds.ButtonRelease,
                },
                out look
            )
            .With(face);
    }

    /// <summary>A button that fills up while it is held, and acts when it is full.</summary>
    /// <param name="key">Null for a text that behaviour writes, into the label of its <see cref="CrovantButton"/>.</param>
    public static SceneObject HoldButton(
        string? key,
        out ButtonProgressBar hold,
        Color? color = null,
        float seconds = 1
    )
    {
        var root = key is null ? LabelButton(out _, color) : Button(key, out _, color);
        var look = root.Get<CrovantButton>()!;
        look.Content!.With(Box(Rounded, Color.White.WithAlpha(0.35f), out var fill).Stretched().Ordered(-1));
        hold = new ButtonProgressBar
        {
            Button = look.Button,
            ProgressBar = root.Add(new ProgressBar { Mask = fill }),
            Duration = seconds,
            AudioSource = root.Add(new AudioSource { Clip = Assets.Sound(SoundIds.HoldCharge) }),
            OnActionSound = SoundIds.HoldComplete,
        };
        return root.With(hold);
    }

    /// <summary>A bar in a dark groove. A rim leaves that much groove showing around the fill.</summary>
    public static SceneObject Bar(Color color, out ProgressBar bar, float rim = 0) =>
        Box(Pill, Ink)
            .Named("Bar")
            .With(Box(rim > 2 ? GlossyPill : Pill, color, out var fill).Stretched(rim))
            .With(
                new ProgressBar
                {
                    Mask = fill,
                    Fill = fill,
                    Color = color,
                },
                out bar
            );

    public static SceneObject Checkbox(out Toggle toggle)
    {
        var root = Pressable(Lilac, out _, Glyph("Check", 24, Gold).As(out var mark));
        return root.Named("Checkbox").Sized(40, 42).With(new Toggle { Mark = mark }, out toggle);
    }

    public static SceneObject Slider(out Slider slider)
    {
        var handle = Pressable(Paper, out _).Sized(22, 30);
        // The handle only looks pressable: the drag belongs to the slider behind it.
        handle.Add(new CanvasGroup { BlocksPointer = false });
        var groove = Box(Pill, Ink).Stretched(0, 11, 0, 11).With(Box(Pill, Gold, out var fill).Stretched());
        return Solid(Flat, Color.Clear)
            .Named("Slider")
            .Sized(220, 34)
            .With(new Slider { Fill = fill, Handle = handle }, out slider)
            .With(groove, handle);
    }

    /// <summary>A card that is as large as what it holds, under a title from the string table.</summary>
    public static SceneObject Dialog(string? titleKey, params IEnumerable<SceneObject?> contents) =>
        Solid(Card, Plum)
            .Named(titleKey ?? "Dialog")
            .With(
                new StackLayout
                {
                    Axis = Axis.Vertical,
                    Gap = 20,
                    Padding = new(36, 30),
                    FitBreadth = true,
                }
            )
            .With(titleKey is null ? null : Text(titleKey, TitleSize, Gold).Outlined())
            .With(contents);
}
