/*
 * Plays the last act end to end: the machine that turns payments into souls, the final chance
 * tickets, the winning ticket and its call, then the last card, credits and summary. Start
 * prepares a save in act 5 with the machine bought and the small tiers of Tables; a test's edit
 * can change that save first. The tests then act through GameDriver and read live state through
 * Run and Ending, or the save file. Many close, kill or reload the game midway, because the
 * progress on disk has to lead to the same outcome as an unbroken run.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public class LastActTests
{
    /// <summary>
    /// Two cheap tiers keep the sums small. Tier '2' must come first although '10' stands before it
    /// both in the text and in string order, so the tests also show that tiers are ordered by
    /// number: first two payments of 100 for 3 souls, then one of 500 for 7.
    /// </summary>
    static readonly Dictionary<string, string?> Tables = new()
    {
        ["tables/machine-tiers.json"] = """
            { '10': { price: 500, paymentCount: 1, souls: 7, bonusIncome: 2 },
              '2': { price: 100, paymentCount: 2, souls: 3, bonusIncome: 0.5 } }
            """,
    };

    /// <summary>
    /// Looked up afresh on each use, so an assertion after a restart reads the save that is current
    /// then, not one held from before.
    /// </summary>
    static PrestigeLayerOneData Run => SaveData.Current.layerOne;
    static EndingManager Ending => EndingManager.Instance;

    [Fact]
    public void TheMachineIsOfferedByACallUntilThatIsHeard()
    {
        using var game = GameDriver.Start(save => save.currentAct = 5);
        game.Restart();
        Assert.True(game.ShopEntry(UpgradeIds.TheMachine).IsLocked);
        Assert.Contains(CallIds.TheMachine, game.AnswerCalls());
        Assert.False(game.ShopEntry(UpgradeIds.TheMachine).IsLocked);

        // Having heard the call must survive the restart: it does not ring again, and the entry
        // stays unlocked without it.
        game.Restart();
        Assert.DoesNotContain(CallIds.TheMachine, game.AnswerCalls());
        Assert.False(game.ShopEntry(UpgradeIds.TheMachine).IsLocked);
    }

    [Fact]
    public void TheMachineTurnsPaymentsIntoSoulsAndIncomeWheneverTheGameIsClosed()
    {
        using var game = Start(save => save.layerOne.money = 600);
        // The first tier takes two payments, so the third click must cost nothing: 600 - 2 * 100 =
        // 400. Souls stay at 0 until the work is done.
        Feed(3);
        Assert.Equal((400, 0), (game.Money, Run.souls));
        game.Wait(10);
        // Closed once while the machine works and once while it powers down; neither may lose the
        // souls or pay them twice, so exactly 3 are expected further on.
        game.Restart();
        game.WaitUntil(() => TheMachine.Instance.IsPoweringDown, 21);
        game.Restart();
        Feed(1);
        game.WaitUntil(() => Run.souls > 0);
        Assert.Equal((400, 3), (game.Money, Run.souls));
        Assert.Equal(1.5f, TheMachine.Instance.IncomeMult);
        Assert.Contains(AchievementIds.SoulSiphon, SaveData.Current.achievementsGotten);

        game.Restart();
        // The next tier costs 500 and only 400 is left, so this click must not set the machine
        // going.
        Feed(1);
        Assert.False(TheMachine.Instance.IsProcessing);
        // The prepare callback runs between closing and opening, so the edit builds on what the
        // game has just saved and is there when it loads.
        game.Restart(prepare: _ =>
        {
            var save = game.ReadSaveFile();
            save.layerOne.money = 1100;
            File.WriteAllText(game.SavePath, SaveJson.Write(save));
        });
        Feed(1);
        game.WaitUntil(() => TheMachine.Instance.Maxed, 40);
        Feed(1);
        // One payment of 500 leaves 600 of the 1100, and 3 + 7 souls make 10. The click after
        // Maxed must change neither.
        Assert.Equal((600, 10), (game.Money, Run.souls));
        // The multiplier is 1 plus the bonus of the tier reached, 1 + 2 = 3; adding up both tiers'
        // bonuses would give 3.5.
        Assert.True(game.Shows("x3") && game.Shows("Sated"));

        void Feed(int times)
        {
            for (var i = 0; i < times; i++)
                game.Click(TheMachine.Instance.FeedButton.Object.ScreenPosition);
        }
    }

    // A spoilt save that counts the machine below none: each feed and soul from here on counts in full, and souls
    // near the top of their range stop there.
    [Theory]
    [InlineData(-2, 3)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void AMachineThatASpoiltSaveCountsOddlyStartsAtItsFirstTierAndEveryFeedAndSoulCounts(
        int souls,
        int soulsAfter
    )
    {
        using var game = Start(save =>
            (save.layerOne.money, save.layerOne.souls, save.layerOne.machineTier, save.layerOne.machineFeedCount) = (
                600,
                souls,
                -1,
                -3
            )
        );
        game.Click(TheMachine.Instance.FeedButton.Object.ScreenPosition);
        game.Click(TheMachine.Instance.FeedButton.Object.ScreenPosition);
        Assert.True(TheMachine.Instance.IsProcessing);
        game.WaitUntil(() => Run.machineTier > 0, 45);

        // Two payments of 100 finish the tier despite the feed count of -3. Starting from -2
        // souls, 3 and not 1 are expected, so the negative count is taken as none before the
        // reward is added; from int.MaxValue - 1 the sum must stop at the top instead of wrapping
        // to a negative number.
        Assert.Equal((400, soulsAfter, 1), (game.Money, Run.souls, Run.machineTier));
    }

    // However long a spoilt save says the machine has still to work, it is done within its usual time.
    [Fact]
    public void AMachineThatASpoiltSaveLeavesWorkingForAgesIsDoneWithinItsUsualTime()
    {
        // Two payments fill the first tier, so the machine has to resume its work on loading,
        // without a click. The wait allows one full ProcessingDuration and five seconds to spare.
        using var game = Start(save =>
            (save.layerOne.machineFeedCount, save.layerOne.machineProcessingTimeLeft) = (2, 1e30f)
        );
        game.WaitUntil(() => Run.souls > 0, TheMachine.Instance.ProcessingDuration + 5);

        Assert.Equal((3, 1), (Run.souls, Run.machineTier));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALosingFinalChanceCostsASoulHoweverItGoesAndWithoutOneKills(bool trashed)
    {
        using var game = Start(save =>
            (save.layerOne.souls, save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount) = (1, 1)
        );
        game.Open(game.Deal(TicketIds.FinalChance4));
        Assert.True(game.Shows("Chance to win: 1%"));
        game.ScratchAll();
        game.PutBack();
        if (trashed)
            game.Click("Trash button");
        else
            game.CashOut();
        // The single soul pays for the first loss, whether the ticket is trashed or cashed out,
        // and nobody dies. With none left, the same ticket below is fatal as soon as it is
        // scratched.
        Assert.Equal((0, false, false), (Run.souls, PrestigeManager.Instance.IsDying, TrashCan.Instance.IsDead));

        game.Open(game.Deal(TicketIds.FinalChance4));
        game.ScratchAll();
        Assert.True(PrestigeManager.Instance.IsDying && SaveData.Current.deathByFinalChance);
    }

    [Theory]
    [InlineData("en", "Losing ends the run", "Losing costs a soul")]
    [InlineData("zh-Hans", "没中奖，本局即告结束", "没中奖要付一个灵魂")]
    public void TheFinalChanceCardTellsWhatALossCostsOnceTheMachineRuns(string language, string before, string after)
    {
        // Start is not used here because it would have the machine bought from the outset in act
        // 5, and this test needs the card's wording from before the purchase as well.
        using var game = GameDriver.Start(
            save =>
            {
                (save.currentAct, save.layerOne.money, save.layerOne.lastUnlockedProgressionGoal) = (5, 1e6, 500);
                save.layerOne.claimedCustomTableItems = [StoryItemIds.UpgradeCatalog];
                save.dialoguesPlayed.AddRange([CallIds.DayJob, CallIds.TheMachine]);
            },
            new() { Assets = Tables, Language = language }
        );
        game.Open(game.Deal(TicketIds.FinalChance4));
        Assert.True(game.Shows(before));
        Assert.False(game.Shows(after));

        // Bought while the card is open, and the card follows.
        game.Buy(UpgradeIds.TheMachine);
        Assert.True(game.Shows(after));
        Assert.False(game.Shows(before));

        // Opening the card again checks that the new wording outlasts the moment of purchase.
        game.PutBack();
        game.Open(Assert.Single(Player.Instance.TableItems, item => Ticket.IsFinalChanceTicket(item.Id)));
        Assert.True(game.Shows(after));
    }

    [Fact]
    public void OneFinalChanceInFiftyWins()
    {
        using var game = Start();
        // The expected count is 20000 / 50 = 400 with a standard deviation of about 20, so the
        // bounds lie four deviations away and a random failure is rare.
        Assert.InRange(Enumerable.Range(0, 20000).Count(_ => Ending.CheckSpawnFinalChanceWin()), 320, 480);
    }

    // The win is settled and saved as it is scratched; a game closed at any step after it goes on to the ending,
    // and never to a second win. Closed before it, the ticket waits on the table.
    [Theory]
    [InlineData("", "", true)]
    [InlineData("in the drum roll", "", false)]
    [InlineData("in the drum roll", "", true)]
    [InlineData("at the win", "", true)]
    [InlineData("at the win", "", false)]
    [InlineData("in the call", "", false)]
    [InlineData("in the dark", "", false)]
    [InlineData("in the call", ChallengeIds.HardMode, false)]
    [InlineData("straight after the win's save", "", false)]
    [InlineData("straight after the death's save", "", false)]
    public void TheWinningTicketPaysOnceAndEndsTheGameHoweverItIsClosed(
        string closedAt,
        string challenge,
        bool gracefully
    )
    {
        // The one soul is there to be kept: a win that was charged like a loss would leave 0 in
        // the save checked at the end.
        using var game = Start(save =>
        {
            (save.layerOne.souls, save.activeChallenge, save.prestigeCount) = (1, challenge, 1);
            save.layerOne.jackpotsGotten.Add("The House");
            save.Lay(TicketIds.FinalChanceWin);
        });
        var before = game.Money;
        BringTheSuperTicket();
        if (closedAt == "in the drum roll")
        {
            // Nothing is settled during the drum roll, so the ticket is still on the table and has
            // to be opened and scratched again from the start.
            game.Restart(gracefully);
            BringTheSuperTicket();
        }
        // These strings select where the game is closed. One that matches no branch closes
        // nothing, so a misspelt case would run as an uninterrupted win.
        if (closedAt == "straight after the win's save")
            game.KillStraightAfterTheFirstSaveOf(() => Win(game));
        else
            Win(game);
        // Money and payout are noted once the win is settled and before the call; a second win or
        // a second payout after a later restart would make the saved values differ from them.
        var (won, jp) = (game.Money, PrestigeManager.Instance.GetPrestigeCurrencyAmountToGain());
        Assert.True(won > before);

        if (closedAt == "at the win")
            game.Restart(gracefully);
        game.PickUpPhone();
        if (closedAt == "in the call")
        {
            game.Wait(1);
            game.Restart(gracefully);
        }
        if (closedAt == "straight after the death's save")
            game.KillStraightAfterTheFirstSaveOf(() => Assert.Equal(CallIds.WinEverything, game.AnswerCall()));
        else
            Assert.Equal(CallIds.WinEverything, game.AnswerCall());
        if (closedAt == "in the dark")
        {
            game.Wait(1);
            game.Restart(gracefully);
        }
        game.WaitForTree();

        var saved = game.ReadSaveFile();
        Assert.True(jp > 0 && saved.isPrestiging && !saved.deathByFinalChance);
        Assert.Equal((won, jp, 1), (saved.layerOne.money, saved.prestigeCurrency, saved.layerOne.souls));
        Assert.DoesNotContain(saved.layerOne.tableItemSaves, item => Ticket.IsFinalChanceTicket(item.id));
        Assert.Contains(AchievementIds.ScratchFinalChanceWithoutDying, saved.achievementsGotten);
        if (challenge != "")
        {
            Assert.Contains(challenge, saved.completedChallenges);
            Assert.Contains(AchievementIds.ChallengeCompleted(challenge), saved.achievementsGotten);
        }
        // The payout is compared again after ten seconds, to catch one that is added late, once
        // the tree is already showing.
        game.Wait(10);
        Assert.Equal(jp, SaveData.Current.prestigeCurrency);

        static void Win(GameDriver game)
        {
            game.ScratchAll();
            game.Wait(3);
        }

        void BringTheSuperTicket()
        {
            game.Open(game.WaitForTableItem(TicketIds.FinalChanceWin));
            game.ScratchAll();
            game.Wait(2);
            Assert.False(game.OpenTicket.SymbolSlots[0].Object.Active);
            game.WaitForSuperTicket();
        }
    }

    // Also in a save from before the purchase was marked. One that is gone is no way out, marked or not.
    [Theory]
    [InlineData(TicketIds.FinalChanceWin, false)]
    [InlineData(TicketIds.FinalChance4, false)]
    [InlineData(null, true)]
    public void AFinalChanceOnTheTableKeepsThreeLoansFromRuinAsTheGameOpens(string? laid, bool marked)
    {
        // The mark and the ticket are set against each other: a ticket without the mark must hold
        // off the bankruptcy call, and the mark without a ticket must not.
        using var game = Start(save =>
        {
            (save.layerOne.money, save.layerOne.boughtFinalChance) = (0, marked);
            var kinds = StaticData.Instance.LoanData.Keys.Where(id => id != LoanIds.TicketPriceIncrease);
            save.layerOne.loans = [.. kinds.Take(3).Select(id => new LoanGroup.Save { id = id })];
            if (laid is not null)
                save.Lay(laid);
        });
        game.Wait(2);

        Assert.Equal(laid is null, game.AnswerCalls().Contains(CallIds.TotalBankruptcy));
        // Only the winning ticket is played on from here, to show that the way out it stands for
        // really leads to the ending.
        if (laid != TicketIds.FinalChanceWin)
            return;
        game.Open(game.WaitForTableItem(TicketIds.FinalChanceWin));
        game.ScratchAll();
        game.WaitForSuperTicket();
        game.ScratchAll();
        Assert.Equal(CallIds.WinEverything, game.AnswerCall());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void AWinIsKeptOverAKillAlsoWhenTheSaveCountedFewerThanNone(int savedWins)
    {
        using var game = Start(save => save.Lay(TicketIds.FinalChanceWin));
        var saved = File.ReadAllText(game.SavePath);
        // Replace does nothing when the text is not found, and the test would then pass with an
        // ordinary save. This makes sure there is a count to spoil.
        Assert.Contains("\"finalChanceWins\": 0,", saved);
        game.Restart(
            gracefully: false,
            _ =>
                File.WriteAllText(
                    game.SavePath,
                    saved.Replace("\"finalChanceWins\": 0,", $"\"finalChanceWins\": {savedWins},")
                )
        );
        game.Open(game.WaitForTableItem(TicketIds.FinalChanceWin));
        game.ScratchAll();
        game.WaitForSuperTicket();
        game.ScratchAll();
        game.Wait(3);

        // Simply adding the win to a saved -1 would give 0, the same as no win, and the call would
        // be lost with the kill. The count has to start from none for the phone to ring again.
        game.Restart(gracefully: false);
        game.PickUpPhone();

        Assert.Equal(CallIds.WinEverything, game.AnswerCall());
    }

    // Also when the run is given up in the pause menu while the caller is still speaking.
    [Theory]
    [InlineData(ChallengeIds.ZeroWaste, false)]
    [InlineData(ChallengeIds.HardMode, false)]
    [InlineData(ChallengeIds.HardMode, true)]
    public void WinningTheGameFinishesTheChallengeAndItsRewardComesInTheNextRun(string challenge, bool givenUp)
    {
        using var game = Start(save =>
        {
            (save.activeChallenge, save.prestigeCount) = (challenge, 1);
            save.Lay(TicketIds.FinalChanceWin);
        });
        game.Open(game.WaitForTableItem(TicketIds.FinalChanceWin));
        game.ScratchAll();
        game.WaitForSuperTicket();
        game.ScratchAll();
        if (givenUp)
        {
            // The call is picked up but not heard out; abandoning the run at this point must still
            // count as having won.
            game.PickUpPhone();
            game.PressKeys(Key.Escape);
            game.Click(PauseMenu.Instance.AbandonRunButton);
            game.Click(PauseMenu.Instance.ConfirmPanel.ConfirmButton);
        }
        else
            Assert.Equal(CallIds.WinEverything, game.AnswerCall());
        game.WaitForTree();

        var saved = game.ReadSaveFile();
        Assert.Contains(challenge, saved.completedChallenges);
        Assert.Contains(AchievementIds.ChallengeCompleted(challenge), saved.achievementsGotten);
        game.ConfirmPrestige();
        // ConfirmPrestige has begun the next run, where the rewards show: ZeroWaste brings the
        // fan, and HardMode opens with 100 money instead of 1.
        Assert.Equal(challenge == ChallengeIds.ZeroWaste, Fan.Instance.Object.Active);
        Assert.Equal(challenge == ChallengeIds.HardMode ? 100 : 1, game.Money);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void EveryTicketThatAWrongDeliveryCanBringCanBePlayedOffTheTable(int act)
    {
        using var game = Start(save => (save.currentAct, save.layerOne.souls) = (act, 99));
        // The file is written back after every ticket, so each id is played from the same state
        // and no loss, soul or win carries over to the next.
        var start = File.ReadAllText(game.SavePath);
        foreach (var id in StaticData.Instance.TicketData.Keys.ToList())
        {
            var item = game.Deal(id);
            game.Open(item);
            // Some are too hard for the first coin, and have to wait on the table for a better one.
            foreach (var slot in game.OpenTicket.SymbolSlots.Where(_ => !game.OpenTicket.IsSuperJackpot).ToList())
                slot.Reveal();
            if (SuperJackpotManager.Instance.IsActive)
            {
                game.WaitForSuperTicket();
                game.ScratchAll();
            }
            game.Wait(3.5);

            // Three outcomes are allowed. Death comes only in act 1, where Start leaves the
            // machine unbought and the 99 souls do not help; the winning call comes only in act 5
            // and from a _Win ticket. Any other ticket must leave the table, with nothing left
            // open.
            if (PrestigeManager.Instance.IsDying)
                Assert.True(act == 1 && Ticket.IsFinalChanceTicket(id), id);
            else if (DialogueManager.Instance.CurrentDialogue?.id == CallIds.WinEverything)
                Assert.True(act == 5 && id.EndsWith("_Win", StringComparison.Ordinal), id);
            else
            {
                if (game.Shows("Continue"))
                    game.Click("popup_continue");
                if (Player.Instance.IsTicketOpen)
                    game.CashOut();
                Assert.False(item.IsAlive || Player.Instance.IsTicketOpen || SuperJackpotManager.Instance.IsActive, id);
            }
            game.Restart(gracefully: false, _ => File.WriteAllText(game.SavePath, start));
        }
    }

    [Fact]
    public void TheLastCardIsScratchedLayerByLayerAndLeadsThroughTheCreditsToTheSummary()
    {
        using var game = Start();
        // The ending is entered directly, without a win before it; UpdateSlot then puts the first
        // layer under the coin.
        Ending.IsEnding = true;
        Ending.UpdateSlot(Ending.ScratchingSlots[0]);
        foreach (var slot in Ending.ScratchingSlots.SkipLast(1))
        {
            game.Scratch(slot);
            game.WaitUntil(() => Ending.CurrentSlot != slot);
        }
        // The last layer is rubbed with the pointer held down. It glides to the left edge at y =
        // 0, 60, 120 and to the right edge at 30, 90, 150, a zigzag down the screen that stops
        // once no slot is left.
        game.Press();
        for (var y = 0; Ending.CurrentSlot is not null && y < Screen.Height; y += 30)
            game.GlideTo(new(y % 60 == 0 ? 0 : Screen.Width, y), 0.1);
        game.Release();

        game.WaitUntil(() => game.Shows("Fredoka"));
        game.PressKeys(Key.Escape);
        game.WaitUntil(() => game.Shows("You made"), 60);
        Assert.False(Ending.IsEnding);
        // Staying returns to the running game, so the shop must still sell and deliver.
        game.Click("ending_stay");
        game.Buy(TicketIds.DayJob);
        game.WaitForTableItem(TicketIds.DayJob);
    }

    [Theory]
    [InlineData(59, " 59s", true)]
    [InlineData(61, " 1m:01s", true)]
    [InlineData(7199.9f, " 1h:59m:59s", true)]
    [InlineData(7200, " 2h:00m:00s", false)]
    public void TheSummaryTellsTheTimeAndRewardsAQuickRun(float seconds, string text, bool isQuick)
    {
        using var game = StartWithAchievement(AchievementIds.Speedrun);
        Run.timeSpentInThisPrestige = seconds;
        Ending.OnCreditsFinished();

        // Seconds are cut off, not rounded: 7199.9 reads 59s and still counts as quick, while 7200
        // does not. The leading space in each text makes a superfluous hour or minute part fail.
        Assert.Contains(text, Ending.FinalTimeLabel.Text);
        Assert.Equal(isQuick, SaveData.Current.achievementsGotten.Contains(AchievementIds.Speedrun));
    }

    [Fact]
    public void LeavingFromTheSummaryPaysTheRunAndGoesToTheTitle()
    {
        using var game = Start(save => save.layerOne.jackpotsGotten.Add("The House"));
        var (jp, ending) = (PrestigeManager.Instance.GetPrestigeCurrencyAmountToGain(), Ending);
        ending.OnCreditsFinished();
        game.Wait(1);

        game.HoldDown(ending.PrestigeButton);
        game.WaitUntil(() => SceneManager.FindAll<MainMenuManager>().Any());

        var saved = game.ReadSaveFile();
        Assert.True(jp > 0 && saved.isPrestiging);
        Assert.Equal(jp, saved.prestigeCurrency);
    }

    [Fact]
    public void AnHourOfWaitingBringsTheCallerToTheDoor()
    {
        using var game = StartWithAchievement(AchievementIds.FaithfulServant);
        Ending.IsWaitingForPhoneGuy = true;
        var frames = 0;
        // The update is called directly, so an hour passes without stepping the whole game. The
        // frame limit ends the loop if the caller never comes, and the range check then fails.
        for (; !Ending.IsEnding && frames < 300_000; frames++)
            Ending.UpdateSecondEnding();
        Assert.InRange(frames * GameDriver.FrameSeconds, 3590, 3610);

        // Killed in the dark of the death that follows, the game keeps the badge.
        game.WaitUntil(() => PrestigeManager.Instance.IsDying);
        game.Wait(1);
        Assert.True(SaveData.Current.deathByFinalChance);
        game.Restart(gracefully: false);
        Assert.Contains(AchievementIds.FaithfulServant, game.ReadSaveFile().achievementsGotten);
    }

    [Fact]
    public void TheCreditsOfAMenuDriftGiveWayToADragAndCloseWithEscape()
    {
        using var game = Start();
        var title = SceneManager.Add(new SceneObject("Title"));
        SceneManager.Add(CreditsBuilder.Menu(out var menu, title));
        menu.ShowCreditsPanel();
        var view = menu.Object.GetAll<ScrollView>().Single();
        game.Wait(3);
        Assert.True(view.Offset > 0 && !title.Active);

        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 60));
        var left = view.Offset;
        // The drag must hold the drift for at least a second; within three more it has to move on
        // again from where it was left.
        game.Wait(1);
        Assert.Equal(left, view.Offset);
        game.Wait(3);
        Assert.True(view.Offset > left);

        game.PressKeys(Key.Escape);
        Assert.True(title.Active && !menu.CreditsPanel.Active);
    }

    // The shipped table leaves out the achievements that nothing leads to.
    static GameDriver StartWithAchievement(string id)
    {
        // The id borrows the data of SoulSiphon, because the tests ask only whether it is earned.
        // The entry is added to the loaded StaticData, so the game has to be started first; the
        // caller disposes of it.
        var game = Start();
        StaticData.Instance.AchievementData[id] = StaticData.Instance.AchievementData[AchievementIds.SoulSiphon];
        return game;
    }

    /// <summary>
    /// The order matters: the defaults come first so that edit can replace them, and the machine's
    /// count comes last because it follows the act that edit leaves. Act 5 gives 1 and any other
    /// act 0, so a buyCount that edit sets for the machine is overwritten. Both calls are marked as
    /// heard and do not ring during a test.
    /// </summary>
    static GameDriver Start(Action<SaveData>? edit = null) =>
        GameDriver.Start(
            save =>
            {
                (save.currentAct, save.layerOne.money) = (5, 1e6);
                save.dialoguesPlayed.AddRange([CallIds.DayJob, CallIds.TheMachine]);
                edit?.Invoke(save);
                save.layerOne.upgradeDataDict[UpgradeIds.TheMachine].buyCount = save.currentAct == 5 ? 1 : 0;
            },
            new() { Assets = Tables }
        );
}
