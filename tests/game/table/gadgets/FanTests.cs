/*
 * Checks the hand-held fan, which blows tickets to the scratch bot while the pointer is pressed on
 * it, and the electric one, which runs on a charge after a tap. The tests work through pointer
 * input and compare item positions, the bot's finished mark and the fan's charge and animator
 * speed.
 */
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class FanTests
{
    [Fact]
    public void HeldDownItBlowsOnlyPlainTicketsAndLeavesTheRefusedBesideTheBot()
    {
        using var game = GadgetTable.Start([UpgradeIds.ScratchBot, UpgradeIds.Fan, UpgradeIds.StickyMat]);
        var stuck = game.Deal(MatchTicket);
        game.DragTo(stuck, StickyMat.Instance.Object.Position);
        TableItem[] staying =
        [
            stuck,
            game.Deal(TicketIds.DayJob),
            game.Deal(TicketIds.Loan),
            game.Deal(TicketIds.SuperPrefix + MatchTicket),
        ];
        // Taken after the drag to the mat and before any blowing, so that the slightest movement
        // shows up.
        var places = staying.Select(item => item.Object.Position).ToList();
        var (hard, plain) = (game.Deal(HardTicket), game.Deal(MatchTicket));
        var before = plain.Object.Position;

        game.PointAt(Fan.Instance);
        // Pointing alone brings up the hint and moves nothing; the blowing starts with the press.
        game.Wait(0.5);
        Assert.True(game.Shows("Hold to blow"));
        Assert.Equal(before, plain.Object.Position);
        game.Press();
        game.SecondsUntil(() => plain.AutoScratched);

        // The bot turns the hard ticket away, and it comes to rest at the fan's pickup distance.
        // It stays an ordinary ticket that the player can open.
        Assert.Equal(places, staying.Select(item => item.Object.Position));
        Assert.Equal(
            Fan.Instance.PickupDist,
            Vector2.Distance(hard.Object.Position, ScratchBot.Instance.Object.Position),
            0.05
        );
        game.Release();
        game.Open(hard);
        Assert.Equal(HardTicket, game.OpenTicket.Data.id);
    }

    [Fact]
    public void WithADishwasherItBringsPlatesWhichTheBotFindsSoft()
    {
        // With hardness 9 a plate would be too much for a bot without strength levels, so a
        // finished plate shows that the perk overrides the table.
        using var game = GadgetTable.Start(
            [UpgradeIds.ScratchBot, UpgradeIds.Fan],
            save =>
            {
                save.GivePerk(PerkType.Dishwasher);
                save.Lay(TicketIds.DayJob);
            },
            TableFixture.Hardness(TicketIds.DayJob, 9)
        );
        var plate = game.WaitForTableItem(TicketIds.DayJob);

        game.PointAt(Fan.Instance);
        game.Press();

        game.SecondsUntil(() => plate.AutoScratched);
    }

    [Fact]
    public void TheElectricFanRunsDownPausesRefillsAndLoadsPaused()
    {
        using var game = GadgetTable.Start([], save => save.GivePerk(PerkType.ElectricFan));
        var fan = Fan.Instance;

        game.Tap(fan);
        game.Wait(10);
        game.Tap(fan);
        game.Wait(5);
        Assert.Equal(20, fan.ChargeLeft, 0.2);
        game.Tap(fan);
        Assert.Equal(30, fan.ChargeLeft, 0.2);
        game.Click("Fan stop");
        Assert.Equal(0, fan.AnimatorSpeed);
        game.Tap(fan);
        // A run that begins with a charge of 30 lasts 30 seconds, so one unit of charge is one
        // second.
        Assert.Equal(30, game.SecondsUntil(() => fan.AnimatorSpeed == 0), 0.2);

        // The fan is set going right before the save, yet it has to load standing still.
        game.Tap(fan);
        SaveManager.Instance.Save();
        game.Restart();
        game.Wait(1);
        Assert.True(Fan.Instance is { Object.Active: true, AnimatorSpeed: 0 });
    }
}
