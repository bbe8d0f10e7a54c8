/*
 * Stages the table from an untouched new game to a crowded one. Most shots start from Furnished,
 * which owns the trash can and the sticky mat and deals a spread of tickets, and then add their
 * own drag, popup or opened ticket. Scratched builds its own game instead and lays the tickets out
 * in a grid.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tools;

/// <summary>The table at the stages of a game.</summary>
static class TableShots
{
    [Shot("table-new")]
    public static GameDriver NewGame(GameOptions options) => GameDriver.Start(options);

    [Shot("table-items")]
    public static GameDriver Items(GameOptions options)
    {
        var game = Furnished(options);
        // One ticket goes onto the mat; a second is then picked up and carried to the trash can
        // without being released, so the picture shows it in the hand.
        game.DragTo(game.Deal(TicketIds.AppleTree), TablePlan.StickyMat);
        game.MoveTo(game.PointOn(game.Deal(TicketIds.AppleTree)));
        game.Press();
        game.GlideTo(TrashCan.Instance.Object.ScreenPosition + new Vector2(-30, 55), 0.2);
        return game;
    }

    [Shot("table-full")]
    public static GameDriver Full(GameOptions options)
    {
        var game = Furnished(options);
        game.Restart();
        game.Wait(1);
        Player.Instance.ShowTableFullPopup();
        game.Wait(0.5);
        return game;
    }

    [Shot("table-trash-button")]
    public static GameDriver TrashButton(GameOptions options)
    {
        var game = Furnished(options);
        game.Open(game.Deal(TicketIds.AppleTree));
        return game;
    }

    /// <summary>
    /// Needs the open ticket that TrashButton leaves behind, since the jackpot is raised on it
    /// directly.
    /// </summary>
    [Shot("table-jackpot")]
    public static GameDriver Jackpot(GameOptions options)
    {
        var game = TrashButton(options);
        game.OpenTicket.OnJackpot(showPopup: true);
        game.Wait(1.2);
        return game;
    }

    // Every kind of ticket scratched, each showing what it holds; a plate clean and one broken; one fresh from the bot.
    [Shot("table-scratched")]
    public static GameDriver Scratched(GameOptions options)
    {
        var game = GameDriver.Start(
            save =>
            {
                save.currentAct = 4;
                save.GetUpgradeSaveData(UpgradeIds.ScratchBot)!.buyCount = 1;
            },
            options
        );
        // Super jackpot tickets, the loan and the numbered final chances are left out. The plate
        // is added at the end, so that the last index is known to be a plate and can be the broken
        // one.
        string[] kinds =
        [
            .. StaticData.Instance.TicketData.Keys.Where(id =>
                !Ticket.IsSuperJackpotTicket(id)
                && id is not TicketIds.Loan
                && !id.HasPrefix(TicketIds.FinalChance + "_")
            ),
            TicketIds.DayJob,
        ];
        // Dealt apart from the grid and dragged to the bot, which scratches it within the limit of
        // 40 given to the wait. This comes first, so the grid is laid once the bot is done.
        var fresh = game.Deal("Cherry Rush");
        game.DragTo(fresh, ScratchBot.Instance.Object.Position);
        game.WaitUntil(() => fresh.AutoScratched, 40);
        // Six tickets to a row, filled from the top left. Index 7 lands in column 1 of row 1, at
        // 0.65 + 0.74 = 1.39 from the left edge and 0.4 + 0.82 = 1.22 below the top.
        var (reach, columns) = (TablePlan.Reach, 6);
        foreach (var (id, index) in kinds.Select((id, index) => (id, index)))
        {
            var item = game.Deal(id);
            var ticket = Player.Instance.GetTicketInstance(item, show: false)!;
            // The symbol has to change before the item remembers the ticket's symbols below, or
            // the plate would be remembered unbroken.
            if (index == kinds.Length - 1)
                ticket.SymbolSlots[0].UpdateData(StaticData.Instance.GetSingleSymbol(SymbolIds.Broken)!, ticket);
            item.RememberSymbolsOf(ticket);
            item.ShowScratched();
            item.StopMoving();
            item.Visual.LocalRotation = 0;
            item.Object.Position = new(
                reach.X + 0.65f + (index % columns) * 0.74f,
                reach.Max.Y - 0.4f - (index / columns) * 0.82f
            );
        }
        game.MoveTo(new(1100, 600));
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// One purchase each of the can and the mat is written into the save before the start; the
    /// tickets of catalogs 0 to 2 are dealt afterwards, one of each.
    /// </summary>
    static GameDriver Furnished(GameOptions options)
    {
        var game = GameDriver.Start(
            save =>
            {
                save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1;
                save.GetUpgradeSaveData(UpgradeIds.StickyMat)!.buyCount = 1;
            },
            options
        );
        foreach (var ticket in StaticData.Instance.TicketData.Values.Where(each => each.catalog is 0 or 1 or 2))
            game.Deal(ticket.id);
        game.Deal(StoryItemIds.UpgradeCatalog);
        return game;
    }
}
