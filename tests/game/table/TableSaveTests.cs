/*
 * Checks that the table comes back from a save as it was left: its items, their order and places,
 * their symbols and scratches, and the size of their piles. Most tests lay items in a save, play a
 * little, restart and compare the new items and tickets with what was noted before. Others feed in
 * odd saves, with unknown ids, impossible slots or extreme counts, and check what is kept. Saved
 * items return over time rather than at once, so a test waits for an item or for a moment before
 * it looks at the table.
 */
using Newtonsoft.Json.Linq;
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public class TableSaveTests
{
    const string SuperTicket = TicketIds.SuperPrefix + TableFixture.MatchTicket;

    /// <summary>
    /// Read anew on each use, so that after a restart it gives the running game's list and not that
    /// of the game before.
    /// </summary>
    static List<TableItem> Items => Player.Instance.TableItems;

    [Fact]
    public void ItemsComeBackInOrderWithTheirSymbolsAndStayPutOnTheMat()
    {
        using var game = TableFixture.Play(save => save.GetUpgradeSaveData(UpgradeIds.StickyMat)!.buyCount = 1);
        game.DragTo(game.Deal(TicketIds.DayJob), TablePlan.StickyMat);
        // The place is noted from the item after the drop, since this is the exact value that must
        // come back.
        var onMat = Items[0].Object.Position;
        game.Open(game.Deal(TableFixture.MatchTicket));
        var symbols = SymbolIdsOf(game.OpenTicket);
        game.Deal(StoryItemIds.UpgradeCatalog);

        game.Restart();
        game.Wait(1);

        Assert.Equal(
            [TicketIds.DayJob, TableFixture.MatchTicket, StoryItemIds.UpgradeCatalog],
            Items.Select(item => item.Id)
        );
        // Tickets lie on the table with their small sprite, while the catalog uses the sprite of
        // its own name.
        Assert.Equal(
            [TicketIds.DayJob + "_Small", TableFixture.MatchTicket + "_Small", StoryItemIds.UpgradeCatalog],
            Items.Select(item => item.SpriteRenderer.Sprite!.Name)
        );
        Assert.Equal(onMat, Items[0].Object.Position);
        game.Open(Items[1]);
        Assert.Equal(symbols, SymbolIdsOf(game.OpenTicket));

        static string[] SymbolIdsOf(Ticket ticket) => [.. ticket.SymbolSlots.Select(slot => slot.Data!.id)];
    }

    /// <summary>
    /// The states in which an opened ticket is left; Case turns each into a ticket, its symbols and
    /// the slots to scratch.
    /// </summary>
    public enum Left
    {
        MineShowing,
        AllScratched,
        SuperChanceCovered,
        PennyJarScratched,
        PlateBroken,
    }

    [Theory]
    [InlineData(Left.MineShowing, true)]
    [InlineData(Left.MineShowing, false)]
    [InlineData(Left.AllScratched, true)]
    [InlineData(Left.AllScratched, false)]
    [InlineData(Left.SuperChanceCovered, true)]
    [InlineData(Left.SuperChanceCovered, false)]
    [InlineData(Left.PennyJarScratched, true)]
    [InlineData(Left.PennyJarScratched, false)]
    [InlineData(Left.PlateBroken, true)]
    [InlineData(Left.PlateBroken, false)]
    public void ARestartGivesAnOpenedTicketBackAsItWasLeft(Left left, bool gracefully)
    {
        // These are filled inside the save callback, because Case asks StaticData for a slot
        // count, and are used by the rest of the test.
        var (id, symbols, scratched) = ("", Array.Empty<string>(), Array.Empty<int>());
        using var game = GameDriver.Start(save =>
        {
            (id, symbols, scratched) = Case(left);
            save.layerOne.money = 10_000;
            save.GetUpgradeSaveData(UpgradeIds.AluminumCoin)!.buyCount = 1;
            save.layerOne.superJackpotTickets.Add(CherryRush);
            save.Lay(id, symbols);
        });
        game.Open(game.WaitForTableItem(id));
        foreach (var place in scratched)
            game.Scratch(game.OpenTicket.SymbolSlots[place]);
        // What the ticket shows and what it is worth are noted before the restart. The worth is
        // rounded so that it can be compared with the money paid out.
        var (before, pays) = (Shown(game.OpenTicket), Helper.Round(game.OpenTicket.GetValue(out _)));
        // Two of seven slots for MineShowing is not all, while the single slot of PlateBroken is,
        // so that item must come back scratched.
        var isAllScratched = scratched.Length == symbols.Length;

        // A kill is not to save by itself, so the scratches are written to disk first.
        if (!gracefully)
            SaveManager.Instance.Save();
        game.Restart(gracefully);
        var item = game.WaitForTableItem(id);
        Assert.Equal(isAllScratched, item.IsScratched);
        game.Open(item);

        Assert.Equal(before, Shown(game.OpenTicket));
        // A covered chance must still work after the restart. The super ticket then takes over, so
        // there is no plain payout left to compare.
        if (left == Left.SuperChanceCovered)
        {
            game.Scratch(game.OpenTicket.SymbolSlots[^1]);
            Assert.StartsWith(TicketIds.SuperPrefix, game.WaitForSuperTicket().TicketID);
            return;
        }
        // The payout must match the worth from before the restart, so neither lost nor repeated
        // scratches may change it.
        var money = game.Money;
        game.CashOut();
        Assert.Equal(money + pays, game.Money);
    }

    const string CherryRush = "Cherry Rush";

    /// <summary>
    /// Scratched holds slot indexes. The chance is put in the last slot after as many lemons as the
    /// other slots need, so a ticket of six slots would get five lemons; the test later finds it
    /// there with an index from the end.
    /// </summary>
    static (string Id, string[] Symbols, int[] Scratched) Case(Left left) =>
        left switch
        {
            Left.MineShowing => (TicketIds.AppleTree, AppleTree, [0, 1]),
            Left.AllScratched => (TicketIds.AppleTree, AppleTree, [.. AppleTree.Index().Select(each => each.Index)]),
            Left.SuperChanceCovered => (
                CherryRush,
                [.. Enumerable.Repeat("Lemon_CR", SlotsOf(CherryRush) - 1), SymbolIds.GenericSuperJackpotChance],
                [0, 1]
            ),
            Left.PennyJarScratched => ("Penny Jar", ["Penny_PJ", "Penny_PJ", "Paperclip_PJ", "Penny_PJ"], [0, 1, 2, 3]),
            _ => (TicketIds.DayJob, [SymbolIds.Broken], [0]),
        };

    /// <summary>
    /// The worms are at indexes 1 and 5, so scratching slots 0 and 1 uncovers a leaf and a worm and
    /// leaves the other five covered.
    /// </summary>
    static readonly string[] AppleTree =
    [
        "Leaf_AT",
        "Worm_AT",
        "Leaf_AT",
        "Green Apple_AT",
        "Leaf_AT",
        "Worm_AT",
        "Leaf_AT",
    ];

    /// <summary>
    /// The id must be a known ticket; the lookup gives null for others, and reading the slots then
    /// throws.
    /// </summary>
    static int SlotsOf(string id) => StaticData.Instance.GetTicketTemplate(id)!.Slots.Count;

    /// <summary>What the player sees of a ticket, and what its button offers.</summary>
    static string Shown(Ticket ticket) =>
        string.Join(
            " | ",
            string.Join(", ", ticket.SymbolSlots.Select(slot => slot.Data.id + (slot.IsScratched ? " (shown)" : ""))),
            ticket.CanCashOut ? ticket.CashOutButtonLabel.PlainText : "no button",
            ticket.Bg.Sprite?.Name
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartKeepsTheSymbolsOfATicketWithMines(bool autoScratched)
    {
        string[] symbols = ["Leaf", "Worm", "Leaf", "Leaf", "Leaf", "Worm", "Leaf"];
        using var game = TableFixture.Play(save =>
        {
            save.Lay(TableFixture.MineTicket, symbols);
            save.layerOne.tableItemSaves[0].autoScratched = autoScratched;
        });
        // The item has to be on the table before the restart, so that it is saved from there and
        // not merely passed on from the first save.
        game.WaitForTableItem(TableFixture.MineTicket);

        game.Restart();

        // The symbols are read from the item without opening it, so opening cannot be what
        // restores them.
        Assert.Equal(symbols, game.WaitForTableItem(TableFixture.MineTicket).CachedSymbols.Select(symbol => symbol.id));
    }

    [Fact]
    public void AJackpotThatWasShowingIsNotWonAgainAfterARestart()
    {
        using var game = TableFixture.Play(save =>
        {
            save.layerOne.money = 100;
            // The three sevens stand first, so that scratching three slots shows the jackpot while
            // the other three stay covered.
            save.Lay(TableFixture.MatchTicket, "Red Seven", "Red Seven", "Red Seven", "Cherries", "Lemon", "Cherries");
        });
        game.Open(game.WaitForTableItem(TableFixture.MatchTicket));
        foreach (var slot in game.OpenTicket.SymbolSlots.Take(3))
            game.Scratch(slot);
        game.Wait(2);
        game.DismissJackpot();

        game.Restart();
        // Counting starts after the restart, so the jackpot already celebrated is left out and a
        // repeated one would show as 1.
        var jackpots = 0;
        GlobalEvents.Instance.OnJackpot += _ => jackpots++;
        game.Open(game.WaitForTableItem(TableFixture.MatchTicket));
        game.ScratchAll();
        game.Wait(2);

        Assert.Equal(0, jackpots);
        Assert.False(Player.Instance.JackpotPopup.Panel.Object.ActiveInHierarchy);
        game.CashOut();
        // The jackpot is not celebrated again but still pays its 500, on top of the 100 from the
        // save.
        Assert.Equal(100 + 500, game.Money);
    }

    [Fact]
    public void SavedScratchesThatFitNoSlotOrNoSymbolsAreIgnored()
    {
        // A loan has no super edition, so the chance on it is no symbol of it, and the lookup says so. A plate that
        // holds a symbol of another ticket is drawn anew, and does not lie scratched on the table meanwhile.
        using var game = GameDriver.Start(
            save =>
            {
                save.Lay(TableFixture.MineTicket, "Leaf", "Worm", "Leaf", "Leaf", "Leaf", "Worm", "Leaf");
                save.Lay(TicketIds.Loan, SymbolIds.GenericSuperJackpotChance);
                save.Lay(TableFixture.MatchTicket, "Lemon", "Lemon");
                save.Lay(TicketIds.DayJob, "Lemon");
                // The seven slots of the first ticket are 0 to 6, so -1, 7 and the largest integer
                // fit none. Of 1, 1, 0 the repeat is dropped and the rest sorted, which leaves
                // "0,1".
                foreach (var item in save.layerOne.tableItemSaves)
                    item.revealedSlots = [-1, 7, int.MaxValue, 1, 1, 0];
            },
            TableFixture.Playable() with
            {
                Prepare = fresh => fresh.AllowError("Could not find symbol data"),
            }
        );
        // This item was laid last, so once it is there the other three are on the table too.
        game.WaitForTableItem(TicketIds.DayJob);

        Assert.Equal([false, false, false, false], Items.Select(item => item.IsScratched));
        string[] revealed = [.. Items.Select(item => string.Join(",", Opened(item).RevealedSlots))];
        // Only the first ticket has symbols that fit it. The others have a foreign symbol or too
        // few, so their scratches go as well, even where slot 0 exists.
        Assert.Equal(["0,1", "", "", ""], revealed);
        Assert.Equal("Signature", Opened(Items[1]).SymbolSlots[0].Data.id);

        // Fetches the ticket of an item without opening it on screen, which lets all four be
        // looked at in turn.
        Ticket Opened(TableItem item) => Player.Instance.GetTicketInstance(item, show: false)!;
    }

    [Fact]
    public void AnAutoScratchedItemComesBackScratchedAndOpensRevealed()
    {
        using var game = GameDriver.Start(save =>
            save.layerOne.tableItemSaves.Add(
                new()
                {
                    id = TicketIds.DayJob,
                    autoScratched = true,
                    posX = 99,
                }
            )
        );
        var item = game.WaitForTableItem(TicketIds.DayJob);
        // The scratched picture stands in place of the usual one, not over it.
        Assert.True(game.IsVisible(item.ScratchedSpriteRenderer) && !game.IsVisible(item.SpriteRenderer));

        game.Open(item);

        // Nothing was scratched here: the mark on the item alone must reveal the slots and bring
        // the cash-out button.
        Assert.True(game.OpenTicket is { AllScratched: true, CanCashOut: true });
    }

    [Fact]
    public void UnknownItemsAndSecondCopiesOfStoryItemsAreDropped()
    {
        // Here the save lists bare ids in tableItems instead of entries in tableItemSaves. The
        // unknown id and the second catalog go, and the rest keep their order.
        using var game = GameDriver.Start(save =>
            save.layerOne.tableItems = [
                "Gone",
                StoryItemIds.UpgradeCatalog,
                StoryItemIds.UpgradeCatalog,
                TicketIds.Loan,
            ]
        );
        game.Wait(1);

        Assert.Equal([StoryItemIds.UpgradeCatalog, TicketIds.Loan], Items.Select(item => item.Id));
    }

    [Fact]
    public void AFullTableTakesNothingMoreWhileItsSavedItemsComeBack()
    {
        using var game = TableFixture.Play(save =>
        {
            for (var i = 0; i < StaticData.Instance.MaxTableItems; i++)
                save.Lay(TicketIds.DayJob);
        });
        // Some items must still be waiting, or the purchase would meet a table that is already
        // filled and the test would miss the moment it is about.
        Assert.NotEmpty(SaveManager.Instance.UnspawnedItems);

        game.Buy(TicketIds.DayJob);
        Assert.True(game.Shows("The table is full!"));
        game.Wait(2);

        // The waiting items all find their places, and the refused purchase adds no item and takes
        // no money.
        Assert.Equal(StaticData.Instance.MaxTableItems, Items.Count);
        Assert.Equal(1, game.Money);
    }

    // A count that the save gives is read with sense: only a super edition piles up, and a pile keeps each edition
    // that the save names, however odd its count, without wrapping round at the top. A top that has been begun stays
    // the top, wherever the save names it.
    [Theory]
    [InlineData(TicketIds.DayJob, new[] { 5 }, 0)]
    [InlineData(TableFixture.MatchTicket, new[] { 3 }, 0)]
    [InlineData(SuperTicket, new[] { int.MaxValue, 1 }, int.MaxValue)]
    [InlineData(SuperTicket, new[] { int.MaxValue - 1, 3 }, int.MaxValue)]
    [InlineData(SuperTicket, new[] { 0, int.MinValue, -1 }, 3)]
    [InlineData(SuperTicket, new[] { int.MinValue }, 1)]
    [InlineData(SuperTicket, new[] { 2, 1 }, 3, true)]
    public void ASavedCountPilesUpOnlySuperEditionsAndNeitherWrapsNorLosesOne(
        string id,
        int[] counts,
        int pile,
        bool begunLast = false
    )
    {
        // For the pile expected, 2 and 1 make 3, and 0, the smallest integer and -1 count as one
        // each and also make 3. The largest integer less one, plus 3, stops at the largest
        // integer. A pile of 0 stands for a ticket that does not pile up at all.
        using var game = TableFixture.Play(save =>
        {
            // The loan goes first, as a bystander that must survive and as the entry that the edit
            // of the file skips.
            save.Lay(TicketIds.Loan);
            // The top shows what it holds, so that no super jackpot stands in the way.
            foreach (var place in counts.Index().Select(each => each.Index))
                save.Lay(
                    id,
                    id == SuperTicket && place == (begunLast ? counts.Length - 1 : 0)
                        ? ["Crown_SJP", "Peanuts_SJP", "Peanuts_SJP"]
                        : []
                );
        });
        // The counts are written into the file between the two games. The kill keeps the old game
        // from saving its own table over the laid entries, of which there must still be one for
        // each count.
        game.Restart(
            gracefully: false,
            _ =>
            {
                var saved = JObject.Parse(File.ReadAllText(game.SavePath));
                // After the loan, entries and counts are paired in order, so 2 and 1 go to the
                // second and third entry.
                foreach (var (entry, count) in saved["layerOne"]!["tableItemSaves"]!.Skip(1).Zip(counts))
                    entry["copies"] = count;
                File.WriteAllText(game.SavePath, saved.ToString());
            }
        );
        game.Wait(1);
        var item = Assert.Single(Items, each => each.Id == id);
        // However the save splits them, one item must hold them all; a ticket that does not pile
        // up counts as one.
        Assert.Equal(Math.Max(pile, 1), item.Copies);

        game.Open(item);
        if (pile > 0)
            game.WaitForSuperTicket();
        game.ScratchAll();
        game.CashOut();
        game.Wait(2);
        game.Restart();
        game.Wait(1);

        Assert.Contains(Items, each => each.Id == TicketIds.Loan);
        // Playing the top takes just one away, so 3 leaves 2 and a single ticket leaves none. The
        // loan shows that the rest of the table was not lost with it.
        Assert.Equal(Math.Max(pile - 1, 0), Items.Where(each => each.Id == id).Sum(each => each.Copies));
        // The number on a pile shows only from two copies up: a pile of 3 now reads ×2, and one
        // left over has no number.
        Assert.Equal(pile - 1 > 1, game.Shows($"×{pile - 1}"));
    }
}
