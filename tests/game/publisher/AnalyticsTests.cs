/*
 * Checks which analytics events reach the local file, by name and in order, and how that file
 * behaves when it is full or can't be written. AnalyticsEvents reads the names back from the file.
 */
namespace Silverdust.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EventsLeaveTheGameOnlyWithConsent(bool consent)
    {
        using var game = GameDriver.Start(
            TableFixture.Playable() with
            {
                Prepare = _ => AnalyticsConsent.IsGiven = consent,
            }
        );

        Player.Instance.Wallet.AddMoney(20, TicketIds.DayJob);
        game.AnswerCalls();
        Player.Instance.ShowAd(AdOffers.Shop, () => { });
        PlayFabStatic.SendEvent("UpdateReward", "UpdateReward", "gems");
        game.Wait(0.5);
        Assert.Equal(consent, game.HasLogged("Event logged successfully"));
        game.Restart();

        string[] events = ["game_start_scene", "Unlock_Cherry Rush", "ads_shop", "game_start_scene"];
        // With consent only the four named events are compared, as others may lie between them.
        // Without it nothing is filtered out, so a single stray event fails the test.
        Assert.Equal(consent ? events : [], game.AnalyticsEvents().Where(name => !consent || events.Contains(name)));
    }

    [Fact]
    public void EachHeightIsReportedOnceARoundAndBlankNamesNever()
    {
        using var game = GameDriver.StartEmpty();

        // A height of 20 passes both 5 and 10, and repeating it adds nothing. The new round clears
        // this, so 6 reports the 5 again.
        AnalyticsManager.UpdateHeight(20);
        AnalyticsManager.UpdateHeight(20);
        AnalyticsManager.SendEventInternal("  ");
        AnalyticsManager.TrackRoundStart();
        AnalyticsManager.UpdateHeight(6);

        Assert.Equal(["height_over_5m", "height_over_10m", "round_start", "height_over_5m"], game.AnalyticsEvents());
    }

    [Fact]
    public void TheFileKeepsTheNewestWholeLinesAndItsFailureHarmsNobody()
    {
        using var game = GameDriver.StartEmpty();
        var path = game.DataPath(LocalAnalytics.FileName);
        Services.Current.Analytics = new LocalAnalytics(game.Host.DataFolder, game.Host.Clock, maxBytes: 300);

        for (var i = 1; i <= 50; i++)
            AnalyticsManager.SendEventInternal($"event_{i}");
        // Fifty events overflow 300 bytes. The lower bound shows that the file is trimmed, not
        // emptied.
        Assert.InRange(new FileInfo(path).Length, 100, 300);
        Assert.Equal("event_50", game.AnalyticsEvents()[^1]);
        Assert.All(File.ReadLines(path), line => Assert.StartsWith("2027-", line));

        File.Delete(path);
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(path);
        Assert.Null(Record.Exception(() => AnalyticsManager.SendEventInternal("lost")));
    }
}
