namespace Silverdust.Tools;

/// <summary>Saves of the tables that the bench plays on, made headless and copied into a data folder.</summary>
static class BenchTable
{
    public const int Items = 50;
    public const string FirstTicket = "Cherry Rush";
    const double UnlockedGoal = 120_000;

    static readonly string[] Tickets =
    [
        "Cherry Rush",
        "Penny Jar",
        "Apple Tree",
        "Fortune Cookie",
        "Deep Blue",
        "Seagull Lunch",
        "Pearl Diver",
        "Sand Dollars",
        "Sleeper Car",
        "Lost Luggage",
    ];

    /// <summary>
    /// Fifty tickets on the table of the fourth act. A busy table also has every gadget at its top level and the fan
    /// blowing; a table at rest has nothing that moves.
    /// </summary>
    /// <param name="scratched">How many of the tickets lie scratched already, each with its own symbols.</param>
    public static void Stage(string dataFolder, bool busy, int scratched = 0)
    {
        using var game = GameDriver.Start(save =>
        {
            Fill(save, busy);
            Scratch(save.layerOne.tableItemSaves.Take(scratched));
        });
        game.Wait(1);
        game.AnswerCalls();
        if (busy)
        {
            SubscriptionBot.Instance.SetCurrentTicket(StaticData.Instance.GetTicketData(FirstTicket));
            Fan.Instance.StartFan();
        }
        game.Wait(0.5);
        game.Engine.SendToBackground();
        Directory.CreateDirectory(dataFolder);
        foreach (var name in new[] { SaveManager.SaveName + ".json", "preferences.json" })
            File.Copy(game.DataPath(name), Path.Combine(dataFolder, name), overwrite: true);
    }

    /// <summary>Makes a new player's record into the bench's table.</summary>
    public static void Fill(SaveData save, bool busy)
    {
        save.currentAct = 4;
        save.isStartVideoPlayed = true;
        save.completedOnboardingSteps.Add(OnboardingManager.ScratchTicketStep);
        save.layerOne.SetMoney(1e9);
        // Far enough along for the buyer to find its ticket in the shop.
        save.layerOne.lastUnlockedProgressionGoal = UnlockedGoal;
        save.layerOne.tableItemSaves =
        [
            .. Enumerable.Range(0, Items).Select(i => new TableItem.Save { id = Tickets[i % Tickets.Length] }),
        ];
        if (!busy)
            return;
        foreach (var (id, row) in StaticData.Instance.UpgradeData)
            save.layerOne.upgradeDataDict[id] = new() { id = id, buyCount = row.upgradeCount };
        save.boughtPrestigeUpgrades[nameof(PerkType.ElectricFan)] = 1;
    }

    // Every slot shown, with symbols of the ticket's own, as a ticket lies once it has been scratched and not cashed.
    static void Scratch(IEnumerable<TableItem.Save> items)
    {
        foreach (var (item, index) in items.Select((item, index) => (item, index)))
        {
            var symbols = StaticData.Instance.TicketData[item.id].symbols!;
            var slots = StaticData.Instance.GetTicketTemplate(TicketTemplate.NameFor(item.id))!.Slots.Count;
            item.cachedSymbols = [.. Enumerable.Range(index, slots).Select(i => symbols[i % symbols.Count].id)];
            item.revealedSlots = [.. Enumerable.Range(0, slots)];
        }
    }

    /// <summary>
    /// Keeps the scratch bot busy as a player would, by handing it a ticket from the table whenever it has room, so
    /// that the cat clears what it scratched and the buyer fills the gaps.
    /// </summary>
    public static void FeedBot()
    {
        if (
            ScratchBot.Current is not { Object.ActiveInHierarchy: true } bot
            || bot.GetTotalTicketCount() >= bot.Capacity
        )
            return;
        var open = Player.Instance.CurrentActiveTableItem;
        foreach (var item in Player.Instance.TableItems)
            if (item != open && item is { AutoScratched: false, IsMoving: false } && bot.TryAddTicket(item))
                return;
    }
}
