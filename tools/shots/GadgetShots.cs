/*
 * Stages the table gadgets in the middle of their work, at rest, or refusing and dying. Start
 * gives a save in act 4 with one level of each listed upgrade, and the methods then drive the
 * gadgets through their singletons or by dragging dealt tickets onto them. The waits are part of
 * each scene: they decide which moment of an animation or a charge the picture catches.
 */
namespace Silverdust.Tools;

/// <summary>The gadgets at work.</summary>
static class GadgetShots
{
    /// <summary>
    /// Mundo is paused through the 16 seconds in which the bot and the fan work, and let go only
    /// for the end. The egg timer is clicked after that long wait, so its turns are still fresh
    /// 1.25 seconds later.
    /// </summary>
    [Shot("gadgets-working")]
    public static GameDriver Working(GameOptions options)
    {
        var game = Start(options);
        SubscriptionBot.Instance.SetCurrentTicket(StaticData.Instance.GetTicketData("Cherry Rush"));
        Fan.Instance.StartFan();
        Mundo.Instance.SetPaused(true);
        game.Wait(16);
        Mundo.Instance.SetPaused(false);
        for (var turn = 0; turn < 8; turn++)
            game.Click(Camera.Main!.WorldToScreen(EggTimer.Instance.Object.Position));
        game.Wait(1.25);
        return game;
    }

    /// <summary>
    /// Starts without the electric fan perk and never calls StartFan, unlike Working. The pointer
    /// ends over the fan, so the picture also shows it under the pointer.
    /// </summary>
    [Shot("gadgets-idle")]
    public static GameDriver Idle(GameOptions options)
    {
        var game = Start(options, isElectric: false);
        SubscriptionBot.Instance.SetCurrentTicket(StaticData.Instance.GetTicketData("Deep Blue"));
        Mundo.Instance.SetPaused(true);
        game.Wait(1.5);
        game.DragTo(game.Deal("Sleeper Car"), ScratchBot.Instance.Object.Position);
        game.MoveTo(Camera.Main!.WorldToScreen(Fan.Instance.Object.Position));
        game.Wait(0.6);
        return game;
    }

    /// <summary>
    /// Every shop entry is unlocked before the picker opens; Start itself unlocks just Cherry Rush.
    /// </summary>
    [Shot("gadgets-picker")]
    public static GameDriver Picker(GameOptions options)
    {
        var game = Start(options);
        TicketShop.Instance.ShopPanelList.ForEach(entry => entry.SetLocked(false));
        AutoBuyerUI.Instance.Show();
        game.Wait(0.5);
        return game;
    }

    [Shot("gadgets-spell")]
    public static GameDriver Spell(GameOptions options)
    {
        var game = Start(options);
        game.Open(game.Deal("Penny Jar"));
        game.Click("Spell");
        game.Wait(0.3);
        return game;
    }

    /// <summary>
    /// The final chance ticket goes to the scratch bot, and the wait lasts until Mundo is dead,
    /// with 30 as its limit. The 0.4 seconds after that place the picture just past the moment of
    /// death.
    /// </summary>
    [Shot("gadgets-cat-dying")]
    public static GameDriver CatDying(GameOptions options)
    {
        var game = Start(options);
        game.DragTo(game.Deal(TicketIds.FinalChance), ScratchBot.Instance.Object.Position);
        game.WaitUntil(() => Mundo.Instance.IsDead, 30);
        game.Wait(0.4);
        return game;
    }

    [Shot("gadgets-timer-ringing")]
    public static GameDriver TimerRinging(GameOptions options)
    {
        var game = Start(options);
        // One unit of charge is left, and the 1.5 second wait is meant to outlast it.
        EggTimer.Instance.ChargeLeft = 1;
        game.Wait(1.5);
        return game;
    }

    [Shot("gadgets-can-dying")]
    public static GameDriver CanDying(GameOptions options)
    {
        var game = Start(options);
        game.DragToTrash(game.Deal(TicketIds.FinalChance));
        game.Wait(0.2);
        return game;
    }

    /// <summary>
    /// The challenge is set straight on the live save after the start. The ticket is pressed and
    /// carried to the can but not released, so the picture holds it above the can.
    /// </summary>
    [Shot("gadgets-can-refusing")]
    public static GameDriver CanRefusing(GameOptions options)
    {
        var game = Start(options);
        SaveData.Current.activeChallenge = ChallengeIds.ZeroWaste;
        game.MoveTo(game.PointOn(game.Deal("Cherry Rush")));
        game.Press();
        game.GlideTo(Camera.Main!.WorldToScreen(TrashCan.Instance.Object.Position), 0.5);
        return game;
    }

    /// <summary>
    /// The prefix turns the plain id into that of the super ticket, and copies makes one table item
    /// stand for 216 of them, placed at the mat's own coordinates and flagged as lying on it.
    /// </summary>
    [Shot("gadgets-super-pile")]
    public static GameDriver SuperPile(GameOptions options)
    {
        var game = Start(options);
        var mat = Silverdust.Game.Scenes.TablePlan.StickyMat;
        ItemSpawner.Instance.SpawnTableItem(
            new TableItem.Save
            {
                id = TicketIds.SuperPrefix + "Deep Blue",
                posX = mat.X,
                posY = mat.Y,
                onStickyMat = true,
                copies = 216,
            }
        );
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// The wait and AnswerCalls come before control returns, so callers find a table without a
    /// ringing call. Cherry Rush is unlocked for the callers that use it by name.
    /// </summary>
    static GameDriver Start(GameOptions options, bool isElectric = true)
    {
        string[] bought =
        [
            UpgradeIds.TrashCan,
            UpgradeIds.StickyMat,
            UpgradeIds.ScratchBot,
            UpgradeIds.ScratchBotCapacity,
            UpgradeIds.ScratchBotStrength,
            UpgradeIds.Fan,
            UpgradeIds.Mundo,
            UpgradeIds.EggTimer,
            UpgradeIds.SpellBook,
            UpgradeIds.SubscriptionBot,
        ];
        var game = GameDriver.Start(
            save =>
            {
                save.currentAct = 4;
                save.layerOne.SetMoney(5000);
                // Writes a whole new entry per id, so a missing one is added and an existing one
                // replaced, with a count of 1.
                foreach (var id in bought)
                    save.layerOne.upgradeDataDict[id] = new() { id = id, buyCount = 1 };
                if (isElectric)
                    save.boughtPrestigeUpgrades[nameof(PerkType.ElectricFan)] = 1;
            },
            options
        );
        game.Wait(1);
        game.AnswerCalls();
        game.ShopEntry("Cherry Rush").SetLocked(false);
        return game;
    }
}
