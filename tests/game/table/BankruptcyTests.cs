/*
 * Checks when a player without money is offered a loan, is warned, or loses the run. Most tests
 * shape the save before the start, setting money, open loans, upgrades and tickets on the table,
 * then play through GameDriver and look at the calls that come in. The outcome depends on whether
 * something on the table is still a way out: a ticket that the current coin can scratch, one that
 * can go into the trash can, or a final chance. AnswerCalls also moves the story on, so its place
 * in a test matters.
 */
namespace Silverdust.Tests;

public class BankruptcyTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(StoryItemIds.UpgradeCatalog, false)]
    [InlineData(TicketIds.DayJob, false)]
    [InlineData(TicketIds.Loan, false)]
    public void ABrokePlayerIsSentALoanUnlessSomethingIsLeftOnTheTable(string? savedItem, bool isSent)
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.money = 0;
            save.layerOne.tableItems = savedItem is null ? [] : [savedItem];
        });

        game.Wait(2);
        game.AnswerCalls();

        // Skips the saved item, because in the last case it is itself a loan and would pass for
        // one that was sent.
        Assert.Equal(
            isSent,
            Player.Instance.TableItems.Skip(savedItem is null ? 0 : 1).Any(item => item.Id == TicketIds.Loan)
        );
    }

    [Fact]
    public void SpendingEverythingOnAFinalChanceBringsALoanOnceItIsThrownAway()
    {
        using var game = GameDriver.Start(save => save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1);
        game.ShopEntry(TicketIds.FinalChance).Buy(1);
        Player.Instance.Wallet.SetMoney(0);
        // With no money left, the unused final chance still counts as a way out, so defeat must
        // wait until it is thrown away.
        Assert.False(Player.Instance.CheckDefeat());

        game.DragToTrash(game.WaitForTableItem(TicketIds.FinalChance));

        Assert.Equal(CallIds.Bankrupt, game.AnswerCall());
    }

    [Fact]
    public void AFinalChanceBoughtWithTheLastCoinStillStandsBetweenThreeLoansAndRuinAfterARestart()
    {
        const double price = 15e6;
        using var game = GameDriver.Start(save =>
        {
            // The money equals the price exactly, so the purchase must leave 0. The loan that
            // raises ticket prices is therefore kept out of the three loans taken below.
            save.layerOne.money = price;
            save.layerOne.lastUnlockedProgressionGoal = price;
            save.layerOne.claimedCustomTableItems = [StoryItemIds.Catalog(1)];
            var kinds = StaticData.Instance.LoanData.Keys.Where(id => id != LoanIds.TicketPriceIncrease);
            save.layerOne.loans = [.. kinds.Take(3).Select(id => new LoanGroup.Save { id = id })];
        });
        game.AnswerCalls();
        game.Buy(TicketIds.FinalChance);
        game.WaitForTableItem(TicketIds.FinalChance);
        Assert.Equal(0, game.Money);

        game.Restart();
        game.Wait(2);

        // Three open loans and no money would normally end the run, so this fails if the restart
        // overlooks the final chance on the table.
        Assert.DoesNotContain(CallIds.TotalBankruptcy, game.AnswerCalls());
        game.Open(game.WaitForTableItem(TicketIds.FinalChance));
        game.ScratchAll();
        game.WaitUntil(() => SaveData.Current.isPrestiging);
        Assert.True(SaveData.Current.deathByFinalChance);
    }

    [Theory]
    [InlineData(1, CallIds.Bankrupt)]
    [InlineData(2, CallIds.TotalBankruptcyWarning)]
    [InlineData(3, CallIds.TotalBankruptcy)]
    public void TheCallGetsGraverWithEachOpenLoan(int loans, string call)
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.money = 0;
            var kinds = StaticData.Instance.LoanData.Keys.Take(loans);
            save.layerOne.loans = [.. kinds.Select(id => new LoanGroup.Save { id = id })];
        });

        // The count covers loans open at the moment the money is gone: the first gets another
        // loan, the second a warning and the third ends the run.
        Assert.Equal(call, game.AnswerCall());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALastCoinDeliveredAsATicketTooHardToScratchStillLeadsToALoan(bool hasTrashCan)
    {
        using var game = SpendTheLastCoinOnAWrongDelivery(hasTrashCan);
        var delivered = Player.Instance.TableItems.Single();
        game.Open(delivered);
        game.Rub(game.OpenTicket.SymbolSlots[0], 2);
        game.Release();
        // Rubbing the slot twice leaves it unscratched, which proves that the delivered ticket is
        // too hard for the coin.
        Assert.False(game.OpenTicket.SymbolSlots[0].IsScratched);
        game.PutBack();

        // With a trash can the ticket can still be thrown away, so no call may come before that
        // happens. Without one the stuck ticket is no way out and the call comes at once.
        if (hasTrashCan)
        {
            Assert.Empty(game.AnswerCalls());
            game.DragToTrash(delivered);
        }

        Assert.Equal([CallIds.Bankrupt], game.AnswerCalls());
        game.Open(game.WaitForTableItem(TicketIds.Loan));
        game.ScratchAll();
        game.CashOut();
        // One of the two loans is the one the game started with, which caused the wrong delivery;
        // the other was just taken.
        Assert.Equal((5, 2), (game.Money, SaveData.Current.layerOne.loans.Count));
    }

    [Fact]
    public void ThreeLoansEndTheRunEvenWithACoinLeftThatBuysNoPlate()
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.money = 2;
            LoanGroup.Save[] loans =
            [
                new() { id = LoanIds.TicketPriceIncrease, severity = 3 },
                new() { id = LoanIds.TicketPriceIncrease, severity = 3 },
                new() { id = LoanIds.ScratchBotSlowed, severity = 1 },
            ];
            save.layerOne.loans = [.. loans];
            save.Lay(TicketIds.DayJob, SymbolIds.Broken);
        });
        game.AnswerCalls();
        // Kept so that the wait below can tell the new run's player from this one, as Instance
        // changes when the run starts over.
        var ruined = Player.Instance;
        Assert.Equal("$2", game.ShopEntry(TicketIds.DayJob).PriceLabel.Text);

        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        game.ScratchAll();
        game.CashOut();
        // The money falls from 2 to 1, below the $2 that the cheapest way on costs here. With
        // three loans already open this must end the run and not bring a fourth.
        Assert.Equal(1, game.Money);

        var calls = game.AnswerCalls();
        Assert.Contains(CallIds.TotalBankruptcy, calls);
        Assert.DoesNotContain(CallIds.Bankrupt, calls);
        game.WaitUntil(() => Player.Current is { } next && next != ruined);
        Assert.Equal((SaveData.STARTING_MONEY, 0), (game.Money, SaveData.Current.layerOne.loans.Count));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void AfterARestartATicketThatTheCoinBoughtCanScratchIsAWayOut(
        bool hasTinCoin,
        bool inZeroWaste,
        bool isKilled
    )
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.money = 0;
            save.GetUpgradeSaveData(UpgradeIds.TinCoin)!.buyCount = hasTinCoin ? 1 : 0;
            save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = inZeroWaste ? 1 : 0;
            if (inZeroWaste)
                (save.activeChallenge, save.layerOne.initializedChallenge) = (ChallengeIds.ZeroWaste, true);
            save.Lay(TicketIds.AppleTree);
        });
        game.AnswerCalls();

        // The tin coin has to count by the time the restarted game looks for a way out. If it were
        // overlooked, the apple tree ticket would seem too hard and a loan would come.
        game.Restart(gracefully: !isKilled);

        Assert.Equal(!hasTinCoin, game.AnswerCalls().Contains(CallIds.Bankrupt));
        Assert.Equal(!hasTinCoin, Player.Instance.TableItems.Exists(item => item.Id == TicketIds.Loan));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinalChanceThatKillsTheCanLeavesALoanBesideATicketTooHardToScratch(bool isOpen)
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.money = 0;
            save.layerOne.boughtFinalChance = true;
            save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1;
            save.Lay("Seance");
            save.Lay(TicketIds.FinalChance);
        });
        // No call comes yet, because the final chance is still unused and the can is alive.
        Assert.Empty(game.AnswerCalls());
        var finalChance = game.WaitForTableItem(TicketIds.FinalChance);

        if (isOpen)
        {
            game.Open(finalChance);
            game.Click(TrashCan.Instance.TrashButton);
        }
        else
            game.DragToTrash(finalChance);

        // Throwing the final chance away uses up both ways out at once: the ticket is gone and the
        // dead can no longer takes the one left behind. Both the button and the drag must lead
        // here.
        Assert.True(TrashCan.Instance.IsDead);
        Assert.Equal([CallIds.Bankrupt], game.AnswerCalls());
        game.WaitForTableItem(TicketIds.Loan);
    }

    // A wrong delivery comes often under this loan, and a seed is looked for whose first one the first coin cannot
    // scratch. Most of the tickets that it may bring are too hard for it.
    static GameDriver SpendTheLastCoinOnAWrongDelivery(bool hasTrashCan)
    {
        const string oftenWrong = """
            { 'Wrong delivery': { id: 'Wrong delivery', lowValue: 1, mediumValue: 1, highValue: 1 } }
            """;
        for (var seed = 1; seed < 100; seed++)
        {
            var game = GameDriver.Start(
                save =>
                {
                    save.layerOne.loans =
                    [
                        new()
                        {
                            id = LoanIds.WrongDelivery,
                            severity = 1,
                            amount = 300,
                        },
                    ];
                    save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = hasTrashCan ? 1 : 0;
                },
                new()
                {
                    Seed = seed,
                    Assets = new Dictionary<string, string?> { ["tables/loans.json"] = oftenWrong },
                }
            );
            game.AnswerCalls();
            Assert.Equal(1, game.Money);
            game.Buy(TicketIds.DayJob);
            // What arrives is not known beforehand, so the id is read from the table and then
            // waited for.
            var delivered = game.WaitForTableItem(Player.Instance.TableItems.Single().Id);
            if (!Player.Instance.Scratching.CanScratch(StaticData.Instance.TicketData[delivered.Id]))
                return game;
            game.Dispose();
        }
        throw new InvalidOperationException("No seed delivers a ticket that is too hard.");
    }

    [Theory]
    [InlineData(-3, 5)]
    [InlineData(7, 7)]
    public void ALoanTopsTheMoneyUpAndLeavesTheTable(double before, double after)
    {
        using var game = GameDriver.Start();
        SaveData.Current.layerOne.money = before;
        game.Open(game.Deal(TicketIds.Loan));
        game.ScratchAll();

        game.CashOut();

        // The loan lifts the money to 5 and does not add 5: -3 becomes 5, not 2, and 7 stays as it
        // is.
        Assert.Equal(after, Player.Instance.Wallet.Money);
        Assert.Empty(Player.Instance.TableItems);
    }
}
