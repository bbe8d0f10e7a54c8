/*
 * Starts the game on a preferences file full of unusable values and checks that it still reaches
 * the table, pays for a washed plate and writes its save. The file lies in a temporary folder made
 * for the test, which is deleted once the game in it has been disposed.
 */
namespace Silverdust.Tests;

public sealed class BrokenPreferencesTests : IDisposable
{
    // Every preference the game reads, each holding what it cannot use: out of range, of the wrong kind, or garbled.
    const string Hostile = """
        {
          "GS_ResolutionIndex": 99, "GS_Fullscreen": "yes", "FPSSetting": -60,
          "MasterVolume": -4, "MusicVolume": 1e39, "SFXVolume": "loud", "AmbienceVolume": 7,
          "WristProtectionMode": 77, "WristProtectionPopupShown": [1], "selected-locale": "xx-YY",
          "AdsShownToday": -5, "LastAdShownDate": "yesterday", "InterstitialRequestCount": 2147483647,
          "WebPayPendingOrders": "{ \"orders\": [", "PrivacyPolicy": {}, "rate": "x", "playedCount": 2147483647,
          "AnalyticsConsent": 5, "dataCollectionConsentPopupShown": -1, "PlayerStats": "garbage",
          "DailyTaskData": "{", "LevelCheckpoints_v2": "[", "LoginClientKey": null, "DeviceId": 12
        }
        """;

    readonly string folder = Directory.CreateTempSubdirectory("silverdust-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFirstStartOnPreferencesItCannotUseReachesTheTableAndPlays()
    {
        // Has to be on disk before Start, since the preferences are read while the game comes up.
        // For the same reason the expected error is allowed in Prepare and not afterwards.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), Hostile);
        using var game = GameDriver.Start(
            new GameOptions
            {
                DataFolder = folder,
                FirstStart = true,
                Prepare = game => game.AllowError("Failed to load the pending orders"),
            }
        );
        game.Wait(7);
        game.Click("input_mode_Classic_name");
        game.Wait(1);

        HostilePlay.WashAPlateAndOpenTheSettings(game);
        game.Wait(1);
        game.PressKeys(Key.Escape);
        game.PressKeys(Key.Escape);
        game.Engine.SendToBackground();

        // More than the starting money in the file shows both that the plate paid and that the
        // save was written.
        Assert.True(game.ReadSaveFile().layerOne.money > SaveData.STARTING_MONEY);
        Assert.Empty(game.TextFaults());
        // AllowError only tolerates the message; this makes sure the garbled orders were really
        // read and reported.
        Assert.True(game.HasLogged("Failed to load the pending orders"));
    }
}
