/*
 * Checks when AdsManager shows an ad, when it pays and when it refuses. Most of the tests put a
 * FakeAdNetwork into the services through Start, ask for an ad and report its events by hand; a
 * reported reward is paid when the game next steps. The callbacks add to paid and refused, which
 * are compared with the network's Shown list and the saved count of the day. The tests without the
 * fake run the game's own ad screen and its countdown.
 */
using GameFramework;

namespace Silverdust.Tests;

public class AdsManagerTests
{
    readonly FakeAdNetwork network = new();
    /// <summary>
    /// Rewarded and interstitial callbacks both add to this. xUnit makes a new object for each
    /// case, so the counts start at zero, yet they live on through a restart within a test.
    /// </summary>
    int paid;
    int refused;

    [Theory]
    [InlineData("TestChannel", "Rewarded onReward")]
    [InlineData("233", "Get Ad reward done.")]
    public void EachBackEndPaysOnTheMainThreadAfterFiveRealSeconds(string channel, string line)
    {
        using var game = GameDriver.StartEmpty();
        ChannelSDKManager.UChannel = channel;
        SceneManager.Add(Game.Scenes.TopCanvasBuilder.Build());
        AdsManager.Instance.Init();
        game.Step();
        // Stops game time, so the reward can only come if the countdown runs on real time.
        Time.Scale = 0;
        // Holds one thread id per payment, so a single comparison proves both one payment and the
        // right thread.
        var paidOn = new List<int>();

        AdsManager.Instance.ShowAds(() => paidOn.Add(Environment.CurrentManagedThreadId), 1, "show_ads");
        // 4.9 seconds is just short of the five, with one second on the label; 0.2 more passes
        // them.
        game.Wait(4.9);
        Assert.Empty(paidOn);
        Assert.True(game.Shows("Your reward in 1"));
        game.Wait(0.2);

        Assert.Equal([Environment.CurrentManagedThreadId], paidOn);
        Assert.True(game.HasLogged(line));
        Assert.False(game.Shows("sponsors"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void SkippedAdsPayAndCountNothingAndEveryPosterReadsWell(string language)
    {
        using var game = GameDriver.Start(new GameOptions { Language = language });
        var posters = SceneManager.Find<HouseAdCard>()!.Posters.Children;
        foreach (var poster in posters)
        {
            Request();
            game.Wait(1);
            Assert.Equal([poster], posters.Where(each => each.Active));
            Assert.Empty(game.TextFaults());
            game.SkipAd();
        }
        // Longer than a whole countdown, so a skipped ad that was still running would pay here and
        // be noticed.
        game.Wait(6);

        Assert.Equal((0, 0), (paid, Preferences.GetInt(AdsManager.AdsShownTodayKey)));
    }

    [Fact]
    public void ARewardRaisedManyTimesAtOncePaysOnce()
    {
        using var game = Start();

        Request();
        // Eight reports race from several threads before the game steps, and one more arrives
        // after the payment. Only one may pay and count.
        Parallel.For(0, 8, _ => network.Report(AdKind.Rewarded, AdEventType.Reward));
        game.Step();
        network.Report(AdKind.Rewarded, AdEventType.Reward);
        game.Step();

        Assert.Equal((1, 1), (paid, Preferences.GetInt(AdsManager.AdsShownTodayKey)));
    }

    /// <summary>
    /// With ads removed the network shows 0, but the 20 rewards are still paid and still use up the
    /// day's limit.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void TheTwentyFirstAdOfADayIsRefusedEvenAfterARestart(bool removeAds, int shown)
    {
        using var game = Start();
        if (removeAds)
            AdsManager.Instance.RemoveAds();
        for (var i = 0; i < 20; i++)
        {
            Request();
            network.Report(AdKind.Rewarded, AdEventType.Reward);
            game.Step();
        }
        // Puts the same fake into the restarted game, so Shown goes on counting across both runs.
        game.Restart(gracefully: false, _ => Services.Current.AdNetwork = network);
        game.WaitUntil(() => Player.Current is not null);

        Request();
        Assert.Equal((20, 1, shown), (paid, refused, network.Shown.Count));
        Assert.True(game.Shows("Daily ad limit reached"));
        Assert.Equal(shown, game.AnalyticsEvents().Count(name => name == "show_ads"));

        // A day later the limit is open again, and paid goes from 20 to 21.
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        Request();
        network.Report(AdKind.Rewarded, AdEventType.Reward);
        game.Step();
        Assert.Equal((21, 1), (paid, refused));
    }

    [Fact]
    public void InterstitialsSkipThreeAndKeepThreeMinutesFromAnyAdUnlessForced()
    {
        using var game = Start();
        for (var i = 0; i < 4; i++)
            Interstitial(force: false);
        // The first three requests pay at once without an ad; the fourth neither pays nor shows
        // one.
        Assert.Equal((3, 0), (paid, network.Shown.Count));

        game.Wait(61);
        Interstitial(force: false);
        network.Report(AdKind.Interstitial, AdEventType.Shown);
        game.Wait(170);
        Assert.Equal((4, 0), (paid, Preferences.GetInt(AdsManager.AdsShownTodayKey)));

        Request();
        // Now 190 seconds have passed since the interstitial but only 20 since the rewarded ad.
        // The request is held back, so the three minutes count from either kind; force ignores
        // them.
        game.Wait(20);
        Interstitial(force: false);
        Assert.Equal([AdKind.Interstitial, AdKind.Rewarded], network.Shown);
        Interstitial(force: true);
        Assert.Equal(3, network.Shown.Count);

        void Interstitial(bool force) => AdsManager.Instance.ShowInterstitialAd(force, () => paid++, 1);
    }

    /// <summary>
    /// The store's name must be the last part of the package name: a.vivo matches and a.vivo.b does
    /// not. A package name that can't be read falls back to the common placements.
    /// </summary>
    [Theory]
    [InlineData("a.vivo", "vivo-i", "vivo-r")]
    [InlineData("a.vivo.b", "i", "r")]
    [InlineData(null, "i", "r")]
    public void AHandsetStoreHasItsOwnPlacements(string? package, string interstitial, string rewarded)
    {
        using var game = Start(game =>
        {
            game.AllowError("获取包名失败");
            Services.Current.PackageName = () => package ?? throw new InvalidOperationException();
            File.WriteAllText(
                game.DataPath(BuildSettings.FileName),
                """
                { adInterstitialPlacement: 'i', adRewardedPlacement: 'r',
                  adInterstitialPlacementVivo: 'vivo-i', adRewardedPlacementVivo: 'vivo-r' }
                """
            );
        });

        Assert.Equal([interstitial, rewarded], network.Loaded);
    }

    GameDriver Start(Action<GameDriver>? prepare = null) =>
        GameDriver.Start(new GameOptions { Prepare = prepare + (_ => Services.Current.AdNetwork = network) });

    void Request() => AdsManager.Instance.ShowAds(() => paid++, 1, "show_ads", () => refused++);
}
