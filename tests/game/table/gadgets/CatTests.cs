/*
 * Checks how the cat, Mundo, clears the tickets that the scratch bot has finished: their order,
 * the payouts, the binning of losers, super chances, and the cat's own sleep and death. Each test
 * edits a save through GadgetTable.Start, lets game time pass with Wait, Step or SecondsUntil, and
 * reads the outcome from Player.Instance and the wallet. Unless a test sets its own money, sums
 * start from 1000, to which Lemons add 30, Dud nothing and Worms -140. After a Restart the items
 * are looked up again, because the table has been loaded anew.
 */
using Silverdust.Game.Scenes;
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class CatTests
{
    /// <summary>
    /// The cat works through the bot's pile, bins losers in the can and lays super chances on the
    /// mat, so its tests put all four on the table.
    /// </summary>
    static readonly string[] Gadgets =
    [
        UpgradeIds.ScratchBot,
        UpgradeIds.Mundo,
        UpgradeIds.TrashCan,
        UpgradeIds.StickyMat,
    ];

    static Mundo Cat => Mundo.Instance;

    /// <summary>
    /// Both cats book the 30 of the Lemons. The plain one also claims the Worms, 1000 + 30 - 140 =
    /// 890, while the picky one bins them unpaid and ends at 1030.
    /// </summary>
    [Theory]
    [InlineData(false, 890)]
    [InlineData(true, 1030)]
    public void ItClearsASavedPileNewestFirstAndAPickyCatBinsTheLosers(bool isPicky, double money)
    {
        using var game = GadgetTable.Start(
            Gadgets,
            save =>
            {
                // The order of laying sets the age: the Lemons come last, so they are the newest
                // and have to be paid first.
                save.LayFinished(MineTicket, GadgetTable.Worms);
                save.LayFinished(MatchTicket, GadgetTable.Lemons);
                if (isPicky)
                    save.GivePerk(PerkType.PickyEater);
            }
        );

        game.Wait(0.5);
        // The final sum would be the same in either order, so only this early +30 proves that the
        // newest went first.
        Assert.True(game.Shows("+30"));
        game.Wait(4);

        Assert.Equal(money, game.Money);
        Assert.Empty(Player.Instance.TableItems);
        // The ticket instances have to go along with their table items, whether a ticket was
        // claimed or binned.
        Assert.Empty(Player.Instance.TicketInstanceDict);
    }

    [Fact]
    public void APickyCatBinsALoserAlsoWhileATicketIsOpenAndTheCanOutOfSight()
    {
        using var game = GadgetTable.Start(
            Gadgets,
            save =>
            {
                save.Lay(MatchTicket);
                save.LayFinished(MineTicket, GadgetTable.Worms);
                save.GivePerk(PerkType.PickyEater);
            }
        );
        // The first item is the unscratched MatchTicket. Opening it takes the can out of sight,
        // which is confirmed here before the cat gets time to work.
        game.Open(Player.Instance.TableItems[0]);
        Assert.False(TrashCan.Instance.Object.Active);

        game.Wait(4);

        // A binned loser is not booked, so the 140 of the Worms are never taken off.
        Assert.Equal(1000, game.Money);
        Assert.DoesNotContain(Player.Instance.TableItems, item => item.Id == MineTicket);
        Assert.True(Player.Instance.IsTicketOpen);
    }

    [Fact]
    public void AtAnyPaceEachPawClaimsOneTicketNewestFirstAndStopsWithTheTable()
    {
        using var game = GadgetTable.Start(
            [.. Gadgets, UpgradeIds.EggTimer, UpgradeIds.WarpSpeed],
            save =>
            {
                save.LayFinished(MineTicket, GadgetTable.Worms);
                save.LayFinished(MatchTicket, GadgetTable.Lemons);
                save.LayFinished(MatchTicket, GadgetTable.Dud);
            },
            UpgradeFactor(UpgradeIds.WarpSpeed, 500)
        );
        // The list records the order of the claims and would also show a double one, as a fourth
        // entry.
        List<double> paid = [];
        Cat.OnClaimed += (_, value) => paid.Add(value);
        Assert.Equal(3, ScratchBot.Instance.ScratchedTickets.Count);

        // Some eight turns of the paw to a frame.
        game.Tap(EggTimer.Instance);
        // Two frames are enough for three tickets at this warp factor. They were laid as Worms,
        // Lemons, Dud and are paid in reverse: -140 comes last.
        game.Step(2);

        Assert.Equal([0, 30, -140], paid);
        Assert.Equal(890, game.Money);
        // The egg timer was wound up only two frames ago, yet the paw has to stand still once
        // nothing is left to claim.
        Assert.Equal(0, Cat.Animator.Speed);
    }

    [Fact]
    public void OpeningAFinishedTicketPutsItToSleepOnlyOnceAndItLeavesTheOpenOneAlone()
    {
        using var game = GadgetTable.Start(Gadgets, save => save.LayFinished(MatchTicket, GadgetTable.Lemons));
        var item = Player.Instance.TableItems[0];

        game.Open(item);
        game.PutBack();
        // A cat that is awake would claim the Lemons well within these 5 seconds, so the living
        // item shows that it sleeps.
        game.Wait(5);
        Assert.True(Cat.Paused && item.IsAlive);
        // The tap wakes the cat. Opening the same ticket again must not put it back to sleep, and
        // what protects the ticket from now on is that it is open.
        game.Tap(Cat);
        game.Open(item);
        game.Wait(5);
        Assert.False(Cat.Paused);
        game.CashOut();
        game.Wait(5);

        // Paid once, by the player: 1000 + 30. A further claim by the cat would have made it 1060.
        Assert.Equal(1030, game.Money);
    }

    [Fact]
    public void ASuperChanceGoesToTheMatAndStaysThereAfterARestart()
    {
        using var game = GadgetTable.Start(
            Gadgets,
            save => save.LayFinished(MatchTicket, [.. Enumerable.Repeat(SymbolIds.GenericSuperJackpotChance, 6)])
        );

        game.Wait(2);
        // By now the cat has set the ticket aside, so the checks below also cover what the save
        // keeps: the super edition's id and its place on the mat.
        game.Restart();
        game.Wait(5);

        var item = Assert.Single(Player.Instance.TableItems);
        Assert.Equal(TicketIds.SuperPrefix + MatchTicket, item.Id);
        Assert.True(StickyMat.Instance.ContainsTicket(item.Object.Position));
        // Setting a chance aside is no claim and pays nothing.
        Assert.Equal(1000, game.Money);
    }

    // What the cat sets aside is a fresh super ticket, to be carried about like any other, before a restart and after,
    // also when an older save marked it as finished by a gadget.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void ASuperChanceThatItSetsAsideLiesUnscratchedAndCanBeMovedAlsoAfterARestart(int chances, bool olderSave)
    {
        const string SuperTicket = TicketIds.SuperPrefix + MatchTicket;
        using var game = GadgetTable.Start(
            Gadgets,
            save =>
            {
                // Dud[1..] drops the first Lemon to make room for the chance among six symbols.
                // One Lemon, two Cherries and two Red Sevens remain, so nothing is won. The older
                // save holds the super ticket itself, already marked as finished.
                for (var chance = 0; chance < chances; chance++)
                    if (olderSave)
                        save.LayFinished(SuperTicket);
                    else
                        save.LayFinished(MatchTicket, [SymbolIds.GenericSuperJackpotChance, .. GadgetTable.Dud[1..]]);
            }
        );
        game.Wait(3);
        var pile = Assert.Single(Player.Instance.TableItems);
        // Two chances end up as one item with two copies, not as two items.
        Assert.Equal((SuperTicket, chances, 1000), (pile.Id, pile.Copies, game.Money));

        // The first pass moves the pile as the cat left it and then returns it to the mat, so that
        // the restart in the second pass begins from the same place.
        foreach (var restart in new[] { false, true })
        {
            if (restart)
            {
                game.Restart();
                game.Wait(1);
                pile = Assert.Single(Player.Instance.TableItems);
            }
            Assert.False(pile.IsScratched || pile.AutoScratched, $"after a restart: {restart}");
            Assert.Equal(chances, pile.Copies);
            game.DragTo(pile, TablePlan.Middle);
            game.Wait(0.5);
            // The pile has to follow the drag to within 0.3 of its target, and the drag must not
            // count as a click that opens it.
            Assert.False(Player.Instance.IsTicketOpen, $"after a restart: {restart}");
            Assert.True(Vector2.Distance(TablePlan.Middle, pile.Object.Position) < 0.3f, $"after a restart: {restart}");
            game.DragTo(pile, TablePlan.StickyMat);
        }
    }

    // A finished ticket that turns into a super edition in the player's hands is no longer the cat's to clear.
    [Fact]
    public void APileThatAFinishedTicketJoinedKeepsNoneOfTheOthersFromIt()
    {
        const string SuperTicket = TicketIds.SuperPrefix + MatchTicket;
        using var game = GadgetTable.Start(
            Gadgets,
            save =>
            {
                save.Lay(SuperTicket);
                save.layerOne.tableItemSaves[^1].copies = 2;
                save.LayFinished(MatchTicket, GadgetTable.Lemons);
                save.LayFinished(MatchTicket, [.. GadgetTable.Dud[1..], SymbolIds.GenericSuperJackpotChance]);
            }
        );
        // Last picks the MatchTicket that was laid last, the one with the chance, and not the
        // Lemons.
        game.Open(Player.Instance.TableItems.Last(item => item.Id == MatchTicket));
        game.WaitForSuperTicket();
        game.PlayOutSuperTicket();
        // Opening a finished ticket has put the cat to sleep, so it has to be woken before it can
        // clear the Lemons.
        game.Tap(Cat);
        game.Wait(6);

        var pile = Assert.Single(Player.Instance.TableItems);
        // The Lemons are gone, and playing out the player's own super ticket has left the pile at
        // its two saved copies.
        Assert.Equal((SuperTicket, 2), (pile.Id, pile.Copies));
    }

    [Fact]
    public void SuperChancesWaitInOnePileThatKeepsEachOfThem()
    {
        const string SuperTicket = TicketIds.SuperPrefix + MatchTicket;
        using var game = GadgetTable.Start(
            Gadgets,
            save =>
            {
                // Kept apart, as the game once saved them.
                save.Lay(SuperTicket);
                save.Lay(SuperTicket);
                save.LayFinished(MatchTicket);
                save.LayFinished(MatchTicket);
            }
        );
        foreach (var each in Player.Instance.TableItems.Where(item => item.Id == MatchTicket))
        {
            // The symbols are replaced before the game is stepped again, so the cat meets two
            // tickets that hold nothing but super chances.
            var ticket = Player.Instance.GetTicketInstance(each, show: false)!;
            ticket.GenerateCustom([
                .. ticket.SymbolSlots.Select(_ => new SymbolData { id = "SuperJPC", ticketID = MatchTicket }),
            ]);
        }
        game.Wait(3);
        SaveManager.Instance.Save();
        game.Restart();
        game.Wait(1);

        var pile = Assert.Single(Player.Instance.TableItems);
        // Two super tickets from the save and two that the cat set aside make a single pile of
        // four.
        Assert.Equal((SuperTicket, 4), (pile.Id, pile.Copies));
        Assert.True(game.Shows("×4"));
        game.Open(pile);
        // A fixed draw makes the payout predictable: it brings 1000 to 1040 and uses up one of the
        // four copies.
        game.WaitForSuperTicket()
            .GenerateCustom([
                .. new[] { "Crown_SJP", "Crown_SJP", "Peanuts_SJP" }.Select(StaticData.Instance.GetSingleSymbol)!,
            ]);
        game.ScratchAll();
        game.CashOut();
        game.Wait(2);
        Assert.Equal((1040, 3), (game.Money, pile.Copies));
        Assert.True(pile.IsAlive && game.Shows("×3"));

        // The can takes one copy off the pile, 3 - 1 = 2, and not the pile as a whole.
        game.DragToTrash(pile);
        game.Wait(1);
        Assert.Equal(2, Assert.Single(Player.Instance.TableItems).Copies);
    }

    // A super ticket cannot be put back, so a close or a kill is the only way to leave it half scratched.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APileLeftHalfScratchedComesBackWholeWithItsTopAndTheCatAddsToItWhileItIsOpen(bool gracefully)
    {
        const string SuperTicket = TicketIds.SuperPrefix + MatchTicket;
        using var game = GadgetTable.Start(
            Gadgets,
            save =>
            {
                save.Lay(SuperTicket);
                save.layerOne.tableItemSaves[^1].copies = 3;
            }
        );
        var pile = Assert.Single(Player.Instance.TableItems);
        game.Open(pile);
        var ticket = game.WaitForSuperTicket();
        // Noted before the restart, to prove that the half-scratched ticket keeps its symbols and
        // is not drawn again.
        var drawn = ticket.SymbolSlots.Select(slot => slot.Data!.id).ToList();
        game.Scratch(ticket.SymbolSlots[0]);
        SaveManager.Instance.Save();
        game.Restart(gracefully);
        game.Wait(1);

        pile = Assert.Single(Player.Instance.TableItems);
        Assert.Equal(3, pile.Copies);
        Assert.Equal(drawn, pile.CachedSymbols.Select(symbol => symbol.id));
        // This ticket is filled while still covered and reaches the bot's pile only after the
        // super ticket has been opened, so the cat adds its copy to a pile in use.
        var chance = ItemSpawner.Instance.SpawnTableItem(MatchTicket, ItemSpawner.SpriteFor(MatchTicket), false)!;
        var covered = Player.Instance.GetTicketInstance(chance, show: false)!;
        covered.GenerateCustom([
            .. covered.SymbolSlots.Select(_ => new SymbolData { id = "SuperJPC", ticketID = MatchTicket }),
        ]);
        game.Open(pile);
        game.WaitForSuperTicket();
        // Stands in for the bot's work: the mark, the picture and the entry in the list from which
        // the cat takes its tickets.
        chance.AutoScratched = true;
        chance.ShowScratched();
        ScratchBot.Instance.ScratchedTickets.Add(chance);
        game.Wait(3);
        Assert.Equal(4, pile.Copies);
        game.ScratchAll();
        game.CashOut();
        game.Wait(2);
        SaveManager.Instance.Save();
        game.Restart(gracefully);
        game.Wait(1);

        // The cat added one copy and the cash-out used one: 3 + 1 - 1 = 3.
        Assert.Equal(3, Player.Instance.TableItems.Single(item => item.Id == SuperTicket).Copies);
    }

    [Fact]
    public void AJackpotIsBookedWithoutAPopup()
    {
        using var game = GadgetTable.Start(
            Gadgets,
            save => save.LayFinished(MatchTicket, "Red Seven", "Red Seven", "Red Seven", "Lemon", "Lemon", "Cherries")
        );

        game.Wait(1);

        // Three Red Sevens pay 500, and the jackpot is entered in the save although no popup
        // appears.
        Assert.Equal(1500, game.Money);
        Assert.Contains(MatchTicket, SaveData.Current.layerOne.jackpotsGotten);
        Assert.False(game.Shows("JACKPOT"));
    }

    [Fact]
    public void AFinalChanceKillsItForTheRun()
    {
        using var game = GadgetTable.Start(Gadgets, save => save.LayFinished(TicketIds.FinalChance));

        game.SecondsUntil(() => Cat.IsDead);
        SaveManager.Instance.Save();
        game.Restart();
        game.Wait(3);

        // The cat stays dead after the restart, and the ticket that killed it still lies unclaimed
        // in the bot's pile.
        Assert.False(Cat.IsActive || Cat.Animator.Object.Active);
        Assert.Single(ScratchBot.Instance.ScratchedTickets);
    }

    /// <summary>
    /// What remains is too little in each case: 0 + 0 = 0, then 140 - 140 = 0, then 1, which buys a
    /// plate at its usual price but not under two loans that raise prices.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(140, true, 0)]
    [InlineData(1, false, 2)]
    public void APlayerWhomItLeavesWithoutThePriceOfAPlateIsOfferedALoan(double money, bool isLoss, int priceLoans)
    {
        using var game = GadgetTable.Start(
            Gadgets,
            save =>
            {
                save.layerOne.SetMoney(money);
                for (var loan = 0; loan < priceLoans; loan++)
                    save.layerOne.loans.Add(new() { id = LoanIds.TicketPriceIncrease, severity = 3 });
                save.LayFinished(isLoss ? MineTicket : MatchTicket, isLoss ? GadgetTable.Worms : GadgetTable.Dud);
            }
        );

        game.Wait(1);

        Assert.Contains(CallIds.Bankrupt, game.AnswerCalls());
        // The achievement is for a loss that the cat has booked, so a Dud that pays nothing must
        // not bring it.
        Assert.Equal(isLoss, SaveData.Current.achievementsGotten.Contains(AchievementIds.BadKitty));
    }
}
