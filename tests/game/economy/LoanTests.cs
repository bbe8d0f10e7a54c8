/*
 * Plays whole runs through a GameDriver to pin down loans: how the terms follow the player's debt,
 * what penalty each kind brings, how a contract is paid off with money or an ad, and when a third
 * loan ends the run. Start writes money and loans into a save, lets the test edit it last and
 * swaps in the Kinds table. The tests then work the phone, the table and the loan panel through
 * TakeTheLoan, Cash and PayOffFirst, and check the state held by singletons such as
 * SaveData.Current and LoanPanel.Instance. A paid contract leaves a gap that closes after
 * LookAway.
 */
namespace Silverdust.Tests;

public class LoanTests
{
    const string Price = LoanIds.TicketPriceIncrease;
    const string Income = LoanIds.IncomeReduction;
    const string Slow = LoanIds.ScratchBotSlowed;

    /// <summary>
    /// Severity 1, 2 and 3 read lowValue, mediumValue and highValue. Loans of one kind add up:
    /// price loans of severity 2 and 1 give 25 + 10 = 35%, so a $100 ticket costs $135. The
    /// expected values in the tests are worked out from these numbers, so the two must change
    /// together.
    /// </summary>
    const string Kinds = """
        {
          'Ticket price increase': { id: 'Ticket price increase', lowValue: 10, mediumValue: 25, highValue: 60 },
          'Income reduction': { id: 'Income reduction', lowValue: 10, mediumValue: 20, highValue: 30 },
          'Scratch bot slowed': { id: 'Scratch bot slowed', lowValue: 20, mediumValue: 45, highValue: 50 },
          'Smaller scratch size': { id: 'Smaller scratch size', lowValue: 1, mediumValue: 1, highValue: 2 },
          'Wrong delivery': { id: 'Wrong delivery', lowValue: 4, mediumValue: 2, highValue: 1 }
        }
        """;

    /// <summary>
    /// Read anew on each use, because SaveData.Current may be another object after a restart or a
    /// new run.
    /// </summary>
    static List<LoanGroup.Save> Loans => SaveData.Current.layerOne.loans;

    /// <summary>
    /// Each debt is 60 times what lifts the player to 5 coins: from -15 that takes 20, so 1200, and
    /// from -95 it takes 100, so 6000. Against a goal of 200 these shortfalls bring severity 1 and
    /// 2, while with a goal of 0 a shortfall of 5 already brings 3. At -1e18 a double cannot hold a
    /// difference of 5, so adding the rounded shortfall would end on 0 and not on 5 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 300)]
    [InlineData(-15, 200, 1, 1200)]
    [InlineData(-95, 200, 2, 6000)]
    [InlineData(-1e18, 200, 3, 6e19)]
    public void ABrokePlayerIsLentFiveCoinsOnTermsThatFollowTheHole(
        double money,
        double goal,
        int severity,
        double debt
    )
    {
        using var game = Start(money, [], save => save.layerOne.lastUnlockedProgressionGoal = goal);
        Assert.False(LoanPanel.Instance.LoanPanelButton.Object.Active);

        TakeTheLoan(game);

        // Read from the save file and not from memory, so the loan must have been written by the
        // time its ticket is cashed.
        var loan = Assert.Single(game.ReadSaveFile().layerOne.loans);
        Assert.Equal((5, 1, severity, debt), (game.Money, loan.loanNum, loan.severity, loan.amount));
        Assert.Equal([CallIds.FirstLoan], game.AnswerCalls());
        Assert.True(game.CanReach(LoanPanel.Instance.LoanPanelButton.Object));
    }

    /// <summary>
    /// Of 400 coins the first contract takes 300. Its 25% goes with it and the 10% of the other
    /// price loan stays, hence $110.
    /// </summary>
    [Fact]
    public void PayingOffLiftsThePenaltyAndClosesTheGapForGood()
    {
        using var game = Start(400, [(Price, 2), (Income, 1), (Price, 1)]);
        var entry = game.ShopEntry(TableFixture.MineTicket);
        Assert.Equal("$135", entry.PriceLabel.Text);

        PayOffFirst(game);
        Assert.Equal((100, "$110"), (game.Money, entry.PriceLabel.Text));

        // Once the gap has closed, the first row holds the income loan. 100 coins do not cover its
        // 300, so the click leads to an ad, and skipping that must leave both the money and the
        // debt as they were.
        LookAway(game);
        game.Click(LoanPanel.Instance.LoanGroups[0].PayOffButton);
        game.SkipAd();

        // A restart without a graceful exit shows that the payment was saved when it was made.
        game.Restart(gracefully: false);
        Assert.Equal(100, game.Money);
        Assert.Equal([Income, Price, null], LoanPanel.Instance.LoanGroups.Select(row => row.SaveData?.id));
    }

    /// <summary>
    /// Three contracts of 300 against 700 coins: the first click leaves 400, and a second payment
    /// would leave 100. The paid row must stay empty (null) for as long as the pointer is there, or
    /// the income loan would slide under the second click.
    /// </summary>
    [Fact]
    public void AQuickSecondClickOnAPaidContractPaysNothingMoreAndTheRestMoveUpOnceThePointerHasLeft()
    {
        using var game = Start(700, [(Price, 2), (Income, 1), (Slow, 1)]);
        var rows = LoanPanel.Instance.LoanGroups;

        game.Click(LoanPanel.Instance.LoanPanelButton);
        game.Wait(0.6);
        // Near the button's right end, where the next contract would move to.
        var button = game.Reach(rows[0].PayOffButton.Object);
        game.Click(button with { X = button.X + rows[0].PayOffButton.Object.ScreenRect.Width * 0.4f });
        // The pointer must stay where it is between the two clicks, since its leaving is what lets
        // the rows close up.
        game.Click(Input.PointerPosition);
        Assert.Equal((400, 2), (game.Money, Loans.Count));
        Assert.Equal([null, Income, Slow], rows.Select(row => row.SaveData?.id));

        // A contract that stayed where it was is paid as it shows, and a kill keeps the rest in order.
        game.Click(rows[2].PayOffButton);
        LookAway(game);
        Assert.Equal([Income, null, null], rows.Select(row => row.SaveData?.id));
        game.Restart(gracefully: false);
        Assert.Equal(100, game.Money);
        Assert.Equal([Income, null, null], LoanPanel.Instance.LoanGroups.Select(row => row.SaveData?.id));
    }

    /// <summary>
    /// 40 coins do not cover 300, so the click offers an ad and takes no money. The loan stands
    /// until the ad has been watched, and the 40 coins are left alone.
    /// </summary>
    [Fact]
    public void AnAdPaysOffALoanThatThePlayerCannot()
    {
        using var game = Start(40, [(Price, 2), (Income, 1)]);

        PayOffFirst(game);
        Assert.True(game.Shows("with an ad"));
        Assert.Equal(2, Loans.Count);
        game.WatchAd();

        Assert.Equal((40, Income), (game.Money, Assert.Single(Loans).id));
    }

    /// <summary>
    /// A negative count is taken as none, so the next number is 1 and not -4. At int.MaxValue the
    /// number stays put, where adding one would wrap round to a negative.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void ALoanIsNumberedOnFromNoneOrStopsAtTheTopWhateverASpoiltSaveCounted(int counted, int number)
    {
        using var game = Start(0, [], save => save.loanCount = counted);
        TakeTheLoan(game);

        Assert.Equal(number, Assert.Single(Loans).loanNum);
    }

    // Also by a player in the hole, who can afford nothing.
    [Theory]
    [InlineData(40)]
    [InlineData(-40)]
    public void ADebtThatASpoiltSaveGivesBelowNoneIsPaidOffForNothing(double money)
    {
        // Taken at its word, a debt of -300 would turn 40 coins into 340. It counts as zero, which
        // a player at -40 can pay as well, so no ad is offered.
        using var game = Start(money, [(Price, 2)], save => save.layerOne.loans[0].amount = -300);

        PayOffFirst(game);
        Assert.Equal((money, 0), (game.Money, Loans.Count));
        Assert.False(HouseAdCard.IsShown);
    }

    [Fact]
    public void AnIncomeLoanCutsThePrize()
    {
        // The cuts of both loans are added before they are applied: 10% + 20% = 30% off a prize of
        // 30 leaves 21. One after the other they would leave 30 × 0.9 × 0.8 = 21.6.
        using var game = Start(
            1,
            [(Income, 1), (Income, 2)],
            save => save.Lay(TableFixture.MatchTicket, "Lemon", "Lemon", "Lemon", "Cherries", "Cherries", "Red Seven")
        );

        Cash(game, TableFixture.MatchTicket);

        Assert.Equal(1 + 21, game.Money);
    }

    [Fact]
    public void TheBotIsSlowedButNeverStopped()
    {
        // 50% + 45% would leave a speed of 0.05, but it is held at 0.1. Paying off the first loan,
        // the one of 50%, gives 1 - 0.45 = 0.55, so the speed is worked out from the loans that
        // remain and not from the held value.
        using var game = Start(
            400,
            [(Slow, 3), (Slow, 2)],
            save => save.GetUpgradeSaveData(UpgradeIds.ScratchBot)!.buyCount = 1
        );
        Assert.Equal(0.1f, ScratchBot.Instance.SpeedMult, 0.001f);

        PayOffFirst(game);

        Assert.Equal(0.55f, ScratchBot.Instance.SpeedMult, 0.001f);
    }

    [Fact]
    public void TheBrushShrinksUntilTheLoanIsPaid()
    {
        // Bought three times, the coin has size 3, and severity 3 takes 2 of it.
        using var game = Start(
            400,
            [(LoanIds.SmallerScratchSize, 3)],
            save => save.GetUpgradeSaveData(UpgradeIds.ScratchSizeOf(UpgradeIds.BaseCoin))!.buyCount = 3
        );
        Assert.Equal(1, Player.Instance.Scratching.Tool.Size);

        PayOffFirst(game);

        Assert.Equal(3, Player.Instance.Scratching.Tool.Size);
        // The last loan is gone, so the panel's button must go too; it is checked once the overlay
        // has closed.
        game.Click(LoanPanel.Instance.BackButton);
        game.WaitUntil(() => !Player.Instance.PanelOverlayActive);
        Assert.False(LoanPanel.Instance.LoanPanelButton.Object.Active);
    }

    [Theory]
    [InlineData(1, 0.25)]
    [InlineData(3, 0.6)]
    public void SomeDeliveriesGoWrongButNoneBringsALoan(int severity, double share)
    {
        using var game = Start(400, [(LoanIds.WrongDelivery, severity)]);
        // Stops at the first wrong delivery, which is why exactly one item that is not a plate
        // lies on the table. At a share of 0.25 the chance that all 30 purchases go right is 0.75
        // to the power of 30, about 0.02%.
        for (var tries = 0; tries < 30 && !game.IsVisible(LoanPanel.Instance.WrongDeliveryIcon); tries++)
            game.Buy(TicketIds.DayJob);
        Assert.Single(Player.Instance.TableItems, item => item.Id != TicketIds.DayJob);

        var delivered = Enumerable
            .Repeat(TicketIds.DayJob, 2000)
            .Select(LoanPanel.Instance.CheckModifyBoughtTicketID)
            .ToList();

        // Over 2000 independent draws the share strays by about 0.01 (one standard deviation), so
        // 0.04 leaves room for chance and still catches a wrong share.
        Assert.Equal(share, delivered.Average(id => id == TicketIds.DayJob ? 0 : 1), 0.04);
        Assert.DoesNotContain(TicketIds.Loan, delivered);
    }

    [Fact]
    public void ALastCoinThatBuysNoPlateBringsALoan()
    {
        // Paying the income loan leaves 1 coin, and the price loan that stays makes tickets 60%
        // dearer. The player is above zero and still counts as broke, because the coin does not
        // buy a plate.
        using var game = Start(301, [(Income, 1), (Price, 3)]);

        PayOffFirst(game);
        TakeTheLoan(game);

        Assert.Equal((5, 2), (game.Money, Loans.Count));
    }

    [Fact]
    public void ATrashedLoanIsSentAgain()
    {
        using var game = Start(0, [], save => save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1);
        game.AnswerCalls();

        game.DragToTrash(game.WaitForTableItem(TicketIds.Loan));
        // The table must be empty before TakeTheLoan, or its Cash could pick up the old ticket
        // instead of the one sent anew.
        game.WaitUntil(() => Player.Instance.TableItems.Count == 0);
        TakeTheLoan(game);

        Assert.Equal(5, game.Money);
    }

    [Fact]
    public void ALeftoverLoanTicketLendsNothingBesideTheThirdLoan()
    {
        // Three loans are in force and the ticket laid in the save would bring a fourth. Cashing
        // it must change neither the money nor the list nor the count.
        using var game = Start(2, [(Income, 1), (Slow, 1), (Slow, 1)], save => save.Lay(TicketIds.Loan));

        Cash(game, TicketIds.Loan);

        Assert.Equal((2, 3, 3), (game.Money, Loans.Count, SaveData.Current.loanCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void GoingBrokeOnTheThirdLoanEndsTheRun(int prestiges)
    {
        using var game = Start(0, [(Slow, 1), (Slow, 1)], save => save.prestigeCount = prestiges);
        TakeTheLoan(game);
        game.AnswerCalls();
        // Kept so that the wait further down can tell the Player of the new run from this one.
        var ruined = Player.Instance;
        ruined.Wallet.SetMoney(0);
        ruined.CheckDefeat();

        Assert.Equal(CallIds.TotalBankruptcy, game.AnswerCall());
        game.WaitUntil(() => game.Shows("Bankrupt"));
        // After an earlier prestige the ruin leads through the prestige tree, which has to be
        // confirmed before the next run starts, and the phone must stay quiet until then. Without
        // one the new run follows by itself.
        if (prestiges > 0)
        {
            game.WaitUntil(() => SaveData.Current.isPrestiging);
            game.Wait(4);
            Assert.False(DialogueManager.Instance.Phone.IsRinging);
            game.WaitForTree();
            game.ConfirmPrestige();
        }
        game.WaitUntil(() => Player.Current is { } next && next != ruined);
        game.Wait(3);

        // loanCount outlives the run while the loans do not, so numbering goes on from 3.
        Assert.Equal((SaveData.STARTING_MONEY, 0, 3), (game.Money, Loans.Count, SaveData.Current.loanCount));
        Assert.Empty(Player.Instance.TableItems);
        game.AnswerCalls();
        game.Buy(TicketIds.DayJob);
    }

    [Fact]
    public void ALoanPaidOffWithAnAdWhileTheRuinRingsCallsTheRuinOff()
    {
        using var game = Start(0, [(Slow, 1), (Slow, 1), (Income, 1)]);
        game.WaitUntil(() => DialogueManager.Instance.CurrentDialogue?.id == CallIds.TotalBankruptcy);

        // With one contract paid while the final call is on, two loans remain and the ruin no
        // longer applies. A warning follows, and the player, still without money, is offered a
        // loan that makes it three again.
        PayOffFirst(game);
        game.WatchAd();

        Assert.Equal([CallIds.TotalBankruptcyWarning, CallIds.Bankrupt], game.AnswerCalls());
        Cash(game, TicketIds.Loan);
        Assert.Equal((5, 3), (game.Money, Loans.Count));
        Assert.False(PrestigeManager.Instance.IsDying);
    }

    /// <summary>
    /// Numbers the loans from the save's own counter and gives each a debt of 300. The edit runs
    /// last, so it can change what was just written, such as loans[0].amount or loanCount.
    /// </summary>
    static GameDriver Start(double money, (string Kind, int Severity)[] loans, Action<SaveData>? edit = null) =>
        TableFixture.Play(
            save =>
            {
                save.layerOne.money = money;
                foreach (var (kind, severity) in loans)
                    save.layerOne.loans.Add(
                        new()
                        {
                            id = kind,
                            loanNum = ++save.loanCount,
                            severity = severity,
                            amount = 300,
                        }
                    );
                edit?.Invoke(save);
            },
            ("loans", Kinds)
        );

    /// <summary>
    /// Answers all waiting calls, and the bankruptcy call must be among them. A test that has
    /// already answered it needs the player to go broke again, or a new call, before it comes here.
    /// </summary>
    static void TakeTheLoan(GameDriver game)
    {
        Assert.Contains(CallIds.Bankrupt, game.AnswerCalls());
        Cash(game, TicketIds.Loan);
    }

    /// <summary>
    /// Waits for the ticket first, so this also works for one that is still on its way to the
    /// table.
    /// </summary>
    static void Cash(GameDriver game, string ticketId)
    {
        game.Open(game.WaitForTableItem(ticketId));
        game.ScratchAll();
        game.CashOut();
    }

    // Off the panel, so that the contracts left close up.
    static void LookAway(GameDriver game) => game.MoveTo(new(1, 1));

    /// <summary>
    /// Leaves the panel open and the pointer on the button, so the gap stays until LookAway. What
    /// the click does depends on the money: it pays the contract or offers an ad.
    /// </summary>
    static void PayOffFirst(GameDriver game)
    {
        game.Click(LoanPanel.Instance.LoanPanelButton);
        game.Wait(0.6);
        game.Click(LoanPanel.Instance.LoanGroups[0].PayOffButton);
    }
}
