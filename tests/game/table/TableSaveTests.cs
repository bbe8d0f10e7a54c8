using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public class TableSaveTests
{
    static List<TableItem> Items => Player.Instance.TableItems;

    [Fact]
    public void Items_come_back_in_order_with_their_symbols_and_stay_put_on_the_mat()
    {
        using var game = TableFixture.Play(save => save.GetUpgradeSaveData(UpgradeIds.StickyMat)!.buyCount = 1);
        game.DragTo(game.Deal(TicketIds.DayJob), TablePlan.StickyMat);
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
        Assert.Equal(
            [TicketIds.DayJob + "_Small", TableFixture.MatchTicket + "_Small", StoryItemIds.UpgradeCatalog],
            Items.Select(item => item.SpriteRenderer.Sprite!.Name)
        );
        Assert.Equal(onMat, Items[0].Object.Position);
        game.Open(Items[1]);
        Assert.Equal(symbols, SymbolIdsOf(game.OpenTicket));

        static string[] SymbolIdsOf(Ticket ticket) => [.. ticket.SymbolSlots.Select(slot => slot.Data!.id)];
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void A_restart_does_not_give_away_where_the_mines_lie(bool autoScratched, int symbolsKept)
    {
        using var game = TableFixture.Play(save =>
        {
            save.Lay(TableFixture.MineTicket, "Leaf", "Worm");
            save.layerOne.tableItemSaves[0].autoScratched = autoScratched;
        });
        game.WaitForTableItem(TableFixture.MineTicket);

        game.Restart();

        Assert.Equal(symbolsKept, game.WaitForTableItem(TableFixture.MineTicket).CachedSymbols.Count);
    }

    [Fact]
    public void An_auto_scratched_item_comes_back_scratched_and_opens_revealed()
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
        Assert.True(game.IsVisible(item.ScratchedSpriteRenderer) && !game.IsVisible(item.SpriteRenderer));

        game.Open(item);

        Assert.True(game.OpenTicket is { AllScratched: true, CanCashOut: true });
    }

    [Fact]
    public void Unknown_items_and_second_copies_of_story_items_are_dropped()
    {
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
    public void A_full_table_takes_nothing_more_while_its_saved_items_come_back()
    {
        using var game = TableFixture.Play(save =>
        {
            for (var i = 0; i < StaticData.Instance.MaxTableItems; i++)
                save.Lay(TicketIds.DayJob);
        });
        Assert.NotEmpty(SaveManager.Instance.UnspawnedItems);

        game.Buy(TicketIds.DayJob);
        Assert.True(game.Shows("The table is full!"));
        game.Wait(2);

        Assert.Equal(StaticData.Instance.MaxTableItems, Items.Count);
        Assert.Equal(1, game.Money);
    }
}
