/*
 * Plays the game on its shipped tables from a save pushed to an extreme: top levels, top prices or
 * exactly the last coin. A test edits the save through GameDriver.Start or StartWithEverything,
 * adds experience with GiveExperience where it needs higher levels, lets game time pass, and reads
 * the outcome from SaveData.Current, the driver or the badges gotten. The tables, the save and the
 * managers are shared static state of the running game, so a test starts its driver first and
 * disposes it at the end.
 */
namespace Silverdust.Tests;

/// <summary>The far ends of the shipped numbers, which a playthrough does not reach.</summary>
public class BalanceTests
{
    [Fact]
    public void TheMachinePaysForTwoHundredTries()
    {
        using var game = GameDriver.Start();

        // Adds up the souls over the whole tier table, so moving souls from one tier to another
        // keeps the test green while the sum stays at 200 or more.
        Assert.True(StaticData.Instance.MachineTiersData.Values.Sum(tier => tier.souls) >= 200);
    }

    [Fact]
    public void NothingOverflowsAtTheHighestLevels()
    {
        using var game = StartWithEverything();

        foreach (var row in TicketShop.Instance.ShopPanelDict.Keys.Select(id => StaticData.Instance.TicketData[id]))
        {
            // Plates have no top level. A million is more than a day of the fastest table.
            GiveExperience(row.id, tickets: row.id == TicketIds.DayJob ? 1_000_000 : 10_000);
            var ticket = ItemSpawner.Instance.SpawnTicket(row.id)!;
            // The experience is given before this, so GetMult works with the level just reached.
            // The product is an upper bound: it counts the most valuable symbol in every slot,
            // whether or not a ticket can draw that.
            var best = row.symbols!.Max(symbol => symbol.value) * ticket.SymbolSlots.Count * ticket.GetMult();

            // An int that wrapped would be negative, and the upper end leaves half of the int
            // range as headroom.
            Assert.InRange(SaveData.Current.GetTicketProgressionData(row.id)!.xp, 0, int.MaxValue / 2);
            // Past the factor of the last suffix there is no further unit to shorten an amount
            // with.
            Assert.InRange(best, 0, BigNumFormatter.Suffixes[^1].Factor);
        }
    }

    [Fact]
    public void PlatesPastTheLargestNeedKeepTheirExperienceWhole()
    {
        using var game = StartWithEverything(save =>
        {
            var plates = save.GetTicketProgressionData(TicketIds.DayJob)!;
            (plates.level, plates.xp) = (200, int.MaxValue - 1);
        });

        // The stored experience is one below int.MaxValue, so a gain of two points in plain int
        // arithmetic would already wrap to a negative number. The level must rise by exactly one,
        // from 200 to 201.
        GiveExperience(TicketIds.DayJob, tickets: 1);

        var plates = SaveData.Current.GetTicketProgressionData(TicketIds.DayJob)!;
        Assert.Equal(201, plates.level);
        Assert.InRange(plates.xp, 0, int.MaxValue - 1);
    }

    [Fact]
    public void AGoldRingLateInTheGameEarnsTheHighestPayoutBadge()
    {
        using var game = StartWithEverything(save => save.Lay(TicketIds.DayJob, SymbolIds.GoldRing));
        GiveExperience(TicketIds.DayJob, tickets: 20);

        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        game.ScratchAll();
        game.DismissJackpot();
        // The button is pressed only once it can be reached, which is after the jackpot has been
        // dismissed.
        game.WaitUntil(() => game.CanReach(game.OpenTicket.CashOutButton.Object));
        game.CashOut();

        Assert.Contains(AchievementIds.HighLevelGambling, SaveData.Current.achievementsGotten);
    }

    [Fact]
    public void TheFinishedTableEarnsTheNapBadgeByItself()
    {
        using var game = StartWithEverything(save => save.layerOne.money = 1e22);
        var tickets = StaticData.Instance.TicketData.Values;
        // Last takes the final matching row in table order. Final chance tickets are passed over
        // because scratching one can end the run, and the table has to keep going untouched.
        SubscriptionBot.Instance.SetCurrentTicket(
            tickets.Last(row => row.catalog == Catalog.Last && !Ticket.IsFinalChanceTicket(row.id))
        );
        Fan.Instance.StartFan();

        // Nothing is pressed during the wait, and the extra second carries it past the limit.
        game.Wait(AchievementManager.Instance.NapTimeDuration + 1);

        Assert.Contains(AchievementIds.NapTime, SaveData.Current.achievementsGotten);
    }

    [Fact]
    public void TheFirstGadgetCanTakeTheLastCoin()
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.lastUnlockedProgressionGoal = 100;
            save.layerOne.claimedCustomTableItems = [StoryItemIds.UpgradeCatalog];
            // The money equals the base price, so the purchase must cost exactly that while none
            // has been bought yet, or the balance would not end at zero.
            save.layerOne.money = StaticData.Instance.UpgradeData[UpgradeIds.TrashCan].basePrice;
        });
        game.Wait(1);

        game.Buy(UpgradeIds.TrashCan);

        Assert.Equal(0, game.Money);
        Assert.Contains(AchievementIds.SpendLastMoneyOnUpgrade, SaveData.Current.achievementsGotten);
    }

    // The bot washes plates with the Dishwasher perk, and at the first level a broken one costs one coin.
    [Fact]
    public void ABrokenPlateThatTheCatClaimsCanTakeTheLastCoin()
    {
        using var game = GameDriver.Start(save =>
        {
            // With both gadgets owned the plate has to leave the table without any input from the
            // test, which merely waits.
            foreach (var gadget in new[] { UpgradeIds.ScratchBot, UpgradeIds.Mundo })
                save.layerOne.upgradeDataDict[gadget].buyCount = 1;
            save.GetTicketProgressionData(TicketIds.DayJob)!.level = 1;
            save.layerOne.money = 1;
            save.LayFinished(TicketIds.DayJob, SymbolIds.Broken);
        });

        game.WaitUntil(() => Player.Instance.TableItems.Count == 0, 20);

        Assert.Equal(0, game.Money);
        Assert.Contains(AchievementIds.BadKitty, SaveData.Current.achievementsGotten);
    }

    // Deep in Debt's wrong delivery may bring any ticket, so a run that leaves its first catalog lying and buys plates
    // is sure to meet a final chance sooner or later. Scratched in the third act, it ends the challenge and earns both.
    [Fact]
    public void AWronglyDeliveredFinalChanceFinishesDeepDebtBesideAnUnopenedCatalog()
    {
        using var game = GameDriver.Start(save =>
        {
            (save.currentAct, save.activeChallenge) = (3, ChallengeIds.HardMode);
            save.layerOne.money = 1e6;
            save.Lay(StoryItemIds.Catalog(1));
        });
        string? delivered = null;
        // The event reports the id that was really delivered, which may differ from the plates
        // that were ordered.
        TicketShop.Instance.OnTicketBought += id => delivered = id;
        var (plates, catalog) = (game.ShopEntry(TicketIds.DayJob), game.WaitForTableItem(StoryItemIds.Catalog(1)));

        // The winning one is among them too, but it ends the run another way.
        for (var bought = 0; !IsLosingChance(delivered) && bought < 5000; bought++)
        {
            // A player would cash the plates; here they are only cleared away.
            foreach (var other in Player.Instance.TableItems.Where(item => item != catalog).ToList())
                Player.Instance.RemoveTableItem(other);
            // The table is cleared before the purchase, not after it, so the ticket that ends the
            // loop is still lying there to be opened. The catalog is spared, since the badge
            // depends on it staying unopened.
            plates.TryBuy(1, isAds: false);
        }
        game.Open(game.WaitForTableItem(delivered!));
        game.ScratchAll();
        game.WaitForTree();

        Assert.Contains(AchievementIds.SkipACatalogue, SaveData.Current.achievementsGotten);
        Assert.Contains(AchievementIds.ChallengeCompleted(ChallengeIds.HardMode), SaveData.Current.achievementsGotten);

        // Before the first purchase the id is null; the first condition must then be false, so
        // that the table lookup is not reached. A catalog above zero tells the losing ticket from
        // the winning one.
        static bool IsLosingChance(string? id) =>
            Ticket.IsFinalChanceTicket(id) && StaticData.Instance.TicketData[id!].catalog > 0;
    }

    /// <summary>
    /// Adds the experience ticket by ticket, so each call starts from the level and remainder that
    /// the one before it left. Nothing is spawned or scratched for it.
    /// </summary>
    static void GiveExperience(string id, int tickets)
    {
        for (var i = 0; i < tickets; i++)
            TicketProgressionManager.Instance.AddXPToTicket(
                StaticData.Instance.TicketData[id],
                wasTrashed: true,
                autoScratched: false
            );
    }

    /// <summary>
    /// Starts in the last act with perks, gadgets, machine tiers, goals and catalogs at their
    /// maximum, taken from the tables so that new rows are included without a change here.
    /// </summary>
    static GameDriver StartWithEverything(Action<SaveData>? edit = null)
    {
        var game = GameDriver.Start(save =>
        {
            var (tables, run) = (StaticData.Instance, save.layerOne);
            save.currentAct = PrestigeManager.MAX_ACT;
            save.dialoguesPlayed = [.. tables.DialogueData.Keys];
            save.boughtPrestigeUpgrades = tables.PerkData.Values.ToDictionary(perk => perk.id, perk => perk.count);
            foreach (var upgrade in tables.UpgradeData.Values)
                run.upgradeDataDict[upgrade.id].buyCount = upgrade.upgradeCount;
            run.machineTier = tables.MachineTiersData.Count;
            run.lastUnlockedProgressionGoal = tables.ProgressionGoalData.Max(goal => goal.moneyNeeded);
            run.claimedCustomTableItems =
            [
                StoryItemIds.UpgradeCatalog,
                .. Enumerable.Range(1, Catalog.Last).Select(StoryItemIds.Catalog),
            ];
            // Runs last, so a test can override what was set above, such as the level of a ticket.
            edit?.Invoke(save);
        });
        // Lets the loaded game run on for a while before a test acts on it.
        game.Wait(5);
        return game;
    }
}
