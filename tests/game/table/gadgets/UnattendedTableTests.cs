/*
 * Runs the table with its gadgets at high levels for an hour of game time, and checks that tickets
 * and money add up and that the table does not clog. The hour is played in steps of one second by
 * Tend, which keeps the fan and the egg timer going, while counters fed by game events are
 * compared with what is left at the end. A last test restarts such a table and compares upgrade
 * levels and click areas. Gadgets lists the upgrades, in which repeated names stand for levels;
 * the fan itself comes from a perk.
 */
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class UnattendedTableTests
{
    /// <summary>
    /// Fractions of a box's size, measured from its centre. They stop at 0.49 so that two boxes
    /// that merely touch are not taken for overlapping.
    /// </summary>
    static readonly float[] Steps = [-0.49f, -0.3f, -0.15f, 0, 0.15f, 0.3f, 0.49f];

    static GameDriver StartWithEverything(Action<SaveData>? edit = null) =>
        GadgetTable.Start(
            Gadgets(strength: 2),
            save =>
            {
                save.GivePerk(PerkType.ElectricFan);
                edit?.Invoke(save);
            }
        );

    // As a player who looks in every second: the fan and the egg timer are wound up again once they have run down.
    static void Tend(GameDriver game)
    {
        // Tapping only at a standstill leaves a running fan alone, and the wait makes each call
        // last at least a second.
        if (Fan.Instance.AnimatorSpeed == 0)
            game.Tap(Fan.Instance);
        if (EggTimer.Instance.ChargeLeft == 0)
            game.Tap(EggTimer.Instance);
        game.Wait(1);
    }

    /// <summary>
    /// The strength is a parameter because the tickets of the last act need 19 levels where the
    /// fixture's need 2.
    /// </summary>
    static string[] Gadgets(int strength) =>
        [
            UpgradeIds.TrashCan,
            UpgradeIds.StickyMat,
            UpgradeIds.ScratchBot,
            UpgradeIds.Mundo,
            UpgradeIds.EggTimer,
            UpgradeIds.SubscriptionBot,
            UpgradeIds.TheMachine,
            UpgradeIds.SpellBook,
            .. Enumerable.Repeat(UpgradeIds.ScratchBotSpeed, 10),
            .. Enumerable.Repeat(UpgradeIds.ScratchBotCapacity, 9),
            .. Enumerable.Repeat(UpgradeIds.ScratchBotStrength, strength),
            .. Enumerable.Repeat(UpgradeIds.FanSpeed, 5),
            .. Enumerable.Repeat(UpgradeIds.FanBattery, 6),
            .. Enumerable.Repeat(UpgradeIds.MundoSpeed, 8),
            .. Enumerable.Repeat(UpgradeIds.BuyingSpeed, 8),
            .. Enumerable.Repeat(UpgradeIds.WarpSpeed, 5),
            .. Enumerable.Repeat(UpgradeIds.TimerCapacity, 5),
            .. Enumerable.Repeat(UpgradeIds.TimerCharge, 5),
            .. Enumerable.Repeat(UpgradeIds.SpellChargeSpeed, 5),
        ];

    [Fact]
    public void AnHourAtTopSpeedEarnsMoneyAndLosesNoTicket()
    {
        // The first goal has brought the ticket.
        using var game = StartWithEverything(save => save.layerOne.lastUnlockedProgressionGoal = 20);
        var (bought, claimed, balance) = (0, 0, game.Money);
        // The expected balance is kept from events alone, -10 for a purchase and the payout for a
        // claim, and attached before the subscription so that the first purchase counts too.
        TicketShop.Instance.OnTicketBought += _ => (bought, balance) = (bought + 1, balance - 10);
        GlobalEvents.Instance.OnTicketCashedOut += (_, paid, _) => (claimed, balance) = (claimed + 1, balance + paid);
        game.Subscribe(MatchTicket);

        for (var second = 0; second < 3600; second++)
            Tend(game);
        // Buying ends first, and the extra minute lets the gadgets finish what still lies on the
        // table. Without it, tickets on their way would look lost.
        game.Subscribe("nothing");
        game.Wait(60);

        // Contains also finds super editions, whose id is the prefix followed by the ticket's own.
        // They may remain, but no plain ticket may.
        var left = Player.Instance.TableItems.Select(item => item.Id).Where(id => id.Contains(MatchTicket)).ToList();
        Assert.DoesNotContain(MatchTicket, left);
        Assert.Equal(bought, claimed + left.Count);
        // At least 10,000 claims in 3600 seconds, nearly three a second, show that the chain of
        // gadgets really ran at speed.
        Assert.InRange(claimed, 10_000, 50_000);
        Assert.Equal(balance, game.Money);
        Assert.Equal(0, ScratchBot.Instance.GetTotalTicketCount());
        Assert.Empty(Player.Instance.TicketInstanceDict);
    }

    [Fact]
    public void AnHourOnTheLastActNeverLeavesTheTableFullForLong()
    {
        // On the shipped tables, buying a ticket whose jackpot is won but not yet its super jackpot.
        const string Bought = "Seance";
        using var game = GameDriver.Start(save =>
        {
            (save.currentAct, save.layerOne.money) = (5, 1e30);
            // The goal that brings it has been reached.
            save.layerOne.lastUnlockedProgressionGoal = 1.2e17;
            save.dialoguesPlayed.AddRange([CallIds.DayJob, CallIds.TheMachine]);
            foreach (var (id, count) in Gadgets(strength: 19).CountBy(id => id))
                save.layerOne.upgradeDataDict[id] = new() { id = id, buyCount = count };
            save.layerOne.jackpotsGotten.Add(Bought);
            save.layerOne.superJackpotTickets.Add(Bought);
            save.GivePerk(PerkType.ElectricFan);
        });
        game.Wait(0.8);
        var (bought, claimed) = (0, 0);
        // Counts arrivals of the plain ticket only. One that turns into a super edition is neither
        // bought again nor claimed, and is found in the piles at the end.
        GlobalEvents.Instance.OnTableItemSpawned += item => bought += item.Id == Bought ? 1 : 0;
        GlobalEvents.Instance.OnTicketCashedOut += (ticket, _, _) => claimed += ticket.Data.id == Bought ? 1 : 0;
        game.Subscribe(Bought);

        var (full, longest) = (0, 0);
        for (var second = 0; second < 3600; second++)
        {
            Tend(game);
            // Counts the seconds in a row without room for a ticket and starts over at 0 as soon
            // as one fits. Checks of 1, 0, 0, 1 free places thus give a longest stretch of 2.
            full = Player.Instance.CanBuyTickets(1) ? 0 : full + 1;
            longest = Math.Max(longest, full);
        }
        // Each super chance waits on the table, as one of a pile.
        var left = Player.Instance.TableItems.Where(item => item.Id.Contains(Bought)).ToList();
        var waiting = left.Where(item => Ticket.IsSuperJackpotTicket(item.Id)).Sum(item => item.Copies);
        // Buying has not been stopped here, so tickets in progress count as left over. Copies are
        // summed because a pile is one item for many tickets.
        Assert.Equal(bought, claimed + left.Sum(item => item.Copies));
        Console.WriteLine($"bought {bought}, claimed {claimed}, waiting {waiting}, longest full {longest} s");
        Assert.InRange(waiting, 50, 1000);
        // A full table is allowed for a while, but for less than five minutes on end.
        Assert.InRange(longest, 0, 5 * 60 - 1);
    }

    [Fact]
    public void ARestartBringsTheGadgetsBackAtTheirLevelsAndNoClickAreasOverlap()
    {
        using var game = StartWithEverything();
        var before = Levels();

        game.Restart();
        game.Wait(1);
        // The fan loads standing still, so it is set going before the levels and click areas are
        // checked.
        game.Tap(Fan.Instance);

        Assert.Equal(before, Levels());
        // A level above 1 shows that the upgrade took effect, so the comparison cannot pass on
        // gadgets that are at their basic values both times. A locked spell book gives 0 and fails
        // here.
        Assert.All(before, level => Assert.True(level > 1));
        var boxes = SceneManager.Root.GetAll<BoxCollider>().Where(box => box.IsActiveAndEnabled).ToList();
        foreach (var box in boxes)
        foreach (var point in Grid(box))
        {
            // At each of the 49 points the box itself has to be the only one hit.
            Assert.Equal([box.Object.Name], boxes.Where(each => each.Contains(point)).Select(each => each.Object.Name));
            // Interface elements may cover a click area only if they belong to the same object, or
            // they would catch its clicks.
            if (Input.UiAt(Camera.Main!.WorldToScreen(point)) is { } cover)
                Assert.Contains(cover, box.Object.GetAll<Graphic>().Select(own => own.Object));
        }

        static float[] Levels() =>
            [
                ScratchBot.Instance.SpeedMult,
                ScratchBot.Instance.Capacity,
                ScratchBot.Instance.Strength,
                Fan.Instance.SpeedMult,
                Fan.Instance.BatteryCapacityMult,
                Mundo.Instance.Speed,
                SubscriptionBot.Instance.SpeedMult,
                EggTimer.Instance.MultMultiplier,
                EggTimer.Instance.BatteryCapacityMult,
                EggTimer.Instance.BatteryChargeMult,
                SpellBook.Instance.IsUnlocked ? SpellBook.Instance.RechargeSpeedMult : 0,
            ];

        // Corners, edges and inside, close enough that no button fits in between.
        static IEnumerable<Vector2> Grid(BoxCollider box) =>
            from x in Steps
            from y in Steps
            select box.Object.ToWorld(box.Offset + box.Size * new Vector2(x, y));
    }
}
