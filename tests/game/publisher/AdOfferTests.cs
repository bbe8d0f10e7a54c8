/*
 * Plays rewarded-ad offers through a running game: the free upgrade, the protecting charm, the
 * doubled jackpot, the changed slot of a super ticket and the panel of gifts. A test edits a save
 * through Play, or through Jackpot, NearMiss or Gifts, which call Play and bring the game to the
 * point of the offer. It then clicks, watches or skips the ad and compares money, upgrades or
 * slots. Play starts the player with 50, so expected sums read as 50 plus the winnings. Restarts
 * with gracefully false check that a reward was saved without an orderly exit.
 */
namespace Silverdust.Tests;

public class AdOfferTests
{
    /// <summary>
    /// The id of the super ticket itself; its jackpot is recorded in superJackpotsGotten under the
    /// plain MatchTicket id.
    /// </summary>
    const string Super = TicketIds.SuperPrefix + TableFixture.MatchTicket;

    /// <summary>
    /// Looks up Player.Instance at each use, so after a restart it reads the new player and not the
    /// one from before.
    /// </summary>
    static PlayerScratching Hand => Player.Instance.Scratching;

    [Fact]
    public void AnUpgradeBeyondOnesMeansComesFreeAfterAWholeAd()
    {
        using var game = Play(save =>
        {
            save.layerOne.lastUnlockedProgressionGoal = 200;
            save.layerOne.claimedCustomTableItems = [StoryItemIds.Catalog(1), StoryItemIds.UpgradeCatalog];
        });
        var offer = game.ShopEntry(UpgradeIds.ScratchLuck).AdsButton!;
        game.Click("Upgrades tab");
        game.Wait(0.5);

        // The first ad is skipped, which must pay nothing and leave the offer open for a second
        // click. Luck is still 0 while the second ad runs.
        game.Click(offer);
        game.SkipAd();
        game.Click(offer);
        Assert.Equal(0, Hand.BaseScratchLuck);
        game.WatchAd();
        game.Restart(gracefully: false);

        Assert.Equal((1, 50), (Hand.BaseScratchLuck, game.Money));
        // One level of luck leaves a price of $200, so 200 is just enough to buy the next one, and
        // the ad button has to go.
        Player.Instance.Wallet.SetMoney(200);
        Assert.False(game.ShopEntry(UpgradeIds.ScratchLuck).AdsButton!.Object.Active);
    }

    [Fact]
    public void TheCharmMakesBadSymbolsFreeForFiveMinutes()
    {
        using var game = Play(save =>
        {
            save.dialoguesPlayed.Add(CallIds.UnlockProtect);
            // The one Worm costs 50: the ticket is worth $70 while it counts and $120 while the
            // charm works.
            save.Lay(TableFixture.MineTicket, "Worm", "Leaf", "Leaf", "Leaf", "Leaf", "Leaf", "Leaf");
        });
        var charm = AdsPanelManager.Instance.ProtectObj;
        Scratch(game, TableFixture.MineTicket);
        game.Click(charm);
        game.Wait(0.6);
        game.Click("offer_watch");
        Assert.Equal("$70", game.OpenTicket.CashOutButtonLabel.PlainText);

        game.WatchAd();
        Assert.Equal("$120", game.OpenTicket.CashOutButtonLabel.PlainText);
        Assert.True(game.Shows("Protected 05:00"));

        // Protection lasts 300 seconds. It holds at 299, and at 300.1 the open ticket drops back
        // to $70 without being touched.
        game.Wait(299);
        Assert.Equal(120, game.OpenTicket.GetValue(out _));
        game.Wait(1.1);
        Assert.Equal("$70", game.OpenTicket.CashOutButtonLabel.PlainText);
        Assert.False(game.Shows("Protected"));
    }

    [Fact]
    public void TheCharmOutlastsAKillAndWorksForTheRestOfItsTime()
    {
        using var game = Play(save => save.dialoguesPlayed.Add(CallIds.UnlockProtect));
        game.Wait(100);
        AdsPanelManager.Instance.ShowProtetctPanel();
        game.Wait(0.6);
        game.Click("offer_watch");
        game.WatchAd();

        // The kill comes right after the ad, so the full 05:00 must already be saved. The 299 and
        // 1.1 seconds then put the end at 300 seconds of the new run.
        game.Restart(gracefully: false);
        Assert.True(AdsRewardManager.IsProtected && game.Shows("Protected 05:00"));
        game.Wait(299);
        Assert.True(AdsRewardManager.IsProtected);
        game.Wait(1.1);
        Assert.False(AdsRewardManager.IsProtected || game.Shows("Protected"));
    }

    [Fact]
    public void TheCharmEndsWithItsRun()
    {
        using var game = Play(save =>
        {
            save.dialoguesPlayed.Add(CallIds.UnlockProtect);
            save.prestigeCount = 1;
        });
        game.Wait(100);
        AdsPanelManager.Instance.ShowProtetctPanel();
        game.Wait(0.6);
        game.Click("offer_watch");
        game.WatchAd();

        // Almost all of the five minutes are left here, so only the prestige can have ended the
        // protection.
        PrestigeManager.Instance.ShowPrestigeButton();
        game.EndRun();
        game.ConfirmPrestige();
        Assert.False(AdsRewardManager.IsProtected || game.Shows("Protected"));
    }

    [Fact]
    public void TheCharmComesWithItsCallAndOffersNothingWhileItWorks()
    {
        using var game = Play(save => save.prestigeCount = 1);
        var panels = AdsPanelManager.Instance;
        // Unlocking the ticket is not enough: the charm stays hidden until the calls are answered.
        ProgressionManager.Instance.UnlockShopPanel(game.ShopEntry(TicketIds.AppleTree), false, "");
        Assert.False(panels.ProtectObj.Active);
        game.AnswerCalls();
        game.Wait(3);

        // Grants the protection directly, without an ad, so that the click below meets a charm
        // already at work.
        AdsRewardManager.Instance.GetProtect();
        game.Click(panels.ProtectObj);

        Assert.False(panels.ProtectPanel.IsShown);
    }

    [Fact]
    public void AJackpotPaysTwiceAfterTheAdWhateverHappensBehindIt()
    {
        using var game = Jackpot();

        game.Click("popup_double");
        // Three things happen while the ad is up: a key press, a jackpot on another ticket and the
        // passing of time. The open ticket must stay at 500 until the ad ends and then pay 1000,
        // so the reward has to stay tied to the ticket that asked for it.
        game.PressKeys(Key.Space);
        Player.Instance.GetTicketInstance(game.Deal(TableFixture.MineTicket), show: false)!.OnJackpot(showPopup: false);
        Assert.Equal(500, game.OpenTicket.GetValue(out _));
        game.WatchAd();
        game.CashOut();

        Assert.Equal(50 + 1000, game.Money);
    }

    [Fact]
    public void ADoubledJackpotStillPaysTwiceAfterAKill()
    {
        using var game = Jackpot();
        game.Click("popup_double");
        game.WatchAd();

        game.Restart(gracefully: false);
        // The slots are scratched again after the restart, and the prize is 500 x 2 without a
        // second ad.
        Scratch(game, TableFixture.MatchTicket, 3);
        game.DismissJackpot();
        game.CashOut();

        Assert.Equal(50 + 1000, game.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardWhoseTicketOrSceneHasGoneDoesNothing(bool wholeScene)
    {
        using var game = Jackpot();
        // Kept in a variable because the ticket is about to be cashed out or lost with its scene,
        // after which OpenTicket can't be relied on to return it.
        var ticket = game.OpenTicket;
        game.Click("popup_double");

        if (wholeScene)
            SceneManager.Reload();
        else
            Player.Instance.CashOutTicket(ticket, autoClaimed: false, isUserAction: true, showJackpotPopup: false);
        game.Step(3);
        Assert.False(game.Shows("Double the prize"));
        game.WatchAd();

        Assert.False(ticket.IsDoubleReward);
    }

    /// <summary>
    /// With 2 the last slot is still covered when the ad is taken, with 3 it already shows its
    /// Peanuts. Both must end in the super jackpot, and the symbol may change only once the ad is
    /// over.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheLastSlotOfASuperTicketIsChangedBeforeOrAfterItIsScratched(int scratched)
    {
        using var game = NearMiss(scratched);
        var last = game.OpenTicket.SymbolSlots[2];

        game.Click("offer_watch");
        Assert.Equal("Peanuts_SJP", last.Data.id);
        game.WatchAd();
        game.ScratchAll();
        game.Wait(1);

        Assert.Contains(TableFixture.MatchTicket, SaveData.Current.layerOne.superJackpotsGotten);
        Assert.False(game.Shows("Double the prize") || game.Shows("One to go"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangedResultOutlastsARestartOrAKill(bool gracefully)
    {
        using var game = NearMiss(2);
        game.Click("offer_watch");
        game.WatchAd();

        game.Restart(gracefully);
        // Zero slots only opens the ticket, so the three crowns are read from the saved result
        // before anything is scratched.
        Scratch(game, Super, slots: 0);

        Assert.All(game.OpenTicket.SymbolSlots, slot => Assert.Equal("Crown_SJP", slot.Data.id));
        game.ScratchAll();
        game.Wait(1);
        Assert.Contains(TableFixture.MatchTicket, SaveData.Current.layerOne.superJackpotsGotten);
        Assert.False(game.Shows("Double the prize"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheCashOutOfASuperTicketAsksForARating(bool isSuper)
    {
        using var game = isSuper ? NearMiss(3) : Jackpot();
        ChannelSDKManager.UChannel = ChannelSDKManager.TapTapChannel;

        // The ordinary jackpot has its popup open, which must be closed before the ticket can be
        // cashed out.
        if (!isSuper)
            game.Click("popup_continue");
        game.CashOut();
        game.Step();

        Assert.Equal(isSuper, game.Shows("How many stars"));
    }

    [Fact]
    public void TheOfferOfAChangeLeavesWithItsTicket()
    {
        using var game = NearMiss(3);

        game.CashOut();
        game.Wait(0.5);

        Assert.False(game.Shows("One to go"));
    }

    /// <summary>
    /// The claimed catalog decides the second gift: with Catalog(1) it is a level of luck, with
    /// Catalog(2) a size. The new coin, index 1, comes in both cases, and the size is read while
    /// that coin is in hand.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void TheAdBringsEveryGiftAndTheSizeIsForTheNewCoin(bool act2, int luck, int size)
    {
        using var game = Gifts(save => save.layerOne.claimedCustomTableItems.Add(StoryItemIds.Catalog(act2 ? 2 : 1)));

        game.Click("offer_takeAll");
        Assert.Equal(0, Hand.Tool.ScratchToolIndex);
        game.WatchAd();
        game.Restart(gracefully: false);

        Assert.Equal(
            (1, luck, size),
            (Hand.Tool.ScratchToolIndex, Hand.BaseScratchLuck, Hand.Tool.GetCurrentCoinSize())
        );
        Assert.Equal(2, SaveData.Current.layerOne.ticketXpMultiplierByTicket[TableFixture.MineTicket]);
    }

    [Fact]
    public void OneGiftIsFreeHoweverFastItIsClicked()
    {
        using var game = Gifts();
        // The card is looked up once, so both clicks go to the same object. The second must add
        // nothing: luck is 1 and not 2, the coin is still 0 and no ticket has a multiplier.
        var card = game.Reach(AdsPanelManager.Instance.UpgradeRewardPanel.LuckyItem.Object);

        game.Click(card);
        game.Click(card);

        Assert.Equal((0, 1), (Hand.Tool.ScratchToolIndex, Hand.BaseScratchLuck));
        Assert.Equal("$200", game.ShopEntry(UpgradeIds.ScratchLuck).PriceLabel.Text);
        Assert.Empty(SaveData.Current.layerOne.ticketXpMultiplierByTicket);
    }

    [Fact]
    public void WithOneGiftLeftThereIsNoChoiceToShow()
    {
        using var game = Gifts(save =>
        {
            // Buys the last coin and the luck up to their upgradeCount, which takes two gifts out
            // of the choice. Gifts still asks for the panel, and it must stay closed.
            foreach (var id in new[] { UpgradeIds.Coins[^1], UpgradeIds.ScratchLuck })
                save.GetUpgradeSaveData(id)!.buyCount = StaticData.Instance.UpgradeData[id].upgradeCount;
        });

        Assert.False(AdsPanelManager.Instance.UpgradeRewardPanel.IsShown);
    }

    /// <summary>
    /// Adding delegates runs them in order, so edit comes after the money is set and may change it.
    /// A null edit adds nothing.
    /// </summary>
    static GameDriver Play(Action<SaveData>? edit) => TableFixture.Play((save => save.layerOne.money = 50) + edit);

    /// <summary>
    /// Opens the ticket and scratches its first slots in order. The default takes all of them and 0
    /// none; the last wait gives popups time to appear.
    /// </summary>
    static void Scratch(GameDriver game, string ticket, int slots = int.MaxValue)
    {
        game.Open(game.WaitForTableItem(ticket));
        game.Wait(2);
        foreach (var slot in game.OpenTicket.SymbolSlots.Take(slots))
            game.Scratch(slot);
        game.Wait(1);
    }

    /// <summary>
    /// The winning three lie first, so scratching 3 slots is enough for the jackpot of 500. The
    /// caller owns the game and must dispose it.
    /// </summary>
    static GameDriver Jackpot()
    {
        var game = Play(save =>
            save.Lay(TableFixture.MatchTicket, "Red Seven", "Red Seven", "Red Seven", "Lemon", "Lemon", "Cherries")
        );
        Scratch(game, TableFixture.MatchTicket, 3);
        return game;
    }

    /// <summary>
    /// Two crowns and a last slot that spoils them. Scratching 2 or 3 slots brings up the offer to
    /// change that slot.
    /// </summary>
    static GameDriver NearMiss(int scratched)
    {
        var game = Play(save => save.Lay(Super, "Crown_SJP", "Crown_SJP", "Peanuts_SJP"));
        Scratch(game, Super, scratched);
        return game;
    }

    static GameDriver Gifts(Action<SaveData>? edit = null)
    {
        var game = Play(edit);
        AdsPanelManager.Instance.ShowUpgradeRewardPanel(TableFixture.MineTicket, 0.5f);
        game.Wait(1);
        return game;
    }
}
