/*
 * Shows single tickets opened on the table, with a chosen number of slots uncovered. The longer
 * Open puts the ticket into the save, starts the game, opens the ticket and reveals its first
 * slots; the shorter one calls it with an edit that does nothing. Some methods then change the
 * open ticket's labels or move the pointer across it.
 */
namespace Silverdust.Tools;

/// <summary>Open tickets, each with what is special about it.</summary>
static class OpenTicketShots
{
    /// <summary>
    /// The first four symbols hold three Cherries_CR and one Bell_CR, so revealing four slots
    /// completes the match and leaves two covered.
    /// </summary>
    [Shot("ticket-match")]
    public static GameDriver Match(GameOptions options) =>
        Open(options, "Cherry Rush", 4, "Cherries_CR", "Bell_CR", "Cherries_CR", "Cherries_CR", "Lemon_CR", "Bell_CR");

    [Shot("ticket-plate")]
    public static GameDriver Plate(GameOptions options) => Open(options, TicketIds.DayJob, 0);

    [Shot("ticket-plate-broken")]
    public static GameDriver BrokenPlate(GameOptions options) => Open(options, TicketIds.DayJob, 1, SymbolIds.Broken);

    [Shot("ticket-loan")]
    public static GameDriver Loan(GameOptions options) => Open(options, TicketIds.Loan, 1);

    [Shot("ticket-mines")]
    public static GameDriver Mines(GameOptions options) => Open(options, TicketIds.AppleTree, 5);

    [Shot("ticket-most-odds")]
    public static GameDriver MostOdds(GameOptions options)
    {
        var game = Open(options, "The House", 9);
        // Sets the multiplier label directly, so the figures do not depend on the draw.
        game.OpenTicket.UpdateMultLabel(12.5f, 1.75f);
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Nothing is revealed beforehand. The pointer is pressed on the first slot, drawn to the
    /// fourth and not released, so the picture shows a scratch still being tried.
    /// </summary>
    [Shot("ticket-too-hard")]
    public static GameDriver TooHard(GameOptions options)
    {
        var game = Open(options, "Star Chart", 0);
        game.MoveTo(game.OpenTicket.SymbolSlots[0].Object.ScreenPosition);
        game.Press();
        game.GlideTo(game.OpenTicket.SymbolSlots[3].Object.ScreenPosition, 0.5);
        return game;
    }

    [Shot("ticket-final-chance")]
    public static GameDriver FinalChance(GameOptions options)
    {
        // In the last act, where the machine's souls buy another try.
        var game = Open(
            options,
            TicketIds.FinalChance4,
            0,
            save =>
            {
                (save.currentAct, save.layerOne.souls) = (5, 1);
                save.dialoguesPlayed.AddRange([CallIds.DayJob, CallIds.TheMachine]);
                save.layerOne.upgradeDataDict[UpgradeIds.TheMachine].buyCount = 1;
            },
            []
        );
        var ticket = game.OpenTicket;
        // The button is refreshed before it is shown, so that it appears with its present state.
        // The chance panel is likewise switched on and filled by hand, with the placeholder in its
        // text replaced by 1.
        ticket.RefreshCashOutButton();
        ticket.ShowCashOutButton(true);
        ticket.FinalChanceWinChancePanel!.Active = true;
        ticket.FinalChanceWinChanceLabel!.Text = ticket
            .FinalChanceWinChanceString!.GetLocalizedString()
            .Replace("{x}", "1");
        game.Wait(0.5);
        return game;
    }

    static GameDriver Open(GameOptions options, string id, int revealed, params string[] symbols) =>
        Open(options, id, revealed, _ => { }, symbols);

    /// <summary>
    /// Symbols given here are stored with the ticket and so fixed; an empty list names none.
    /// </summary>
    static GameDriver Open(GameOptions options, string id, int revealed, Action<SaveData> edit, string[] symbols)
    {
        var game = GameDriver.Start(
            save =>
            {
                save.layerOne.tableItemSaves.Add(new() { id = id, cachedSymbols = [.. symbols] });
                save.layerOne.upgradeDataDict[UpgradeIds.TrashCan].buyCount = 1;
                save.layerOne.jackpotsGotten.Add(id);
                // This one ticket also counts as having had its super jackpot, on top of the
                // ordinary one recorded for any id.
                if (id == "The House")
                    save.layerOne.superJackpotTickets.Add(id);
                // Runs last, so a caller can override anything set above it.
                edit(save);
            },
            options
        );
        game.Open(game.WaitForTableItem(id));
        // Slots are revealed by call and not by scratching, so tool strength plays no part. Take
        // accepts a number larger than the slot count.
        foreach (var slot in game.OpenTicket.SymbolSlots.Take(revealed))
            slot.Reveal();
        game.Wait(1.5);
        return game;
    }
}
