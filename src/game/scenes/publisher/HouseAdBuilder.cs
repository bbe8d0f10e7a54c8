/*
 * Builds the house ad: a card with a frame of posters, a countdown over a bar, and a close button.
 * Each entry of the sponsor table becomes one poster, and all of them fill the same frame, one
 * over another. HouseAdCard receives the frame, the labels, the bar and the button, and no click
 * is wired here. The texts of countdown and close button are left empty for it too.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>A word from the kiosk's sponsors.</summary>
public static class HouseAdBuilder
{
    const float PosterWidth = 760;
    const float PosterHeight = 340;
    const float TextWidth = 400;

    /// <summary>
    /// An Id names both the sprite and the texts, so a new entry needs all of them. "Balm" leads to
    /// the sprite "Balm" in "sponsors" and to the texts "sponsor_Balm_name", "sponsor_Balm_slogan"
    /// and "sponsor_Balm_smallPrint".
    /// </summary>
    static readonly (string Id, Color Color)[] Sponsors =
    [
        ("Balm", Color.Hex("#23806f")),
        ("Daylight", Color.Hex("#2f78c2")),
        ("Undertakers", Color.Hex("#65478f")),
        ("Plates", Color.Hex("#bd4f43")),
        ("Umbrellas", Color.Hex("#22728f")),
        ("Train", Color.Hex("#353f86")),
        ("Cat", Color.Hex("#a85a22")),
    ];

    public static SceneObject Build()
    {
        const float closeWidth = 220;
        // The bar takes what the button and the gap leave: 760 - 220 - 28 = 512. The 28 must match
        // the gap of the row below, or the row no longer ends flush with the poster.
        const float barWidth = PosterWidth - closeWidth - 28;
        var posters = new SceneObject("Posters").Sized(PosterWidth, PosterHeight).With(Sponsors.Select(Poster));
        var card = Dialog(
            null,
            Row(10, Glyph("Ad", 24, Muted), Text("ads_heading", BodySize, Muted)),
            posters,
            Row(
                28,
                Column(
                    4,
                    Label(20, Paper, out var countdown).Boxed(barWidth, 28, TextAlign.Left),
                    Bar(Green, out var bar).Sized(barWidth, 14)
                ),
                LabelButton(out var close).Named("Close ad").Sized(closeWidth, ButtonHeight)
            )
        );
        var overlay = DialogBuilder.Modal(card);
        return new SceneObject("House ad")
            .Stretched()
            .With(overlay)
            .With(
                new HouseAdCard
                {
                    Overlay = overlay,
                    Card = card,
                    Posters = posters,
                    CountdownLabel = countdown,
                    Bar = bar,
                    CloseButton = close.Button,
                    CloseLabel = close.Label!,
                }
            );
    }

    static SceneObject Poster((string Id, Color Color) sponsor)
    {
        // Offsets are from the middle of the poster, which reaches 380 to each side. The round
        // picture of 204 spans -312 to -108, and the text of 400 spans -50 to 350, so the two stay
        // clear of each other.
        const float pictureX = -210;
        const float textX = 150;
        var (key, shade) = ("sponsor_" + sponsor.Id, sponsor.Color.Darker(0.45f));
        return Box(Rounded, sponsor.Color)
            .Named(key)
            .Stretched()
            .With(
                Festive.Rays(330, Paper).At(pictureX, 0),
                Box(Pill, Paper)
                    .Sized(204, 204)
                    .At(pictureX, 0)
                    .With(Picture(Assets.Sprite("sponsors", sponsor.Id), 146).Turned(7)),
                Festive.Twinkles(270, 270, 6).At(pictureX, 0),
                Column(
                        14,
                        Text(key + "_name", 42, Gold).Wrapped(TextWidth, TextAlign.Left).Outlined(shade),
                        Text(key + "_slogan", HeadingSize, Paper).Wrapped(TextWidth, TextAlign.Left)
                    )
                    .At(textX, 20),
                Text(key + "_smallPrint", SmallSize, Paper.WithAlpha(0.8f))
                    .Boxed(TextWidth, 22, TextAlign.Left)
                    .CenteredAt(Anchor.Bottom, textX, 28)
            );
    }
}
