/*
 * Stages the opening title, the hints and the phone, mostly by letting a fresh game run for a set
 * time. What is on the screen depends on the seconds waited, so a change to the game's timing can
 * call for new numbers here. The hint and phone shots first bring the game to the right point with
 * a bought ticket, added money or a queued dialogue.
 */
namespace Silverdust.Tools;

/// <summary>The opening title, the hints and the phone.</summary>
static class StoryShots
{
    [Shot("title-scratching")]
    public static GameDriver TitleScratching(GameOptions options) => After(1.9, options with { FirstStart = true });

    /// <summary>
    /// The same opening as title-scratching, 1.4 seconds further on.
    /// </summary>
    [Shot("title-revealed")]
    public static GameDriver TitleRevealed(GameOptions options) => After(3.3, options with { FirstStart = true });

    [Shot("hint-buy")]
    public static GameDriver BuyHint(GameOptions options) => After(1.6, options);

    [Shot("hint-open")]
    public static GameDriver OpenHint(GameOptions options)
    {
        var game = GameDriver.Start(options);
        game.Buy(TicketIds.DayJob);
        game.WaitForTableItem(TicketIds.DayJob);
        game.Wait(1.9);
        return game;
    }

    [Shot("hint-scratch")]
    public static GameDriver ScratchHint(GameOptions options)
    {
        var game = WithOpenPlate(options);
        game.Wait(1.4);
        return game;
    }

    [Shot("phone-ringing")]
    public static GameDriver Ringing(GameOptions options)
    {
        var game = WithOpenPlate(options);
        // Pays in the whole sum the current goal needs. The goal is read afresh for the next
        // payment, so if this one moves it on, the half is taken of the new goal: goals of 100 and
        // then 300 would give 100 and 150.
        Player.Instance.Wallet.AddMoney(ProgressionManager.Instance.CurrentGoal!.moneyNeeded, "Shot");
        Player.Instance.Wallet.AddMoney(ProgressionManager.Instance.CurrentGoal!.moneyNeeded / 2, "Shot");
        game.Wait(0.6);
        return game;
    }

    [Shot("call-red")]
    public static GameDriver RedCall(GameOptions options) => Call(options, "red");

    [Shot("call-blue")]
    public static GameDriver BlueCall(GameOptions options) => Call(options, "blue");

    static GameDriver After(double seconds, GameOptions options)
    {
        var game = GameDriver.Start(options);
        game.Wait(seconds);
        return game;
    }

    /// <summary>
    /// Buys the plate and waits for it to arrive on the table, because Open needs the item that the
    /// wait returns.
    /// </summary>
    static GameDriver WithOpenPlate(GameOptions options)
    {
        var game = GameDriver.Start(options);
        game.Buy(TicketIds.DayJob);
        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        return game;
    }

    static GameDriver Call(GameOptions options, string voice)
    {
        var game = GameDriver.Start(
            save => save.completedOnboardingSteps.Add(OnboardingManager.ScratchTicketStep),
            options
        );
        // Takes the call in this voice whose first line is longest in English, the hardest one to
        // fit. Length is measured in English for every language, so the pictures of one shot show
        // the same call. Each dialogue needs at least one line, and the voice at least one call.
        var wordiest = StaticData
            .Instance.DialogueData.Values.Where(call => call.lines[0].voice == voice)
            .MaxBy(call => call.lines[0].english!.Length)!;
        DialogueManager.Instance.QueueDialogue(wordiest.id);
        game.PickUpPhone();
        game.Wait(1);
        return game;
    }
}
