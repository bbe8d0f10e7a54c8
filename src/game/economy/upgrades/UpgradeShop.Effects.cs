/*
 * Turns one bought level of an upgrade into its effect in the game. ApplyUpgrade finds the table
 * row, BringGadget switches on the gadget it may stand for, and Tune offers the row to each stat,
 * which changes only if the ids match. Effects build on the current values, so ApplyUpgrade must
 * run exactly once per level: OnItemBought calls it for a new level, and LoadData replays the
 * saved ones.
 */
namespace Silverdust.Game;

public sealed partial class UpgradeShop
{
    /// <summary>Applies a level of an upgrade to a value, if the row is that upgrade's.</summary>
    public static bool CheckModifyValue(string upgradeID, ref float value, UpgradeData data)
    {
        if (data.id != upgradeID)
            return false;
        // From 2, Plus with 0.5 gives 2.5 and Mult with 1.5 gives 3. Any other operator keeps the
        // value, yet the row still counts as matched and OnValueModified is raised.
        value = data.valueIncreaseOperator switch
        {
            MathOperator.Plus => value + data.valueIncrease,
            MathOperator.Mult => value * data.valueIncrease,
            _ => value,
        };
        data.OnValueModified?.Invoke();
        return true;
    }

    /// <summary>The same for a whole number; fractions are cut off.</summary>
    public static bool CheckModifyValue(string upgradeID, ref int value, UpgradeData data)
    {
        if (data.id != upgradeID)
            return false;
        // The cut happens at each level, so losses add up: 3 with Mult 1.5 gives 4, and a second
        // level gives 6 where uncut values would reach 6.75. Plus with 0.5 adds nothing.
        value = data.valueIncreaseOperator switch
        {
            MathOperator.Plus => value + (int)data.valueIncrease,
            MathOperator.Mult => (int)(value * data.valueIncrease),
            _ => value,
        };
        data.OnValueModified?.Invoke();
        return true;
    }

    /// <summary>Gives the effect of one level. Coins and sizes have none here: the scratch tool reads their counts.</summary>
    public void ApplyUpgrade(string id)
    {
        // An id without a table row has no effect.
        if (StaticData.Instance.GetUpgradeData(id) is not { } row)
            return;
        BringGadget(id);
        Tune(row);
    }

    /// <summary>
    /// Runs every stat past the row, so a new numeric upgrade needs a line here with its id.
    /// Gadgets whose Current is null are passed over and nothing is kept for them, so they must
    /// exist before levels are applied.
    /// </summary>
    static void Tune(UpgradeData row)
    {
        var hand = Player.Instance.Scratching;
        hand.BaseScratchLuck = Count(UpgradeIds.ScratchLuck, hand.BaseScratchLuck);
        if (ScratchBot.Current is { } bot)
        {
            bot.BaseSpeedMult = Factor(UpgradeIds.ScratchBotSpeed, bot.BaseSpeedMult);
            bot.BaseCapacity = Count(UpgradeIds.ScratchBotCapacity, bot.BaseCapacity);
            bot.BaseStrength = Count(UpgradeIds.ScratchBotStrength, bot.BaseStrength);
            // Both refreshes follow the assignments so that they work from the new base values.
            // They run for any upgrade applied while there is a bot, not just the bot's own.
            bot.UpdateCapacityLabel();
            bot.UpdateScratchEfficiencySpeed();
        }
        if (Fan.Current is { } fan)
        {
            fan.SpeedMult = Factor(UpgradeIds.FanSpeed, fan.SpeedMult);
            fan.BatteryCapacityMult = Factor(UpgradeIds.FanBattery, fan.BatteryCapacityMult);
        }
        if (Mundo.Current is { } cat)
            cat.ClaimSpeedMult = Factor(UpgradeIds.MundoSpeed, cat.ClaimSpeedMult);
        if (SubscriptionBot.Current is { } buyer)
            buyer.BuySpeed = Factor(UpgradeIds.BuyingSpeed, buyer.BuySpeed);
        if (EggTimer.Current is { } timer)
        {
            timer.BatteryCapacityMult = Factor(UpgradeIds.TimerCapacity, timer.BatteryCapacityMult);
            timer.BatteryChargeMult = Factor(UpgradeIds.TimerCharge, timer.BatteryChargeMult);
            timer.MultMultiplier = Factor(UpgradeIds.WarpSpeed, timer.MultMultiplier);
        }
        if (SpellBook.Current is { } book)
            book.RechargeSpeedMult = Factor(UpgradeIds.SpellChargeSpeed, book.RechargeSpeedMult);

        // Works on its own copy of the value and returns it, so the caller can assign the result
        // to a property, which cannot be passed by ref.
        float Factor(string upgrade, float value)
        {
            CheckModifyValue(upgrade, ref value, row);
            return value;
        }

        // The int argument selects the overload that cuts off fractions.
        int Count(string upgrade, int value)
        {
            CheckModifyValue(upgrade, ref value, row);
            return value;
        }
    }

    static void LogBot(SceneObject? bot)
    {
        Log.Info($"ScratchBot.Current is null? {bot is null}");
        if (bot is not null)
            Log.Info(
                $"ScratchBot.gameObject: {bot.Name}, activeSelf={bot.Active}, activeInHierarchy={bot.ActiveInHierarchy}"
            );
    }

    /// <summary>
    /// Runs again for each level, which does no harm to a gadget that is already active. The album
    /// is different: each call drops another one in, which is why LoadData skips it when it is
    /// among the saved table items.
    /// </summary>
    void BringGadget(string id)
    {
        Component? gadget = id switch
        {
            UpgradeIds.TrashCan => TrashCan,
            UpgradeIds.ScratchBot => ScratchBot.Current,
            UpgradeIds.Fan => Fan.Current,
            UpgradeIds.StickyMat => StickyMat.Current,
            UpgradeIds.Mundo => Mundo.Current,
            UpgradeIds.SubscriptionBot => SubscriptionBot.Current,
            UpgradeIds.EggTimer => EggTimer.Current,
            UpgradeIds.TheMachine => TheMachine.Current,
            _ => null,
        };
        // Ids that only improve something match no case and give null, so nothing is switched on
        // for them.
        gadget?.Object.Active = true;
        if (id == UpgradeIds.ScratchBot)
            LogBot(gadget?.Object);
        else if (id == UpgradeIds.SpellBook)
            SpellBook.Current?.IsUnlocked = true;
        else if (id == UpgradeIds.BadgeCollection)
            ItemSpawner.Instance.DropIn(id);
    }
}
