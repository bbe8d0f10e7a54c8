using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The credits: the fonts, icons and libraries that the game is made with, and their licences.</summary>
public static class CreditsBuilder
{
    const string Mit = "MIT License";
    const string OpenFont = "SIL Open Font License 1.1";

    /// <summary>How dark the sunrise is behind the final credits.</summary>
    public const float VeilAlpha = 0.35f;

    static readonly (string Key, (string Name, string Licence)[] Works)[] Sections =
    [
        ("credits_fonts", [("Fredoka", OpenFont), ("Noto Sans SC", OpenFont)]),
        ("credits_icons", [("Fluent Emoji Flat", $"© Microsoft Corporation, {Mit}")]),
        (
            "credits_libraries",
            [
                (".NET", Mit),
                ("SDL", "zlib License"),
                ("SDL3-CS", Mit),
                ("Skia", "BSD 3-Clause License"),
                ("SkiaSharp", Mit),
                ("FreeType", "© The FreeType Project (www.freetype.org), FreeType License"),
                ("HarfBuzz", "Old MIT License"),
                ("HarfBuzzSharp", Mit),
                ("Svg.Skia", Mit),
                ("Svg.Custom", "Microsoft Public License"),
                ("ExCSS", Mit),
                ("Json.NET", Mit),
            ]
        ),
    ];

    /// <summary>For a menu: they drift by, can be dragged, and close with their button or Escape.</summary>
    /// <param name="replaced">Hidden while the credits are shown.</param>
    public static SceneObject Menu(out CreditsMenu menu, params IReadOnlyList<SceneObject> replaced)
    {
        var roll = Roll(out var view, lead: 50, tail: 50)
            .Stretched(0, 0, 0, 96)
            .With(Fade(top: true), Fade(top: false));
        var drift = roll.Add(
            new AutoScrolling
            {
                ScrollSpeed = 45,
                VerticalMoveDirection = -1,
                AccelerationTime = 0.8f,
                StopDoingManualScrolling = true,
                TimeBeforeGoingToAutoScrolling = 2,
            }
        );
        view.DragBegan += drift.StopScrolling;
        view.DragEnded += drift.SetTimeToBeginAutoScrolling;
        var panel = Backdrop(out _, 0.96f)
            .With(roll, Button("credits_back", out var back, Gold).Pinned(Anchor.Bottom, 0, 22));
        menu = new CreditsMenu
        {
            CreditsPanel = panel,
            BackButton = back,
            ObjectsToDisable = replaced,
        };
        return ScreenCanvas("Credits", Layers.Menus).With(menu).With(panel);
    }

    /// <summary>For the end of the game: they roll in from below and out at the top, once.</summary>
    /// <param name="veil">The shade that keeps them legible over the sunrise, and leaves with them.</param>
    public static SceneObject Final(out CreditsMenu menu, out CreditsScroller scroller, out Image veil)
    {
        // Further than any screen is tall.
        const float clear = 820;
        var panel = Backdrop(out veil, VeilAlpha).With(Roll(out var view, clear, clear).Stretched());
        // Nobody scrolls these, and a thumb would stay at the edge of the morning after they have gone.
        view.Thumb!.Get<Image>()!.Alpha = 0;
        menu = new CreditsMenu { CreditsPanel = panel, FinalCredits = true };
        scroller = panel.Add(new CreditsScroller { ScrollRect = view, ScrollSpeed = 70 });
        var shade = veil;
        scroller.OnCreditsFinished += () => shade.Dim(0, 1.5f);
        return ScreenCanvas("Final credits", Layers.Panels).With(menu).With(panel);
    }

    static SceneObject Roll(out ScrollView view, float lead, float tail)
    {
        var content = new SceneObject("Roll")
            .With(new StackLayout { Axis = Axis.Vertical, Gap = 16 })
            .With(Gap(lead), Text("credits_title", 64, Gold).Outlined(), Text("credits_own", 20, Paper).Wrapped(620));
        foreach (var (key, works) in Sections)
            content
                .With(Gap(16), Text(key, TitleSize, Gold).Outlined())
                .With(
                    works.Select(work =>
                        Column(0, Words(work.Name, HeadingSize, Paper), Words(work.Licence, 16, Muted))
                    )
                );
        return Scroll(content.With(Gap(30), Text("credits_thanks", TitleSize, Paper).Outlined(), Gap(tail)), out view);
    }

    // The roll melts into the dark at its edges, instead of being cut through a line of text.
    static SceneObject Fade(bool top)
    {
        var fade = Picture(Ui(top ? "Fade_Down" : "Fade_Up"), 0, out var image);
        (image.PreserveAspect, image.Color) = (false, Ink.WithAlpha(0.96f));
        return fade.Named("Fade").Along(top ? Anchor.Top : Anchor.Bottom, 56);
    }

    static SceneObject Gap(float height) => new SceneObject("Gap").Sized(0, height);

    static SceneObject Words(string text, float size, Color color)
    {
        var words = Label(size, color, out var label);
        label.Text = text;
        return words;
    }
}
