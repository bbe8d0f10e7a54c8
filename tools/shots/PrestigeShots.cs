/*
 * Follows a run's end through death, the perk tree and a challenge run. Dying starts a game and
 * kills the player, and its seconds choose the stage of the death scene. BetweenRuns skips the
 * death by loading a save that is already prestiging, and the tree and challenge scenes build on
 * it.
 */
namespace Silverdust.Tools;

/// <summary>Death, the tree and the challenges.</summary>
static class PrestigeShots
{
    [Shot("death-closing-in")]
    public static GameDriver ClosingIn(GameOptions options) => Dying(options, 1.1);

    [Shot("death-ringing")]
    public static GameDriver Ringing(GameOptions options) => Dying(options, 4.3);

    [Shot("death-call")]
    public static GameDriver Call(GameOptions options) => Dying(options, 7.5);

    /// <summary>
    /// Waits for the tree instead of a fixed time, so it passes through the whole death scene and
    /// buys with what the player then has.
    /// </summary>
    [Shot("tree-first")]
    public static GameDriver FirstTree(GameOptions options)
    {
        var game = Dying(options, 0);
        game.WaitForTree();
        game.BuyPerk(PerkType.MuscleMemory);
        game.Wait(1.2);
        return game;
    }

    [Shot("tree-grown")]
    public static GameDriver GrownTree(GameOptions options)
    {
        var game = BetweenRuns(options);
        // Buys whatever comes first among the affordable perks, from 240 down to 24 or less. First
        // throws if nothing is affordable before that, so the limit must leave the loop something
        // to buy.
        while (SaveData.Current.prestigeCurrency > 24)
            game.BuyPerk(game.AffordablePerks.First());
        game.Wait(1.2);
        game.Click(game.PerkNode(PerkType.ToolBelt));
        return game;
    }

    [Shot("challenges")]
    public static GameDriver Challenges(GameOptions options)
    {
        var game = BetweenRuns(options);
        game.Click(PrestigePanel.Instance.ChallengesTabButton);
        game.Click(ChallengeIds.ZeroWaste);
        game.Wait(0.5);
        return game;
    }

    [Shot("challenge-run")]
    public static GameDriver ChallengeRun(GameOptions options)
    {
        var game = BetweenRuns(options);
        game.StartChallenge(ChallengeIds.ZeroWaste);
        // Brings up the prestige button directly, without the run having to earn it.
        PrestigeManager.Instance.ShowPrestigeButton();
        game.Wait(0.5);
        return game;
    }

    // A badge's news in a challenge run, below the challenge's tag.
    [Shot("challenge-run-badge")]
    public static GameDriver ChallengeRunBadge(GameOptions options)
    {
        var game = ChallengeRun(options);
        AchievementManager.Instance.TriggerAchievement(AchievementIds.TimeMachine);
        game.Wait(1);
        return game;
    }

    static GameDriver Dying(GameOptions options, double seconds)
    {
        var game = GameDriver.Start(save => save.prestigeCurrency = 7, options);
        // The ticket is dealt before the death, so there is something on the table when it comes.
        game.Deal(TicketIds.DayJob);
        PrestigeManager.Instance.Death(deathByFinalChance: true, giveJP: true);
        game.Wait(seconds);
        return game;
    }

    static GameDriver BetweenRuns(GameOptions options)
    {
        var game = GameDriver.Start(
            save =>
            {
                (save.isPrestiging, save.prestigeCurrency, save.deathCount) = (true, 240, 2);
                foreach (var perk in new[] { PerkType.MuscleMemory, PerkType.BeginnersLuck, PerkType.Challenges })
                    save.boughtPrestigeUpgrades[$"{perk}"] = 1;
            },
            options
        );
        game.WaitForTree();
        return game;
    }
}
