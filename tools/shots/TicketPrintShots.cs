/*
 * Lays pictures made from the ticket templates into grids that cover the game. Each shot gives
 * Sheet a column count, a cell size and a function that makes the pieces; Sheet starts the game,
 * calls the function, wraps each piece in a cell and puts the grid on top. The pieces must come
 * from a function, because they draw on sprites and data of a game that has yet to start.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tools;

/// <summary>Proof sheets of everything that is printed from the ticket templates.</summary>
static class TicketPrintShots
{
    /// <summary>
    /// Two rows of the four columns used by Faces. With cells of 316 by 356 that makes 1264 by 712,
    /// which fits the default size of 1280 by 720.
    /// </summary>
    const int FacesPerSheet = 8;

    [Shot("print-faces-1")]
    public static GameDriver FirstFaces(GameOptions options) => Faces(options, 0);

    [Shot("print-faces-2")]
    public static GameDriver SecondFaces(GameOptions options) => Faces(options, 1);

    /// <summary>
    /// Shows templates 17 to 24. With 16 or fewer there is no third chunk and ElementAt throws; a
    /// 25th would need a further shot.
    /// </summary>
    [Shot("print-faces-3")]
    public static GameDriver ThirdFaces(GameOptions options) => Faces(options, 2);

    /// <summary>
    /// Tries four sprite names per template and drops those that do not exist: Loan would give
    /// Loan, Loan_Small, Loan_Small_Scratched and Super_Loan_Small. The full face is shrunk to 56,
    /// while the small ones keep their own height. Sixteen cells of 80 fill a width of 1280.
    /// </summary>
    [Shot("print-small")]
    public static GameDriver SmallPictures(GameOptions options) =>
        Sheet(
            options,
            16,
            new(80, 110),
            () =>
                from name in TicketTemplate.Names.Append("Super")
                from pattern in new[] { "*", "*_Small", "*_Small_Scratched", "Super_*_Small" }
                let sprite = Assets.FindSprite(SpriteNames.TicketFolder, pattern.Replace("*", name))
                where sprite is not null
                select Theme.Picture(sprite, pattern == "*" ? 56 : sprite.Size.Y)
        );

    // Each scratched ticket with its own symbols in turn, as it lies on the table once they are known.
    [Shot("print-small-held")]
    public static GameDriver HeldPictures(GameOptions options) =>
        Sheet(
            options,
            16,
            new(80, 110),
            () =>
                from name in TicketTemplate.Names
                where StaticData.Instance.TicketData.ContainsKey(name)
                let symbols = StaticData.Instance.GetTicketData(name)!.symbols
                where symbols is { Count: > 0 }
                let held = TicketTemplate.Load(name).Slots.Select((_, index) => symbols[index % symbols.Count])
                select TicketSprites.Scratched(name, [.. held]) into sprite
                where sprite is not null
                select Theme.Picture(sprite, sprite.Size.Y)
        );

    static GameDriver Faces(GameOptions options, int sheet) =>
        Sheet(
            options,
            4,
            new(316, 356),
            () => TicketTemplate.Names.Chunk(FacesPerSheet).ElementAt(sheet).Select(name => Covered(name).Scaled(0.72f))
        );

    /// <summary>
    /// Puts a face together as it looks before scratching: the base, a sample multiplier, the
    /// overlay if the template has one, switched on, and last the foil of each slot at that slot's
    /// own size and place.
    /// </summary>
    static SceneObject Covered(string name)
    {
        var ticket = TicketTemplate.Load(name);
        var face = TicketFace.Build(ticket).With(TicketFace.Multiplier(ticket, out var multiplier));
        multiplier.Text = "+25%";
        if (TicketFace.Overlay(ticket) is { } overlay)
            face.AddChild(overlay).Active = true;
        return face.With(
            ticket.Slots.Select(slot =>
                Theme.Picture(SlotPainter.Foil(slot), 0).Sized(slot.Size.X, slot.Size.Y).At(slot.At)
            )
        );
    }

    static GameDriver Sheet(GameOptions options, int columns, Vector2 cell, Func<IEnumerable<SceneObject>> pieces)
    {
        var game = GameDriver.Start(options);
        var cells = pieces().Select(piece => new SceneObject("Cell").With(piece));
        // One layer above the transition, with a solid backdrop stretched behind the grid, so the
        // game beneath does not show through.
        SceneManager.Add(
            Theme
                .ScreenCanvas("Proof sheet", Layers.Transition + 1)
                .With(Theme.Solid(Theme.Flat, Color.Hex("#6b432c")).Stretched())
                .With(Theme.Grid(columns, cell, 0).With(cells))
        );
        game.Step();
        return game;
    }
}
