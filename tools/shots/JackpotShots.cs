/*
 * Sets up super tickets, the soul machine and the endings, all in the last act. LastAct builds the
 * save, optionally with one ticket on the table; Open adds such a ticket with fixed symbols and
 * opens it, and Finish scratches it to the end. Several scenes continue another: EyeOpen and Won
 * start from EyeOpening, Paying from Hungry, and Summary from LastCard, so a changed wait in the
 * first moves the later ones too.
 */
namespace Silverdust.Tools;

/// <summary>Super tickets, the soul machine and the ending.</summary>
static class JackpotShots
{
    const string SuperTicket = "Super_Cherry Rush";
    const string Crown = "Crown_Cherry Rush_SJP";

    /// <summary>
    /// Scratches two slots and leaves the rest covered, so the ticket is caught half played.
    /// </summary>
    [Shot("super-ticket")]
    public static GameDriver Super(GameOptions options)
    {
        var game = Open(options, SuperTicket, Crown, "Peanuts_Cherry Rush_SJP", Crown);
        foreach (var slot in game.WaitForSuperTicket().SymbolSlots.Take(2))
            game.Scratch(slot);
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Two crowns and one other symbol: the same ticket as SuperWon but for its last symbol.
    /// </summary>
    [Shot("super-one-short")]
    public static GameDriver OneShort(GameOptions options) =>
        Finish(Open(options, SuperTicket, Crown, Crown, "Peanuts_Cherry Rush_SJP"));

    [Shot("super-won")]
    public static GameDriver SuperWon(GameOptions options) => Finish(Open(options, SuperTicket, Crown, Crown, Crown));

    /// <summary>
    /// The picture falls 2.7 seconds after the scratching, while the change is still under way;
    /// EyeOpen waits for the super ticket instead.
    /// </summary>
    [Shot("super-eye-opening")]
    public static GameDriver EyeOpening(GameOptions options)
    {
        var game = Open(options, TicketIds.FinalChanceWin);
        game.ScratchAll();
        game.Wait(2.7);
        return game;
    }

    [Shot("super-eye-open")]
    public static GameDriver EyeOpen(GameOptions options)
    {
        var game = EyeOpening(options);
        game.WaitForSuperTicket();
        return game;
    }

    [Shot("ending-won")]
    public static GameDriver Won(GameOptions options) => Finish(EyeOpening(options));

    [Shot("machine-hungry")]
    public static GameDriver Hungry(GameOptions options)
    {
        var game = LastAct(options);
        game.Click("Feed");
        game.GlideTo(Screen.Size * 0.8f, 1);
        return game;
    }

    /// <summary>
    /// Hungry has already fed the machine once. Feeding goes on until processing starts, and the
    /// wait then runs until the machine, saved at tier 4, reaches tier 5.
    /// </summary>
    [Shot("machine-paying")]
    public static GameDriver Paying(GameOptions options)
    {
        var game = Hungry(options);
        while (!TheMachine.Instance.IsProcessing)
            game.Click("Feed");
        game.WaitUntil(() => TheMachine.Instance.CurrentTier == 5, 60);
        game.Wait(0.7);
        return game;
    }

    [Shot("ending-last-card")]
    public static GameDriver LastCard(GameOptions options)
    {
        var game = LastAct(options);
        var ending = EndingManager.Instance;
        // The ending is switched on by hand, without the story before it, and the first slot must
        // be made current before any slot is scratched.
        ending.IsEnding = true;
        ending.UpdateSlot(ending.ScratchingSlots[0]);
        // All slots but the last are scratched in order, with 1.1 seconds after each for the
        // ending to move on. The last one is only rubbed, and Summary takes over from there.
        foreach (var slot in ending.ScratchingSlots.SkipLast(1))
        {
            game.Scratch(slot);
            game.Wait(1.1);
        }
        game.Rub(ending.CurrentSlot!, 25);
        return game;
    }

    [Shot("ending-summary")]
    public static GameDriver Summary(GameOptions options)
    {
        var game = LastCard(options);
        // Lets go of the pointer that LastCard leaves on the card, then reveals the slot directly
        // and waits for the ending to finish.
        game.Release();
        EndingManager.Instance.CurrentSlot!.Reveal();
        game.WaitUntil(() => !EndingManager.Instance.IsEnding, 60);
        game.Wait(1);
        return game;
    }

    [Shot("ending-door")]
    public static GameDriver Door(GameOptions options)
    {
        var game = LastAct(options);
        EndingManager.Instance.StartSecondEnding();
        // The wait ends as soon as the overlay has any opacity, so the light is at its faintest.
        game.WaitUntil(() => EndingManager.Instance.DoorLightOverlay.Alpha > 0);
        return game;
    }

    [Shot("ending-credits")]
    public static GameDriver Credits(GameOptions options)
    {
        var game = LastAct(options);
        SceneManager.Add(Game.Scenes.CreditsBuilder.Menu(out var menu));
        menu.ShowCreditsPanel();
        game.Wait(1);
        return game;
    }

    static GameDriver Finish(GameDriver game)
    {
        game.WaitForSuperTicket();
        game.ScratchAll();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Fixed symbols make the outcome the same on every run. With none given the list is empty, as
    /// for the final chance win.
    /// </summary>
    static GameDriver Open(GameOptions options, string id, params string[] symbols)
    {
        var game = LastAct(options, new() { id = id, cachedSymbols = [.. symbols] });
        game.Open(game.WaitForTableItem(id));
        return game;
    }

    static GameDriver LastAct(GameOptions options, TableItem.Save? item = null) =>
        GameDriver.Start(
            save =>
            {
                save.currentAct = PrestigeManager.MAX_ACT;
                save.dialoguesPlayed.AddRange([CallIds.DayJob, CallIds.TheMachine]);
                // The entry for the machine must already exist in a new save, since only its count
                // is changed here.
                save.layerOne.upgradeDataDict[UpgradeIds.TheMachine].buyCount = 1;
                (save.layerOne.money, save.layerOne.machineTier, save.layerOne.souls) = (8e21, 4, 10);
                if (item is not null)
                    save.layerOne.tableItemSaves.Add(item);
            },
            options
        );
}
