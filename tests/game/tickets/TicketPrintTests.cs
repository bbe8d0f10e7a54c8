/*
 * Checks how ticket templates turn into slot positions and pictures. One test adds a ticket as
 * nothing but a JSON file and expects its slots, its palette and its sprites to follow from that.
 * The other paints the foil of each shipped slot through FoilPixels, which gives the pixels in
 * ticket coordinates, so that the slots of one ticket can be compared as sets.
 */
using Silverdust.Game.Scenes;
using SkiaSharp;

namespace Silverdust.Tests;

public class TicketPrintTests
{
    [Fact]
    public void ANewFileIsEnoughForSlotsAndPictures()
    {
        var files = new Dictionary<string, string?>
        {
            ["tickets/Pond.json"] = """
                {
                  like: 'Cherry Rush',
                  palette: { ink: '#000000' },
                  slots: [
                    { at: [0, 100], grid: [2, 2], size: [40, 20], gap: 10 },
                    { ring: 4, radius: 50, size: 30 },
                    { at: [5, -100], size: 30, type: 'OnlyMult' }
                  ]
                }
                """,
        };
        using var game = GameDriver.Start(new() { Assets = files });
        var pond = TicketTemplate.Load("Pond");

        // The grid steps by size plus gap, 50 across and 30 down, which puts its columns at x =
        // -25 and 25 and its rows at y = 115 and 85. The ring starts at the top and goes
        // clockwise.
        Assert.Equal(
            [
                new(-25, 115),
                new(25, 115),
                new(-25, 85),
                new(25, 85),
                new(0, 50),
                new(50, 0),
                new(0, -50),
                new(-50, 0),
                new(5, -100),
            ],
            pond.Slots.Select(slot => Vector2.Round(slot.At))
        );
        Assert.Equal(SymbolSlotType.OnlyMult, pond.Slots[^1].Type);
        // Only the ink is given in the file, so the rest of the palette must come from the ticket
        // named by like.
        Assert.Equal(TicketTemplate.Load("Cherry Rush").Palette with { Ink = Color.Black }, pond.Palette);
        Assert.All(
            ["Pond", "Pond_Small", "Pond_Small_Scratched", "Super_Pond_Small"],
            name => Assert.NotNull(Assets.FindSprite(SpriteNames.TicketFolder, name))
        );
    }

    [Fact]
    public void ShippedFoilCoversItsOwnSymbolAndNoOtherSlot()
    {
        using var game = GameDriver.StartEmpty();
        foreach (var ticket in TicketTemplate.Names.Select(TicketTemplate.Load))
        {
            var covered = new HashSet<Vector2>();
            foreach (var slot in ticket.Slots)
            {
                var foil = FoilPixels(slot);
                var reach = Vector2.Abs(slot.At) + slot.Size / 2;
                Assert.True(Vector2.LessThanAll(reach, ticket.Size / 2), $"{ticket.Name}: {slot.At} is off the paper");
                Assert.False(covered.Overlaps(foil), $"{ticket.Name}: {slot.At} lies on another slot");
                // A point close to the symbol's upper right corner: for a symbol of 30 it lies
                // 13.5 right of and above the centre.
                Assert.Contains(Vector2.Round(slot.At + new Vector2(slot.SymbolSize * 0.45f)), foil);
                covered.UnionWith(foil);
            }
        }
    }

    static HashSet<Vector2> FoilPixels(SlotTemplate slot)
    {
        using var image = SlotPainter.Foil(slot).Rasterise((int)slot.Size.X, (int)slot.Size.Y);
        using var bitmap = SKBitmap.FromImage(image);
        var corner = Vector2.Round(slot.At + slot.Size * new Vector2(-0.5f, 0.5f));
        // Pixels run row by row from the top left: with a width of 40, index 85 is 5 right and 2
        // down. The rounded corner puts all slots on one whole-number grid, or equal places would
        // not match. Half-transparent edge pixels are left out, so soft edges may touch.
        return
        [
            .. from pixel in bitmap.Pixels.Index()
            where pixel.Item.Alpha == byte.MaxValue
            select corner + new Vector2(pixel.Index % bitmap.Width, -pixel.Index / bitmap.Width),
        ];
    }
}
