/*
 * Walks through the menus by clicking from one to the next. Pause starts a game and opens the
 * pause menu, and the reset, settings and title views go on from it through Clicking. Debug stands
 * apart, with its own build settings and an open ticket.
 */
namespace Silverdust.Tools;

/// <summary>The title menu, the pause menu and what lies behind them.</summary>
static class MenuShots
{
    [Shot("menu-pause")]
    public static GameDriver Pause(GameOptions options)
    {
        var game = GameDriver.Start(save => save.prestigeCount = 1, options);
        game.Wait(1);
        // There is no wait after this click; callers get theirs from Clicking.
        game.Click("Pause button");
        return game;
    }

    [Shot("menu-reset")]
    public static GameDriver Reset(GameOptions options) => Clicking(Pause(options), "重置进度");

    [Shot("menu-settings")]
    public static GameDriver Settings(GameOptions options) => Clicking(Pause(options), "menu_settings");

    [Shot("menu-import-failed")]
    public static GameDriver ImportFailed(GameOptions options)
    {
        var game = Settings(options);
        // The clipboard must be filled before the import button is held. The count is a number in
        // the save, so the text "many" cannot be read and the import fails.
        App.Clipboard = """{ "prestigeCount": "many" }""";
        game.Hold(game.Find("save_import"), 1.6);
        return game;
    }

    /// <summary>
    /// Leaving for the title takes 3 seconds instead of the usual 0.5.
    /// </summary>
    [Shot("menu-title")]
    public static GameDriver Title(GameOptions options) => Clicking(Pause(options), "pause_main_menu", seconds: 3);

    [Shot("menu-title-settings")]
    public static GameDriver TitleSettings(GameOptions options) => Clicking(Title(options), "menu_settings");

    [Shot("menu-title-credits")]
    public static GameDriver TitleCredits(GameOptions options) => Clicking(Title(options), "menu_credits");

    [Shot("menu-debug")]
    public static GameDriver Debug(GameOptions options)
    {
        // Replaces the build settings file for this start, since the debug button depends on it.
        var settings = new Dictionary<string, string?>
        {
            [BuildSettings.FileName] = """{ "debugToolsEnabled": true }""",
        };
        var game = GameDriver.Start(options with { Assets = settings });
        game.Open(game.Deal(TicketIds.AppleTree));
        return Clicking(game, "Simulate Ticket");
    }

    static GameDriver Clicking(GameDriver game, string button, double seconds = 0.5)
    {
        game.Click(button);
        game.Wait(seconds);
        return game;
    }
}
