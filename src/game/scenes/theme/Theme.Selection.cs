namespace Silverdust.Game.Scenes;

/// <summary>The pieces of a tile. The outline, the question mark and the lock start hidden.</summary>
public sealed record TileParts(
    Button Button,
    Image Background,
    Image Icon,
    SceneObject Outline,
    SceneObject QuestionMark,
    SceneObject Lock
);

/// <summary>The pieces that every info card has. The card starts hidden.</summary>
public sealed record InfoCardParts(SceneObject Card, Image Icon, Label Title, Label Description);

// The two halves of a selection list: tiles to pick from, and the card that describes the one picked.
public static partial class Theme
{
    public const float InfoCardWidth = 284;
    public const float InfoCardTextWidth = InfoCardWidth - 32;

    static readonly Shape TileOutline = new(17) { Outline = 3 };

    /// <param name="extras">Marks that lie on the tile and move with it.</param>
    public static SceneObject SelectableTile(float size, out TileParts parts, params IEnumerable<SceneObject?> extras)
    {
        var root = Raised(
            Tile,
            TileDown,
            0.1f,
            Lilac,
            out var look,
            [
                Picture(null, size * 0.68f, out var icon),
                Glyph("Question", size * 0.5f, Muted).Hidden().As(out var question),
                Glyph("Lock", size * 0.42f, PaperInk).Hidden().As(out var padlock),
                .. extras,
            ]
        );
        var outline = Box(TileOutline, Paper).Stretched(-6).Ordered(-1).Hidden();
        parts = new(look.Button, look.Image, icon, outline, question, padlock);
        return root.Named("Tile").Sized(size, size + Tile.Lip).With(outline);
    }

    /// <summary>A well that holds a hint until the card is shown over it.</summary>
    /// <param name="footer">Stacked at the foot of the card: a price, a button.</param>
    public static SceneObject InfoCard(
        float height,
        string hintKey,
        out InfoCardParts parts,
        params IEnumerable<SceneObject?> footer
    )
    {
        var head = Column(
            6,
            Box(Pill, Ink).Sized(88, 88).With(Picture(null, 60, out var icon)),
            Label(HeadingSize, Gold, out var title).Outlined().Boxed(InfoCardTextWidth, 34),
            Label(BodySize, Paper, out var description).Wrapped(InfoCardTextWidth)
        );
        var card = Box(Rounded, Lilac)
            .Named("Info card")
            .Stretched()
            .With(head.Pinned(Anchor.Top, 0, -14), Column(10, footer).Pinned(Anchor.Bottom, 0, 14))
            .Hidden();
        parts = new(card, icon, title, description);
        return Box(Rounded, Ink)
            .Sized(InfoCardWidth, height)
            .With(Text(hintKey, BodySize, Muted).Wrapped(InfoCardTextWidth - 16), card);
    }
}
