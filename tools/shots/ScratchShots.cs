namespace Silverdust.Tools;

/// <summary>The hand at work, and the question of how it should work.</summary>
static class ScratchShots
{
    [Shot("scratch-question")]
    public static GameDriver Question(GameOptions options)
    {
        var game = GameDriver.Start(save => save.isStartVideoPlayed = true, options with { FirstStart = true });
        game.Wait(1);
        return game;
    }

    [Shot("scratch-foil")]
    public static GameDriver Foil(GameOptions options)
    {
        var game = Open(options, "Cherry Rush", out var slots);
        var symbols = game.OpenTicket.Data.symbols!;
        game.OpenTicket.GenerateCustom([symbols[0], symbols[3], symbols[0], symbols[0], symbols[1], symbols[2]]);
        foreach (var slot in slots.Take(4))
            game.Scratch(slot);
        game.Wait(0.8);
        game.Rub(slots[4], 0.55);
        return game;
    }

    /// <summary>A stroke to the right, and the coin held still at its end for a moment.</summary>
    [Shot("scratch-under-coin")]
    public static GameDriver UnderTheCoin(GameOptions options) => StrokeAndRest(options, "Cherry Rush");

    /// <summary>The same with the first coin on a ticket a step too hard for it.</summary>
    [Shot("scratch-under-weak-coin")]
    public static GameDriver UnderTheWeakCoin(GameOptions options) => StrokeAndRest(options, "Penny Jar");

    /// <summary>The hold mode with the pointer beside the ticket: the coin sweeps the nearest slot.</summary>
    [Shot("scratch-hold-beside")]
    public static GameDriver HoldingBeside(GameOptions options)
    {
        var game = Open(options, "Cherry Rush", out _);
        WristProtectionManager.Instance.SetMode(WristProtectionMode.ClickAndHold);
        game.MoveTo(Camera.Main!.WorldToScreen(new(-1.8f, -1.2f)));
        game.Press();
        game.Wait(0.45);
        return game;
    }

    static GameDriver StrokeAndRest(GameOptions options, string ticket)
    {
        var game = Open(options, ticket, out var slots);
        var foil = slots[1].Coating.Object;
        Vector2 At(float share) => Camera.Main!.WorldToScreen(foil.ToWorld(new(share * slots[1].CoatingSize.X, 0)));
        game.MoveTo(At(-0.4f));
        game.Press();
        game.GlideTo(At(0.1f), 0.3);
        game.Wait(0.3);
        return game;
    }

    // The name of the way to scratch that Q steps to, with the pointer at the window's corner.
    [Shot("scratch-mode-name")]
    public static GameDriver ModeName(GameOptions options)
    {
        var game = Open(options, "Cherry Rush", out _);
        game.MoveTo(new(options.Size.X - 4, 4));
        game.PressKeys(Key.Q);
        game.Wait(0.3);
        return game;
    }

    [Shot("scratch-plate")]
    public static GameDriver Plate(GameOptions options)
    {
        var game = Open(options, TicketIds.DayJob, out var slots);
        game.Rub(slots[0], 1.2);
        return game;
    }

    [Shot("scratch-hold-secret")]
    public static GameDriver HoldingUnderAChallenge(GameOptions options)
    {
        var game = Open(options, "Cherry Rush", out var slots, ChallengeIds.ZeroWaste);
        WristProtectionManager.Instance.SetMode(WristProtectionMode.ClickAndHold);
        game.Scratch(slots[0]);
        game.Rub(slots[1], 0.6);
        return game;
    }

    /// <summary>The same short rub with each step of strength, and last with a coin that is too soft.</summary>
    [Shot("scratch-strengths")]
    public static GameDriver Strengths(GameOptions options)
    {
        var game = Open(options, "Cherry Rush", out var slots);
        foreach (var (slot, hardness) in slots.Zip<SymbolSlot, int>([2, 1, 0, -1, -2, 3]))
        {
            slot.Ticket!.Data.hardness = hardness;
            game.Rub(slot, 0.4);
            game.Release();
        }
        return game;
    }

    internal static GameDriver Open(
        GameOptions options,
        string id,
        out IReadOnlyList<SymbolSlot> slots,
        string? challenge = null
    )
    {
        var game = GameDriver.Start(
            save =>
            {
                save.activeChallenge = challenge;
                save.completedOnboardingSteps.Add("ScratchTicket");
            },
            options
        );
        game.Open(game.Deal(id));
        slots = game.OpenTicket.SymbolSlots;
        return game;
    }
}
