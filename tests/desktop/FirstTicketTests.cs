using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;
using Silverdust.Game.Scenes;
using SkiaSharp;

namespace Silverdust.Tests;

public sealed class FirstTicketTests
{
    const string SaveFile = "save.json";

    [WindowFact]
    public void ANewPlayerWashesAPlateWithOnlyTheMouseAndThePayIsSaved()
    {
        var plan = Rehearse();
        using var game = new RealWindow();
        var recording = game.RecordSound();
        var player = new Hand(game);
        game.Open();
        player.OpenFirstTicket(plan);

        player.Repeat(() => player.Scrub(plan.Plate), until: () => player.IsGreen(plan.CashOut));
        player.Repeat(() => player.Click(plan.CashOut), until: () => player.SavedItems().Count == 0);
        game.Close();

        Assert.True(plan.Money > 0);
        Assert.Equal(plan.Money, (double)player.Saved("money"));
        // The music and the plate were heard, and nothing clipped.
        var sound = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        Assert.True(sound.Length > AudioMixer.SampleRate * 2 * 5);
        Assert.InRange(sound.Max(Math.Abs), 0.05f, 0.95f);
    }

    [WindowFact]
    public void AWindowResizedInMidScratchPlaysOnAndTheTicketStillPays()
    {
        const float Grown = 1.25f;
        var plan = Rehearse();
        using var game = new RealWindow();
        var player = new Hand(game);
        game.Open();
        player.OpenFirstTicket(plan);

        // The button stays down while the window grows, with frames drawn on either side.
        var (x, y) = (plan.Plate.X, plan.Plate.Y);
        game.MoveTo(x - 100, y);
        game.SetButton(true);
        foreach (var step in new[] { -50, 0, 50 })
        {
            game.MoveTo(x + step, y);
            game.WaitForFrame();
        }
        game.Resize((int)(1280 * Grown), (int)(720 * Grown));
        foreach (var step in new[] { 50, 0, -50 })
        {
            game.MoveTo((int)((x + step) * Grown), (int)(y * Grown));
            game.WaitForFrame();
        }
        game.SetButton(false);

        player.Scale = Grown;
        player.Repeat(() => player.Scrub(plan.Plate), until: () => player.IsGreen(plan.CashOut));
        player.Repeat(() => player.Click(plan.CashOut), until: () => player.SavedItems().Count == 0);
        game.Close();
        Assert.Equal(plan.Money, (double)player.Saved("money"));
    }

    /// <summary>What a player does with the mouse, at points of the window as it first opened.</summary>
    sealed class Hand(RealWindow game)
    {
        /// <summary>How much larger the window is now than when it opened.</summary>
        public float Scale { get; set; } = 1;

        public void OpenFirstTicket((SKPointI ClassicMode, SKPointI ShopEntry, SKPointI, SKPointI, double) plan)
        {
            // A real clock cannot be stepped, so each move is repeated until it has had its effect.
            Repeat(
                () => Click(plan.ClassicMode),
                until: () =>
                    game.Read("preferences.json").Contains($"\"{WristProtectionManager.WristProtectionModeKey}\"")
            );
            Repeat(() => Click(plan.ShopEntry), until: () => SavedItems().Count == 1);
            Repeat(
                () => Click(InWindow(SavedItems()[0].Pos * Sprite.DefaultPixelsPerUnit + Theme.DesignSize / 2)),
                until: () => game.LogText.Contains("Set CurrentTicket")
            );
        }

        public void Click(SKPointI point) => game.Click(Scaled(point).X, Scaled(point).Y);

        public bool IsGreen(SKPointI point)
        {
            var color = game.ColorAt(Scaled(point).X, Scaled(point).Y);
            return color.Green > color.Red + 50;
        }

        public void Repeat(Action move, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") =>
            game.Repeat(move, until, what);

        public void Scrub(SKPointI plate)
        {
            const int reach = 125;
            var (x, y) = (plate.X, plate.Y);
            game.Stroke([
                .. Enumerable
                    .Range(0, 26)
                    .Select(i => Scaled(new(x + (i % 2 == 0 ? -reach : reach), y - reach + i * 10))),
            ]);
        }

        public List<TableItem.Save> SavedItems() =>
            game.SavedRun()["tableItemSaves"]!.ToObject<List<TableItem.Save>>()!;

        public JToken Saved(string field) => JObject.Parse(game.Read(SaveFile))["layerOne"]![field]!;

        SKPointI Scaled(SKPointI point) => new((int)(point.X * Scale), (int)(point.Y * Scale));
    }

    /// <summary>Plays the same opening without a window, to learn where things are and what a plate pays.</summary>
    static (SKPointI ClassicMode, SKPointI ShopEntry, SKPointI Plate, SKPointI CashOut, double Money) Rehearse()
    {
        using var game = GameDriver.Start(new GameOptions { FirstStart = true });
        // The question can be answered once the title is over, and the shop once the question is gone.
        var question = WristProtectionPopup.Instance.ClassicButton!.Object;
        game.WaitUntil(() => game.CanReach(question));
        var classic = game.Reach(question);
        game.Click(classic);
        var shop = game.ShopEntry(TicketIds.DayJob).Object;
        game.WaitUntil(() => game.CanReach(shop));
        var entry = game.Reach(shop);
        game.Click(entry);
        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        var plate = game.OpenTicket.SymbolSlots[0].Object.ScreenPosition;
        game.ScratchAll();
        game.WaitUntilStill(game.OpenTicket.CashOutButton.Object);
        // Near the button's end, clear of its text.
        var button = game.OpenTicket.CashOutButton.Object.ScreenRect;
        var cashOut = button.Center with { X = button.X + 10 };
        game.CashOut();
        return (InWindow(classic), InWindow(entry), InWindow(plate), InWindow(cashOut), Player.Instance.Wallet.Money);
    }

    static SKPointI InWindow(Vector2 screenPoint) => new((int)screenPoint.X, (int)(Theme.DesignSize.Y - screenPoint.Y));
}
