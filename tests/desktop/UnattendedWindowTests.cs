using Newtonsoft.Json.Linq;
using Silverdust.Game.Scenes;
using SkiaSharp;

namespace Silverdust.Tests;

public sealed class UnattendedWindowTests
{
    const string SaveFile = "save.json";
    const string PreferencesFile = "preferences.json";
    const double StartMoney = 1000;

    [WindowFact]
    public void TheBuyerFanBotAndCatEarnMoneyWithNoHandOnATicket()
    {
        var plan = Rehearse();
        using var game = new RealWindow();
        game.Write(SaveFile, plan.Save);
        game.Write(PreferencesFile, plan.Preferences);
        game.Open();

        // The picker opens over the place of its choice and closes once a ticket is chosen; the fan gets its battery.
        var (table, picker) = (Shown(plan.Choice), Shown(plan.Choice));
        game.Repeat(() => Click(plan.Buyer), until: () => (picker = Shown(plan.Choice)) != table);
        game.Repeat(() => Click(plan.Choice), until: () => Shown(plan.Choice) != picker);
        game.Repeat(() => Click(plan.Fan), until: () => (float)game.SavedRun()["electricFanChargeLeft"]! > 0);
        game.WaitUntil(() => (double)game.SavedRun()["money"]! > StartMoney + 20);
        game.Close();

        void Click(SKPointI point) => game.Click(point.X, point.Y);

        // What the screen shows at a point once it has held still for a fifth of a second, a slide being over.
        SKColor Shown(SKPointI point)
        {
            var (color, still) = (game.ColorAt(point.X, point.Y), 0);
            game.WaitUntil(() =>
            {
                var now = game.ColorAt(point.X, point.Y);
                (still, color) = (now == color ? still + 1 : 0, now);
                return still == 8;
            });
            return color;
        }
    }

    /// <summary>
    /// Plays the same minute without a window, to learn where to click, to see that it pays, and to leave the save and
    /// the preferences that the window starts from.
    /// </summary>
    static (SKPointI Buyer, SKPointI Choice, SKPointI Fan, string Save, string Preferences) Rehearse()
    {
        using var game = GameDriver.Start(save =>
        {
            save.layerOne.SetMoney(StartMoney);
            foreach (
                var (id, count) in new[]
                {
                    (UpgradeIds.ScratchBot, 1),
                    (UpgradeIds.ScratchBotSpeed, 10),
                    (UpgradeIds.ScratchBotCapacity, 3),
                    (UpgradeIds.FanBattery, 6),
                    (UpgradeIds.Mundo, 1),
                    (UpgradeIds.SubscriptionBot, 1),
                }
            )
                save.layerOne.upgradeDataDict[id] = new() { id = id, buyCount = count };
            foreach (var perk in new[] { PerkType.ElectricFan, PerkType.Dishwasher })
                save.boughtPrestigeUpgrades[$"{perk}"] = 1;
        });
        game.Wait(1);
        SaveManager.Instance.Save();
        var (save, preferences) = (File.ReadAllText(game.SavePath), File.ReadAllText(game.DataPath(PreferencesFile)));

        var buyer = OnScreen(SubscriptionBot.Instance);
        game.Click(buyer);
        game.WaitUntilStill(AutoBuyerUI.Instance.Panel);
        var choice = game.Reach(game.Find("Subscribe to " + TicketIds.DayJob));
        game.Click(choice);
        game.WaitUntil(() => !AutoBuyerUI.Instance.IsActive);
        var fan = OnScreen(Fan.Instance);
        game.Click(fan);
        game.Wait(60);

        Assert.True(Player.Instance.Wallet.Money > StartMoney + 20, $"{Player.Instance.Wallet.Money}");
        return (InWindow(buyer), InWindow(choice), InWindow(fan), save, preferences);
    }

    static Vector2 OnScreen(Component gadget) => Camera.Main!.WorldToScreen(gadget.Object.Position);

    static SKPointI InWindow(Vector2 screenPoint) => new((int)screenPoint.X, (int)(Theme.DesignSize.Y - screenPoint.Y));
}
