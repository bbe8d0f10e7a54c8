/*
 * Sets up pictures of the sponsor offers, the ads and the tips on the top canvas. Table starts a
 * game from a prepared save and answers its calls; CharmOffer opens the protection offer on that
 * table, and Protected and Sponsor go on from there. The running driver is returned with the scene
 * still on screen.
 */
using GameFramework;

namespace Silverdust.Tools;

/// <summary>The sponsors, their offers and the top canvas.</summary>
static class AdShots
{
    [Shot("ads-shop")]
    public static GameDriver Shop(GameOptions options)
    {
        var game = Table(options);
        game.Click("Upgrades tab");
        game.Wait(1);
        return game;
    }

    [Shot("ads-card")]
    public static GameDriver Card(GameOptions options) => Sponsor(options, 0);

    [Shot("ads-card-longest")]
    public static GameDriver LongestCard(GameOptions options) => Sponsor(options, 2);

    [Shot("ads-charm-offer")]
    public static GameDriver CharmOffer(GameOptions options)
    {
        var game = Table(options);
        game.Click(AdsPanelManager.Instance.ProtectObj);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Watches the ad through, where Sponsor leaves it running or skips it. The last two seconds
    /// give the result time to show.
    /// </summary>
    [Shot("ads-protected")]
    public static GameDriver Protected(GameOptions options)
    {
        var game = CharmOffer(options);
        game.Click("offer_watch");
        game.WatchAd();
        game.Wait(2);
        return game;
    }

    [Shot("ads-gifts")]
    public static GameDriver Gifts(GameOptions options)
    {
        var game = Table(options);
        AdsPanelManager.Instance.ShowUpgradeRewardPanel(TicketIds.AppleTree, 0);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The three tips are raised with no wait between them, so they share the same 0.6 seconds
    /// before the picture.
    /// </summary>
    [Shot("ads-top-canvas")]
    public static GameDriver TopCanvas(GameOptions options)
    {
        var game = Table(options);
        TicketShop.ShowSoldOutTip();
        TopCanvasManager.Instance.ShowPopupTip(
            "The advertisement is not ready",
            SilverdustGame.Title,
            showBtnTag: true
        );
        SecondTipUI.Show("Daily ad limit reached. Cannot show more ads today");
        game.Wait(0.6);
        return game;
    }

    /// <summary>
    /// Reaches a later poster by skipping the ones before it. With poster 2 the offer is accepted,
    /// then skipped and accepted again twice, so the third ad is the one on show; with 0 the loop
    /// does not run.
    /// </summary>
    static GameDriver Sponsor(GameOptions options, int poster)
    {
        var game = CharmOffer(options);
        game.Click("offer_watch");
        for (var i = 0; i < poster; i++)
        {
            game.SkipAd();
            game.Click("offer_watch");
        }
        game.Wait(2.2);
        return game;
    }

    /// <summary>
    /// The save edit runs as part of the start, so story calls, claimed items and money are set
    /// before AnswerCalls deals with whatever still rings.
    /// </summary>
    static GameDriver Table(GameOptions options)
    {
        var game = GameDriver.Start(
            save =>
            {
                save.dialoguesPlayed.AddRange([CallIds.DayJob, CallIds.UnlockProtect]);
                save.layerOne.claimedCustomTableItems = [StoryItemIds.Catalog(1), StoryItemIds.UpgradeCatalog];
                save.layerOne.lastUnlockedProgressionGoal = 5000;
                save.layerOne.money = 40;
            },
            options
        );
        game.AnswerCalls();
        game.Wait(1);
        return game;
    }
}
