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
        Centred("Foil", SmallSize / SmallScale, canvas => PaintSlots(canvas, ticket, isScratched, Emblems(ticket)));

    /// <summary>
    /// The table picture of a scratched ticket, showing the symbols that it holds in slot order; null when they do not
    /// fit its slots. Each is painted apart, so that what lies on the table never promises what the ticket does not hold.
    /// </summary>
    public static Sprite? Scratched(string ticketId, IReadOnlyList<SymbolData> symbols)
    {
        var shared = TicketData.GetSharedID(ticketId) ?? ticketId;
        if (!TicketTemplate.Names.Contains(shared))
            return null;
        var ticket = TicketTemplate.Load(shared);
        if (symbols.Count != ticket.Slots.Count)
            return null;
        var shown = symbols.Select(symbol => StaticData.Instance.GetSprite(symbol.SharedID) as VectorSprite).ToList();
        var name = $"{SpriteNames.SmallScratched(shared)}: {string.Join(", ", symbols.Select(symbol => symbol.id))}";

        // A ticket with a face drawn by hand has its table pictures drawn by hand as well; the symbols go on top.
        if (ticket.Face is null)
            return Small(name, () => ticket, shown);
        var drawn = (VectorSprite)Assets.Sprite(SpriteNames.TicketFolder, SpriteNames.SmallScratched(shared));
        var scale = drawn.Size.X / ticket.Size.X;
        return new VectorSprite(
            name,
            drawn.Size,
            canvas =>
            {
                drawn.Paint(canvas, SKRect.Create(drawn.Size.X, drawn.Size.Y));
                canvas.Translate(drawn.Size.X / 2, drawn.Size.Y / 2);
                canvas.Scale(scale);
                foreach (var (slot, symbol) in ticket.Slots.Zip(shown))
                    canvas.Show(symbol, slot.At, slot.SymbolSize);
            }
        );
    }

    static IEnumerable<Sprite> All()
    {
        var names = TicketTemplate.Names.Where(name => !name.HasPrefix($"{Super} "));
        foreach (var (id, name) in names.Select(name => (name, name)).Append((Super, GoldTemplate)))
        {
            yield return Centred(id, IconSize, canvas => PaintIcon(canvas, TicketTemplate.Load(name)));
            yield return Small(SpriteNames.Small(id), () => TicketTemplate.Load(name));
            // Until its symbols are known, a scratched ticket shows bare wells.
            yield return Small(SpriteNames.SmallScratched(id), () => TicketTemplate.Load(name), shown: []);
            if (id != Super)
                yield return Small(
                    SpriteNames.Small(TicketIds.SuperPrefix + id),
                    () => SuperEdition(TicketTemplate.Load(GoldTemplate), TicketTemplate.Load(name))
                );
        }
    }

    /// <param name="shown">What each slot shows once scratched; none for a covered ticket.</param>
    static VectorSprite Small(string name, Func<TicketTemplate> ticket, IReadOnlyList<VectorSprite?>? shown = null) =>
        Centred(name, SmallSize, canvas => PaintSmall(canvas, ticket(), shown));

    static VectorSprite?[] Emblems(TicketTemplate ticket) =>
        [.. ticket.Slots.Select(_ => (VectorSprite)Assets.Sprite(DecorFolder, ticket.Emblem))];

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

    static void PaintSmall(SKCanvas canvas, TicketTemplate ticket, IReadOnlyList<VectorSprite?>? shown)
    {
        canvas.Scale(SmallScale);
        FacePainter.PaintSheet(canvas, ticket, border: 20, shadow: 26, SmallDrop);
        canvas.Translate(0, SmallDrop);
        PaintSlots(canvas, ticket, shown is not null, shown);
        FacePainter.Decorate(canvas, ticket, ticket.Badge, border: 7, ticket.Palette.Backing);
    }

    static void PaintSlots(
        SKCanvas canvas,
        TicketTemplate ticket,
        bool isScratched,
        IReadOnlyList<VectorSprite?>? shown
    )
    {
        foreach (var (slot, index) in ticket.Slots.Select((slot, index) => (slot, index)))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(slot.At.X, -slot.At.Y);
            PaintSmallSlot(canvas, ticket, slot, isScratched, shown?.ElementAtOrDefault(index));
        }
    }

    static void PaintSmallSlot(
        SKCanvas canvas,
        TicketTemplate ticket,
        SlotTemplate slot,
        bool isScratched,
        VectorSprite? symbol
    )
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
        canvas.Show(symbol, default, slot.SymbolSize);
    }
}
