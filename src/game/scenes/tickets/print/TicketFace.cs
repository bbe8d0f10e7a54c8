namespace Silverdust.Game.Scenes;

/// <summary>Builds the printed side of a ticket, with its words, in pixel units. Symbols and foil go on top.</summary>
public static class TicketFace
{
    /// <summary>A title whose area is higher than this puts its last word on a second line.</summary>
    const float OneLineHeight = 80;

    public static SceneObject Build(TicketTemplate ticket) => Build(ticket, out _);

    /// <param name="background">Shows the face.</param>
    public static SceneObject Build(TicketTemplate ticket, out Image background)
    {
        var face = ticket.Face is { } drawn ? Assets.Sprite(SpriteNames.TicketFolder, drawn) : FacePainter.Face(ticket);
        return new SceneObject("Face")
            .Sized(ticket.Size.X, ticket.Size.Y)
            .With(
                Theme.Picture(face, 0, out background).Named("Background").Sized(face.Size.X, face.Size.Y),
                ticket.Title is { } title ? Title(ticket, title) : null,
                ticket.Rule is { } rule ? Rule(ticket, rule) : null
            );
    }

    /// <summary>An empty label in the ticket's inks, at the place for its multiplier.</summary>
    public static SceneObject Multiplier(TicketTemplate ticket, out Label label)
    {
        label = Lettering(ticket.Palette, 24, outline: 2.5f);
        (label.Color, label.Align) = (ticket.Palette.Accent.Lighter(0.3f), TextAlign.Right);
        return Placed("Multiplier", ticket.Multiplier, label);
    }

    /// <summary>The template's overlay, hidden; nothing when it has none.</summary>
    public static SceneObject? Overlay(TicketTemplate ticket) =>
        ticket.Overlay is { } overlay
            ? Theme
                .Picture(Assets.Sprite(Printing.DecorFolder, overlay.Sprite ?? ticket.Emblem), overlay.Width)
                .At(overlay.At)
                .Hidden()
            : null;

    static SceneObject Title(TicketTemplate ticket, TicketArea area)
    {
        var label = Lettering(ticket.Palette, 50, outline: 5);
        label.LineSpacing = 0.76f;
        (label.ShadowColor, label.ShadowOffset) = (ticket.Palette.Ink, new(0, -4));
        label.Bind(() =>
            TwoTone(Words(ticket, "name").ToUpperInvariant(), ticket.Palette, area.Size.Y > OneLineHeight)
        );
        return Placed("Title", area, label);
    }

    static SceneObject Rule(TicketTemplate ticket, TicketArea area)
    {
        var label = Lettering(ticket.Palette, 19, outline: 0);
        label.Weight = FontWeight.SemiBold;
        label.Bind(() => Words(ticket, "rule"));
        return Placed("Rule", area with { Size = area.Size - new Vector2(16, 0) }, label);
    }

    // A name without spaces changes colour halfway if it is Chinese, and not at all if it is one word.
    static string TwoTone(string name, TicketPalette palette, bool isStacked)
    {
        var space = name.LastIndexOf(' ');
        var cut =
            space >= 0 ? space
            : name.Any(char.IsAsciiLetter) ? name.Length
            : (name.Length + 1) / 2;
        var rest = isStacked ? name[cut..].Replace(' ', '\n') : name[cut..];
        return $"<color=#{(uint)palette.Accent.ToSkia() & 0xffffff:x6}>{name[..cut]}</color>{rest}";
    }

    static string Words(TicketTemplate ticket, string kind) =>
        new LocalizedString(
            LocalizationManager.TableName,
            $"{ticket.Strings ?? ticket.Name}_{kind}"
        ).GetLocalizedString();

    static Label Lettering(TicketPalette palette, float size, float outline) =>
        new()
        {
            FontSize = size,
            MinFontSize = 14,
            Weight = FontWeight.Bold,
            Color = palette.Text,
            OutlineColor = palette.Ink,
            OutlineWidth = outline,
        };

    static SceneObject Placed(string name, TicketArea area, Label label) =>
        new SceneObject(name).With(label).Sized(area.Size.X, area.Size.Y).At(area.At);
}
