/*
 * Sets up the badge album, the market stall and the cosmetics worn on the table. Start builds a
 * save with tokens, badges and the given cosmetics, and Pick clicks something by name and waits a
 * second. Album and Stall are scenes of their own as well as the starting point for the detail
 * views.
 */
namespace Silverdust.Tools;

/// <summary>The album, the market, and its wares on the table.</summary>
static class MarketShots
{
    [Shot("market-album")]
    public static GameDriver Album(GameOptions options)
    {
        var game = Start(options);
        BadgeCollection.Instance.Show();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// This badge is among those gotten but not among those claimed, so its reward is still
    /// waiting.
    /// </summary>
    [Shot("market-album-waiting")]
    public static GameDriver Waiting(GameOptions options) => Pick(Album(options), AchievementIds.IdleGame);

    /// <summary>
    /// Start lists this badge as claimed, so the same click shows the other state.
    /// </summary>
    [Shot("market-album-claimed")]
    public static GameDriver Claimed(GameOptions options) => Pick(Album(options), AchievementIds.TakeLoan);

    [Shot("market-stall")]
    public static GameDriver Stall(GameOptions options) => Pick(Start(options, "Mint_Phone"), "Market button");

    /// <summary>
    /// Stall puts just Mint_Phone and Frog_Bot among the bought cosmetics, so this one is still for
    /// sale.
    /// </summary>
    [Shot("market-stall-price")]
    public static GameDriver Price(GameOptions options) => Pick(Stall(options), "Dapper_Cat");

    [Shot("market-stall-locked")]
    public static GameDriver Locked(GameOptions options) => Pick(Stall(options), "Royal_Phone");

    [Shot("market-skins-seaside")]
    public static GameDriver Seaside(GameOptions options) =>
        Start(options, "Driftwood_Table", "Mint_Phone", "Smoke_Cat", "Mossy_Bot");

    [Shot("market-skins-club")]
    public static GameDriver Club(GameOptions options) =>
        Start(options, "Baize_Table", "Royal_Phone", "Dapper_Cat", "Brass_Bot");

    [Shot("market-skins-picnic")]
    public static GameDriver Picnic(GameOptions options) =>
        Start(options, "Picnic_Table", "Bee_Phone", "Lucky_Cat", "Frog_Bot");

    /// <summary>
    /// Mundo is paused here, unlike in the other three sets, and gets a second to settle into it.
    /// </summary>
    [Shot("market-skins-night")]
    public static GameDriver Night(GameOptions options)
    {
        var game = Start(options, "Starry_Table", "China_Phone", "Wizard_Cat", "Sundae_Bot");
        Mundo.Instance.SetPaused(true);
        game.Wait(1);
        return game;
    }

    static GameDriver Pick(GameDriver game, string name)
    {
        game.Click(name);
        game.Wait(1);
        return game;
    }

    static GameDriver Start(GameOptions options, params string[] worn)
    {
        var game = GameDriver.Start(
            save =>
            {
                save.tokens = 9;
                save.achievementsClaimed =
                [
                    AchievementIds.TakeLoan,
                    AchievementIds.BrokenPlates,
                    AchievementIds.Death(1),
                ];
                // Spreads the claimed list, so that one must be filled first; each claimed badge
                // then counts as gotten too.
                save.achievementsGotten =
                [
                    .. save.achievementsClaimed,
                    AchievementIds.IdleGame,
                    AchievementIds.BadKitty,
                ];
                // Frog_Bot is owned even when it is not worn. Everything worn must also be bought,
                // so both lists take the same names.
                save.boughtCosmetics = ["Frog_Bot", .. worn];
                save.equippedCosmetics = [.. worn];
            },
            options
        );
        // The save edit grants neither gadget, so both are switched on here for their skins to be
        // seen.
        Mundo.Instance.Object.Active = ScratchBot.Instance.Object.Active = true;
        game.Wait(1);
        return game;
    }
}
