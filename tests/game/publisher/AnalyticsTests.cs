namespace Silverdust.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_leave_the_game_only_with_consent(bool consent)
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
        Assert.Equal(consent ? events : [], game.AnalyticsEvents().Where(name => !consent || events.Contains(name)));
    }

    [Fact]
    public void Each_height_is_reported_once_a_round_and_blank_names_never()
    {
        using var game = GameDriver.StartEmpty();

        AnalyticsManager.UpdateHeight(20);
        AnalyticsManager.UpdateHeight(20);
        AnalyticsManager.SendEventInternal("  ");
        AnalyticsManager.TrackRoundStart();
        AnalyticsManager.UpdateHeight(6);

        Assert.Equal(["height_over_5m", "height_over_10m", "round_start", "height_over_5m"], game.AnalyticsEvents());
    }

    [Fact]
    public void The_file_keeps_the_newest_whole_lines_and_its_failure_harms_nobody()
    {
        using var game = GameDriver.StartEmpty();
        var path = game.DataPath(LocalAnalytics.FileName);
        Services.Current.Analytics = new LocalAnalytics(game.Host.DataFolder, game.Host.Clock, maxBytes: 300);

        for (var i = 1; i <= 50; i++)
            AnalyticsManager.SendEventInternal($"event_{i}");
        Assert.InRange(new FileInfo(path).Length, 100, 300);
        Assert.Equal("event_50", game.AnalyticsEvents()[^1]);
        Assert.All(File.ReadLines(path), line => Assert.StartsWith("2027-", line));

        File.Delete(path);
        Directory.CreateDirectory(path);
        Assert.Null(Record.Exception(() => AnalyticsManager.SendEventInternal("lost")));
    }
}
