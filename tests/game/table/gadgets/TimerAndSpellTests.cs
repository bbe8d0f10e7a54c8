/*
 * Checks the egg timer, which speeds up the other gadgets while it holds a charge, and the spell,
 * which scratches the open ticket and then has to recharge. A charge is wound up by tapping or put
 * into the save, and recharging is measured in game time.
 */
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class TimerAndSpellTests
{
    [Fact]
    public void ClicksWindTheTimerUpToItsCapacityAndItRingsAndLandsWhenItRunsOut()
    {
        using var game = GadgetTable.Start([UpgradeIds.EggTimer]);
        var timer = EggTimer.Instance;

        for (var click = 0; click < 30; click++)
            game.Tap(timer);
        // Thirty taps end at the capacity of 30, however much each one adds.
        Assert.Equal(30, timer.ChargeLeft, 0.1);
        Assert.Equal(2, ScratchBot.Instance.SpeedMult);
        // The timer runs on while the time scale is 0: 10 + 20.5 = 30.5 seconds use up the charge
        // of 30. Had it stopped, 9.5 would be left and the multiplier would not be back at 1.
        Time.Scale = 0;
        game.Wait(10);
        Time.Scale = 1;
        game.Wait(20.5);
        Assert.Equal(1, timer.Multiplier);
        // Half a second after running out the timer is in the air, and it has to land exactly
        // where it stood.
        Assert.True(timer.Body.LocalPosition.Y > 0);
        game.Wait(2);

        Assert.Equal((Vector2.Zero, 0f), (timer.Body.LocalPosition, timer.Body.LocalRotation));
    }

    /// <summary>
    /// From empty only the first of the two taps plays the sound, as the second finds a charge. A
    /// saved charge of 10 is still running, so neither does.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 0)]
    public void OnlyAClickFromEmptyPlaysTheWindUp(float chargeAtOpening, int windUps)
    {
        var heard = new List<string>();
        using var game = GameDriver.Start(
            save =>
            {
                save.layerOne.SetMoney(1000);
                save.layerOne.upgradeDataDict[UpgradeIds.EggTimer] = new() { id = UpgradeIds.EggTimer, buyCount = 1 };
                save.layerOne.eggTimerChargeLeft = chargeAtOpening;
            },
            Playable() with
            {
                Prepare = driver => driver.Engine.Mixer.Played += voice => heard.Add(voice.Clip.Name),
            }
        );
        game.Wait(1);
        game.Tap(EggTimer.Instance);
        game.Tap(EggTimer.Instance);

        Assert.Equal(windUps, heard.Count(clip => clip.HasPrefix(SoundIds.EggTimerWindUp)));
    }

    /// <summary>
    /// A running timer shortens the recharge from 10 seconds to 1.25, an eighth.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(30, 1.25)]
    public void TheSpellRevealsTheTicketAndRecharges(float timerCharge, double seconds)
    {
        using var game = GadgetTable.Start(
            [UpgradeIds.SpellBook, UpgradeIds.EggTimer],
            save => save.layerOne.eggTimerChargeLeft = timerCharge
        );
        game.Open(game.Deal(MineTicket));
        var spell = game.Find("Spell").Get<Spell>()!;

        game.Click("Spell");
        Assert.True(game.OpenTicket.AllScratched);
        Assert.Equal(seconds, game.SecondsUntil(() => spell.CooldownRemaining <= 0), 0.1);
        game.Click("Spell");

        // With the ticket fully scratched there is nothing to reveal, so the second click must not
        // start another cooldown.
        Assert.True(spell.CooldownRemaining <= 0);
    }

    /// <summary>
    /// The perk for hotkeys is given in both cases, so only the book makes the difference.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheHotkeyCastsOnlyFromAnUnlockedBook(bool hasBook, bool casts)
    {
        using var game = GadgetTable.Start(
            hasBook ? [UpgradeIds.SpellBook] : [],
            save => save.GivePerk(PerkType.Hotkeys)
        );
        game.Open(game.Deal(MineTicket));

        game.PressKeys(Key.S);

        Assert.Equal(casts, game.OpenTicket.AllScratched);
    }
}
