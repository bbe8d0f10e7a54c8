/*
 * Stages the start-up scene and the prompts that depend on settings. The start-up shots stop the
 * game at that scene and build on Loading, while the publisher shots start a game whose settings
 * file is written by Configured and then bring up their prompt. RemoveAds leads on to Paying, so a
 * change to its clicks changes both pictures.
 */
namespace Silverdust.Tools;

/// <summary>The start-up scene, and the publisher's prompts.</summary>
static class StartUpShots
{
    /// <summary>
    /// The payment host is this machine itself, so a purchase begun in Paying is not sent to an
    /// outside host.
    /// </summary>
    const string Shop = """{ "paymentHost": "http://127.0.0.1:9" }""";

    [Shot("startup-loading")]
    public static GameDriver Loading(GameOptions options)
    {
        var game = GameDriver.Start(options with { StopAtStartUp = true });
        game.Wait(0.65);
        return game;
    }

    [Shot("startup-retry")]
    public static GameDriver Retry(GameOptions options)
    {
        var game = Loading(options);
        // Reports a failure by calling the waiting callback directly. Loading must have run first,
        // since the callback has to be set by then.
        ChannelSDKManager.Instance.CompleteFunc!(false, "", "", "");
        game.Step();
        return game;
    }

    [Shot("startup-privacy")]
    public static GameDriver Privacy(GameOptions options)
    {
        var game = Loading(options);
        PrivacyPolicyManager.Instance.Show(null);
        game.Step();
        return game;
    }

    [Shot("publisher-update")]
    public static GameDriver Update(GameOptions options)
    {
        var game = Configured(options, """{ "titleData": { "version_TestChannel": "0.0|99.0|" } }""");
        game.Wait(2.5);
        return game;
    }

    [Shot("publisher-rating")]
    public static GameDriver Rating(GameOptions options)
    {
        var game = Configured(options, """{ "storeReviewUrl": "https://store.example" }""");
        // The channel is set before the check for the rating panel, which is called on the next
        // line.
        ChannelSDKManager.UChannel = ChannelSDKManager.TapTapChannel;
        RateUsPanelUI.Instance.CheckOpenRateUs();
        game.Step();
        game.Click("Star 4");
        return game;
    }

    [Shot("publisher-console")]
    public static GameDriver HiddenConsole(GameOptions options)
    {
        var game = Configured(options, """{ "debugToolsEnabled": true }""");
        GameShieldManager.Instance.ShowMonitor();
        game.Step(2);
        return game;
    }

    [Shot("publisher-remove-ads")]
    public static GameDriver RemoveAds(GameOptions options)
    {
        var game = Configured(options, Shop);
        game.PressKeys(Key.Escape);
        game.Wait(0.5);
        game.Click("menu_settings");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Continues from the open settings menu, where the Buy button is, and waits half a second
    /// after the click.
    /// </summary>
    [Shot("publisher-paying")]
    public static GameDriver Paying(GameOptions options)
    {
        var game = RemoveAds(options);
        game.Click("Buy");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Writes the given JSON as the settings file in the game's own data folder through the Prepare
    /// hook. Each caller passes just the keys its prompt needs.
    /// </summary>
    static GameDriver Configured(GameOptions options, string settings) =>
        GameDriver.Start(
            options with
            {
                Prepare = game => SafeFile.Write(game.DataPath(BuildSettings.FileName), settings),
            }
        );
}
