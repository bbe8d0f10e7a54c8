using SkiaSharp;
using static Silverdust.Game.Scenes.Printing;

namespace Silverdust.Game.Scenes;

/// <summary>The shop icons and table pictures that derive from the ticket templates.</summary>
public static class TicketSprites
{
    const string Super = "Super";
    const string GoldTemplate = TicketTemplate.SuperJackpotChance;
    const float SmallScale = 0.2f;

    // The small picture has no rule or barcode, so the rest moves down to make room for the badge.
    const float SmallDrop = 42;

    static readonly Vector2 IconSize = new(64);
    static readonly Vector2 SmallSize = new(88, 108);

    /// <summary>Files them with the hand-drawn sprites, which keep their names. No template is read until one is drawn.</summary>
    public static void Register() =>
        Assets.AddSprites(
            SpriteNames.TicketFolder,
            All().Where(sprite => Assets.FindSprite(SpriteNames.TicketFolder, sprite.Name) is null)
        );

    /// <summary>The golden ticket, bearing the emblem of the ticket that won it.</summary>
    public static TicketTemplate SuperEdition(TicketTemplate gold, TicketTemplate of) =>
        gold with
        {
            Emblem = of.Emblem,
        };

    /// <summary>The foil of every slot, to lay over a ticket's face where it is only for show.</summary>
    public static Sprite Foil(TicketTemplate ticket, bool isScratched) =>
        Centred("Foil", SmallSize / SmallScale, canvas => PaintSlots(canvas, ticket, isScratched));

    static IEnumerable<Sprite> All()
    {
        var names = TicketTemplate.Names.Where(name => !name.HasPrefix($"{Super} "));
        foreach (var (id, name) in names.Select(name => (name, name)).Append((Super, GoldTemplate)))
        {
            yield return Centred(id, IconSize, canvas => PaintIcon(canvas, TicketTemplate.Load(name)));
            yield return Small(SpriteNames.Small(id), () => TicketTemplate.Load(name));
            yield return Small(SpriteNames.SmallScratched(id), () => TicketTemplate.Load(name), isScratched: true);
            if (id != Super)
                yield return Small(
                    SpriteNames.Small(TicketIds.SuperPrefix + id),
                    () => SuperEdition(TicketTemplate.Load(GoldTemplate), TicketTemplate.Load(name))
                );
        }
    }

    static VectorSprite Small(string name, Func<TicketTemplate> ticket, bool isScratched = false) =>
        Centred(name, SmallSize, canvas => PaintSmall(canvas, ticket(), isScratched));

    // Painted at a ticket's scale, so that the pattern keeps its proportions.
    static void PaintIcon(SKCanvas canvas, TicketTemplate ticket)
    {
        const float side = 240;
        canvas.Scale(IconSize.X / side);
        using var tile = RoundedPath(Around(default, new(side)), side / 5);
        FacePainter.PaintGround(canvas, ticket with { PatternCentre = default }, tile);
        canvas.Trace(tile, ticket.Palette.Paper.WithAlpha(0.35f), side / 16);
        canvas.Stick(ticket.Emblem, default, side * 0.7f, border: 7, ticket.Palette.Backing);
    }

    static void PaintSmall(SKCanvas canvas, TicketTemplate ticket, bool isScratched)
    {
        canvas.Scale(SmallScale);
        FacePainter.PaintSheet(canvas, ticket, border: 20, shadow: 26, SmallDrop);
        canvas.Translate(0, SmallDrop);
        PaintSlots(canvas, ticket, isScratched);
        FacePainter.Decorate(canvas, ticket, ticket.Badge, border: 7, ticket.Palette.Backing);
    }

    static void PaintSlots(SKCanvas canvas, TicketTemplate ticket, bool isScratched)
    {
        foreach (var slot in ticket.Slots)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(slot.At.X, -slot.At.Y);
            PaintSmallSlot(canvas, ticket, slot, isScratched);
        }
    }

    static void PaintSmallSlot(SKCanvas canvas, TicketTemplate ticket, SlotTemplate slot, bool isScratched)
    {
        using var shape = SlotPainter.Outline(slot, -2);
        canvas.Trace(shape, ticket.Palette.Ink.WithAlpha(0.6f), 9);
        SlotPainter.PaintSheen(canvas, shape, slot.Foil);
        if (!isScratched)
            return;
        using var strokes = new SKPathBuilder();
        SKPoint[] turns =
        [
            new(-0.4f, -0.1f),
            new(0, -0.4f),
            new(-0.35f, 0.3f),
            new(0.35f, -0.3f),
            new(0, 0.4f),
            new(0.4f, 0.1f),
        ];
        strokes.AddPoly(
            [.. turns.Select(turn => new SKPoint(turn.X * slot.Size.X, turn.Y * slot.Size.Y))],
            close: false
        );
        using var scribble = strokes.Detach();
        canvas.ClipPath(shape, antialias: true);
        canvas.Trace(scribble, ticket.Palette.Backing, slot.SymbolSize * 0.5f);
        canvas.Stamp(ticket.Emblem, default, slot.SymbolSize);
    }
}
