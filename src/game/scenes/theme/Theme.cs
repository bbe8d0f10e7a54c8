namespace Silverdust.Game.Scenes;

/// <summary>The game's look, as words for builders. Sizes are pixels of a 1280 x 720 screen.</summary>
public static partial class Theme
{
    public const float ShopWidth = 290;

    public static readonly Vector2 DesignSize = new(1280, 720);

    public static readonly Color Ink = Color.Hex("#241a2e");
    public static readonly Color Plum = Color.Hex("#352744");
    public static readonly Color Lilac = Color.Hex("#4a3760");
    public static readonly Color Muted = Color.Hex("#b9a6cf");
    public static readonly Color Paper = Color.Hex("#fff4dc");
    public static readonly Color PaperShade = Color.Hex("#f5e6c3");
    public static readonly Color PaperInk = Color.Hex("#6d5a86");
    public static readonly Color Gold = Color.Hex("#ffc83d");
    public static readonly Color Green = Color.Hex("#4cc38a");
    public static readonly Color Red = Color.Hex("#ef5b5b");
    public static readonly Color Blue = Color.Hex("#5fb0e0");

    public static readonly Shape Flat = new();
    public static readonly Shape Rounded = new(12);
    public static readonly Shape Pill = new(999);
    public static readonly Shape GlossyPill = new(999) { Gloss = true };
    public static readonly Shape Tile = new(12) { Lip = 4 };
    public static readonly Shape Card = new(18) { Lip = 6, Shadow = 14 };
    public static readonly Shape Ring = new(14) { Outline = 3 };

    /// <summary>Screen pixels as world units.</summary>
    public static Vector2 Units(float x, float y) => new Vector2(x, y) / Sprite.DefaultPixelsPerUnit;

    public static Sprite Ui(string name) => Assets.Sprite("ui", name);

    /// <summary>Ink on light colours and paper on dark ones.</summary>
    public static Color TextOn(Color background) =>
        0.3f * background.R + 0.59f * background.G + 0.11f * background.B > 0.7f ? Ink : Paper;

    /// <summary>A top-level object that covers the screen.</summary>
    public static SceneObject ScreenCanvas(string name, int layer) =>
        new SceneObject(name).With(new Canvas { ReferenceResolution = DesignSize }).Ordered(layer);

    /// <summary>A place in the world whose children are measured in screen pixels, for labels and buttons on things.</summary>
    public static SceneObject WorldCanvas(string name = "Canvas") =>
        new SceneObject(name).Scaled(1 / Sprite.DefaultPixelsPerUnit);

    /// <summary>A piece of the table's art, in the world, named after its sprite.</summary>
    public static SceneObject Prop(string sprite) => Prop(sprite, out _);

    public static SceneObject Prop(string sprite, out SpriteRenderer renderer) =>
        new SceneObject(sprite).With(new SpriteRenderer { Sprite = Assets.Sprite("table", sprite) }, out renderer);

    /// <summary>Lets a prop, or all that an animator moves, wear the market's skins of a type.</summary>
    public static SceneObject Wearing(this SceneObject self, string type) =>
        self.Get<Animator>() is null
            ? self.With(new CosmeticSpriteUpdater { CosmeticType = type })
            : self.With(new CosmeticAnimationUpdater { CosmeticType = type });

    public static SceneObject Box(Shape shape, Color color) => Box(shape, color, out _);

    public static SceneObject Box(Shape shape, Color color, out Image image) =>
        new SceneObject("Box").With(new Image { Sprite = shape, Color = color }, out image);

    /// <summary>A box that keeps the pointer from what lies under it.</summary>
    public static SceneObject Solid(Shape shape, Color color) => Solid(shape, color, out _);

    public static SceneObject Solid(Shape shape, Color color, out Image image)
    {
        var box = Box(shape, color, out image);
        image.BlocksPointer = true;
        return box;
    }

    /// <summary>Dims its whole parent and catches the pointer.</summary>
    public static SceneObject Backdrop(out Image image, float alpha = 0.7f) =>
        Solid(Flat, Ink.WithAlpha(alpha), out image).Named("Backdrop").Stretched();

    public static SceneObject Picture(Sprite? sprite, float size) => Picture(sprite, size, out _);

    public static SceneObject Picture(Sprite? sprite, float size, out Image image) =>
        new SceneObject(sprite?.Name ?? "Picture").With(new Image { Sprite = sprite }, out image).Sized(size, size);

    /// <summary>One of the white glyphs, in a colour.</summary>
    public static SceneObject Glyph(string name, float size, Color color) =>
        new SceneObject(name).With(new Image { Sprite = Ui(name), Color = color }).Sized(size, size);

    /// <summary>
    /// The game's stars of paper and gold: a burst, or a stream at a rate, from an area. Without a growth they keep
    /// their size until they fade.
    /// </summary>
    public static ParticleEffect Stars(
        string name,
        (float Min, float Max) size,
        (float Min, float Max) speed,
        int burst = 0,
        float rate = 0,
        bool playOnStart = false,
        Vector2 area = default,
        float drag = 0,
        Curve? growth = null
    ) =>
        new SceneObject(name).Add(
            new ParticleEffect
            {
                Sprites = [Ui("Sparkle")],
                Colors = [Paper, Gold],
                Burst = burst,
                Rate = rate,
                PlayOnStart = playOnStart,
                Area = area,
                Speed = speed,
                Drag = drag,
                Size = size,
                SizeOverLife = growth ?? new((0, 1)),
            }
        );

    /// <summary>A row that is as large as its children.</summary>
    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> children) =>
        Stack(Axis.Horizontal, gap).With(children);

    /// <summary>A column that is as large as its children.</summary>
    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> children) =>
        Stack(Axis.Vertical, gap).With(children);

    /// <summary>A column that makes its children as wide as itself.</summary>
    public static SceneObject List(float gap, float padding = 0) =>
        new SceneObject("List").With(
            new StackLayout
            {
                Axis = Axis.Vertical,
                Gap = gap,
                Padding = new(padding),
                FillBreadth = true,
            }
        );

    public static SceneObject Grid(int columns, Vector2 cell, float gap) =>
        new SceneObject("Grid").With(
            new GridLayout
            {
                Columns = columns,
                Cell = cell,
                Gap = gap,
            }
        );

    /// <summary>A window onto content that is hung from its top edge.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView view)
    {
        var thumb = Box(Pill, Muted.WithAlpha(0.45f)).Sized(4, 0).Pinned(Anchor.TopRight, -3);
        return Solid(Flat, Color.Clear)
            .Named("Scroll")
            .With(new ClipRect())
            .With(new ScrollView { Content = content, Thumb = thumb }, out view)
            .With(content.Get<GridLayout>() is null ? content.Along(Anchor.Top, 0) : content.Pinned(Anchor.Top), thumb);
    }

    static SceneObject Stack(Axis axis, float gap) =>
        new SceneObject(axis == Axis.Horizontal ? "Row" : "Column").With(
            new StackLayout
            {
                Axis = axis,
                Gap = gap,
                FitBreadth = true,
            }
        );
}
