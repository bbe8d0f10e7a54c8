/*
 * Stages four shop screens through one private start, which writes an act, a goal and a sum of
 * money into the save before the game runs. The early shots use act 1 with small sums and the late
 * ones act 5 with huge ones. Each shot then buys, clicks or points at entries and waits, so that
 * the picture catches the shop after its reaction.
 */
namespace Silverdust.Tools;

/// <summary>The shop's two pages, early in the game and at its end.</summary>
static class ShopShots
{
    [Shot("shop-tickets")]
    public static GameDriver Tickets(GameOptions options)
    {
        var game = Start(options, act: 1, goal: 30_000, money: 1_250);
        // The dot is switched on by hand, so the picture has it whatever the save would call for.
        game.Find("Tickets tab").Parent!.Find("Red dot")!.Active = true;
        game.MoveTo(game.Reach(game.ShopEntry("Penny Jar").Button.Object));
        game.ShopEntry(TicketIds.AppleTree).PlayLevelUpEffect();
        game.Wait(0.3);
        return game;
    }

    [Shot("shop-tickets-late")]
    public static GameDriver LateTickets(GameOptions options)
    {
        var game = Start(options, act: 5, goal: 1e30, money: 8.88e26);
        MultiBuyPanel.Instance.Show();
        // The panel was shown by hand just above, and one step passes before its x25 button is
        // clicked.
        game.Step();
        game.Click("x25");
        game.Reach(game.ShopEntry(TicketIds.FinalChance4).Button.Object);
        game.Wait(1);
        return game;
    }

    [Shot("shop-upgrades")]
    public static GameDriver Upgrades(GameOptions options)
    {
        var game = Start(options, act: 1, goal: 12_000, money: 888_888);
        game.Buy(UpgradeIds.ScratchLuck);
        game.Buy(UpgradeIds.TrashCan);
        game.Wait(1);
        return game;
    }

    [Shot("shop-upgrades-late")]
    public static GameDriver LateUpgrades(GameOptions options)
    {
        var game = Start(options, act: 5, goal: 1e30, money: 1.5e27);
        foreach (var id in UpgradeIds.Coins.Skip(1).Concat([UpgradeIds.TrashCan, UpgradeIds.StickyMat]))
            game.Buy(id);
        // The rows that sold out step back once the pointer has left the list.
        game.MoveTo(game.Find("Wallet").ScreenRect.Center);
        game.Reach(game.ShopEntry(UpgradeIds.StickyMat).Button.Object);
        game.Wait(1);
        return game;
    }

    static GameDriver Start(GameOptions options, int act, double goal, double money)
    {
        var game = GameDriver.Start(
            save =>
            {
                var run = save.layerOne;
                (save.currentAct, run.lastUnlockedProgressionGoal, run.money) = (act, goal, money);
                // Every dialogue counts as played, so none is still waiting to be told in these
                // late or early acts.
                save.dialoguesPlayed = [.. StaticData.Instance.DialogueData.Keys];
                save.completedOnboardingSteps.Add(OnboardingManager.ScratchTicketStep);
                // The upgrade catalog plus one ticket catalog per act reached: act 1 claims only
                // catalog 1, act 5 claims catalogs 1 to 5.
                run.claimedCustomTableItems =
                [
                    StoryItemIds.UpgradeCatalog,
                    .. Enumerable.Range(1, act).Select(StoryItemIds.Catalog),
                ];
                run.jackpotsGotten = ["Cherry Rush", "Hall of Mirrors", "Thirteen Candles"];
                run.superJackpotsGotten = ["Thirteen Candles"];
                // Spreads the levels over 1 to 10, so that entries differ: indexes 0, 1, 2, 3 and
                // 4 give 10, 7, 4, 1 and 8. The remainder is taken before the subtraction, so the
                // level cannot fall below 1.
                foreach (var (index, ticket) in run.ticketProgressionDict.Values.Index())
                    (ticket.level, ticket.xp) = (10 - index * 3 % 10, 2);
            },
            options
        );
        game.Wait(1);
        return game;
    }
}
