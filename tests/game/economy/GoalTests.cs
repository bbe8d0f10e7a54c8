/*
 * Checks how earned money reaches goals and how their rewards arrive: after a call, at once
 * through a perk, or after a restart if they were still owed. Most tests replace the goals table
 * through WithGoal with a single goal at 10, then use Earn to reach it. The others play on the
 * fixture's own goals at 20, 200, 2000 and 1e9. Results are read from the shops, the table and the
 * progression bar.
 */
namespace Silverdust.Tests;

public class GoalTests
{
    static readonly string Catalog = StoryItemIds.Catalog(1);

    static ProgressionManager Goals => ProgressionManager.Instance;
    static IEnumerable<string> OnTable => Player.Instance.TableItems.Select(item => item.Data.id);

    [Fact]
    public void AGoalBringsItsCallThenItsCatalogWhichOpensTheShopPageForGood()
    {
        using var game = TableFixture.Play();
        Earn(15);
        // 15 of the 20 needed gives 0.75.
        Assert.Equal(0.75f, Goals.ProgressionBar.Current);
        Earn(500);
        game.Wait(1);
        // The 500 would cover the next goal too, but what exceeds the first is not carried over,
        // so the bar starts again at 0.
        Assert.Equal((200, 0), (Goals.CurrentGoal!.moneyNeeded, Goals.ProgressionBar.Current));
        Assert.Empty(OnTable);

        Assert.Equal(["catalog1"], game.AnswerCalls());
        // Read before the catalog is opened, which raises the ticket limit by 50.
        var stock = TicketShop.Instance.TotalTicketNumLimit + 50;
        game.Click(game.WaitForTableItem(Catalog));
        game.WaitUntil(() => game.Shows("Catalog 1"));
        Assert.Equal(stock, TicketShop.Instance.TotalTicketNumLimit);

        Earn(50);
        game.Restart();
        Assert.False(Player.Instance.ItemUnlockPopup.IsPlaying);
        Assert.Empty(game.AnswerCalls());
        Assert.Empty(OnTable);
        // The 50 earned towards 200 gives 0.25, and the limit has not been raised a second time.
        Assert.Equal((stock, 0.25f), (TicketShop.Instance.TotalTicketNumLimit, Goals.ProgressionBar.Current));
        game.Buy(TableFixture.MatchTicket);
        game.WaitForTableItem(TableFixture.MatchTicket);
    }

    [Theory]
    [InlineData("Act 1 Catalog")]
    [InlineData(StoryItemIds.BadgeCollection)]
    [InlineData(TicketIds.DayJob)]
    public void AnItemOwedAtQuittingArrivesOnce(string id)
    {
        using var game = WithGoal($"{{ type: 'Custom Table Item', id: '{id}', dialogue: 'catalog1' }}");
        Earn(10);
        // The call is picked up but not heard to its end, so the item is still owed when the game
        // restarts.
        game.PickUpPhone();
        game.Restart();
        game.WaitForTableItem(id);

        game.Restart();
        game.Wait(2);
        // The second restart shows that a delivered item is no longer owed.
        Assert.Equal([id], OnTable);
    }

    [Fact]
    public void AnUnopenedCatalogStaysOnTheMat()
    {
        using var game = TableFixture.Play(save =>
        {
            // With the goal at 20 already reached, the catalog can come just from the saved table,
            // and so must keep its saved place.
            save.layerOne.lastUnlockedProgressionGoal = 20;
            save.layerOne.tableItemSaves.Add(
                new()
                {
                    id = Catalog,
                    posX = 1,
                    posY = -1.5f,
                    onStickyMat = true,
                }
            );
        });

        Assert.Equal(new(1, -1.5f), game.WaitForTableItem(Catalog).Object.Position);
    }

    [Fact]
    public void RewardsThatShareACallAllArriveAndFaultyOnesAreSkipped()
    {
        using var game = WithGoal(
            """
            { type: 'Gadget', id: 'Fan', dialogue: 'catalog1' }, { type: 'Ticket', id: 'Nonesuch' }, { type: 'Pony' },
            { type: 'Ticket', id: 'Deep Blue', dialogue: 'catalog1' }, { type: 'Ticket', id: 'Apple Tree', condition: 'Act 2' }
            """
        );
        game.AllowError("No shop entry for progression reward: Nonesuch");
        game.AllowError("Invalid progression reward type: Pony");
        Earn(10);
        game.AnswerCalls();

        // Fan and Deep Blue wait for the same call, and the two faulty rewards between them must
        // not stop the second from arriving.
        Assert.False(UpgradeShop.Instance.ShopPanelDict["Fan"].IsLocked || IsLocked("Deep Blue"));
        Assert.True(IsLocked("Apple Tree"));
        Assert.Equal(LocalizationManager.GetName("Fan"), Player.Instance.ItemUnlockPopup.Label.Text);
        Assert.True(game.Shows("Nothing left to unlock"));
    }

    /// <summary>
    /// "Act 2" holds in that act alone, while a plus, with or without the space, also admits later
    /// acts. A perk's name holds while the perk is not bought: Allowance is owned in all cases and
    /// fails, Recycling is not and passes.
    /// </summary>
    [Theory]
    [InlineData("Act 2", 2, true)]
    [InlineData("Act 2", 3, false)]
    [InlineData("Act 2+", 1, false)]
    [InlineData("Act2+", 5, true)]
    [InlineData("Allowance", 1, false)]
    [InlineData("Recycling", 1, true)]
    [InlineData("Electric Fan", 1, false)]
    public void AGoalIsSetOnlyWhileOneOfItsRewardsApplies(string condition, int act, bool applies)
    {
        using var game = WithGoal(
            $"{{ type: 'Ticket', id: 'Deep Blue', condition: '{condition}' }}",
            save => (save.currentAct, save.boughtPrestigeUpgrades["Allowance"]) = (act, 1)
        );

        // A goal none of whose rewards applies is passed over, and as the table has no other, the
        // current goal is null.
        Assert.Equal(applies, Goals.CurrentGoal is not null);
    }

    [Fact]
    public void APerkGrantsItsGoalFromTheStart()
    {
        using var game = WithGoal(
            "{ type: 'Ticket', id: 'Deep Blue', instantClaim: 'Allowance' }",
            save => save.boughtPrestigeUpgrades["Allowance"] = 1
        );

        Assert.False(IsLocked("Deep Blue"));
        // The goal's one reward is already granted, so nothing is left to earn towards.
        Assert.Null(Goals.CurrentGoal);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheAppleTreeBringsTheCharmOnlyAfterAPrestige(int prestiges, bool isCalled)
    {
        using var game = WithGoal("{ type: 'Ticket', id: 'Apple Tree' }", save => save.prestigeCount = prestiges);
        Earn(10);

        Assert.Equal(isCalled, game.AnswerCalls().Contains(CallIds.UnlockProtect));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyABeginnersPlatesAreAllClean(int level, bool canBreak)
    {
        using var game = TableFixture.Play(save => save.GetTicketProgressionData(TicketIds.DayJob)!.level = level);
        // The plates are spawned lazily, and Any stops at the first that isn't clean. By weight
        // 900 of 1000 are clean, so sixty clean plates in a row have a chance of about 0.2
        // percent.
        var plates = Enumerable.Range(0, 60).Select(_ => ItemSpawner.Instance.SpawnTicket(TicketIds.DayJob)!);

        Assert.Equal(canBreak, plates.Any(plate => plate.Symbols[0].Data.id != SymbolIds.Clean));
    }

    [Fact]
    public void TheFirstBadSymbolBringsTheCallAboutTheTrashCan()
    {
        using var game = TableFixture.Play(save =>
        {
            save.layerOne.money = 100;
            // The symbol is fixed in the save, so the bad one does not depend on a draw.
            save.Lay(TicketIds.DayJob, SymbolIds.Broken);
        });
        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        game.ScratchAll();

        Assert.Equal(CallIds.TrashCanTutorial, game.AnswerCall());
    }

    static GameDriver WithGoal(string rewards, Action<SaveData>? edit = null) =>
        TableFixture.Play(edit, ("goals", $"[{{ moneyNeeded: 10, rewards: [{rewards}] }}]"));

    /// <summary>
    /// Credits the wallet directly, with the Day Job as the source, so no ticket has to be played.
    /// </summary>
    static void Earn(double amount) => Player.Instance.Wallet.AddMoney(amount, TicketIds.DayJob);

    static bool IsLocked(string ticket) => TicketShop.Instance.ShopPanelDict[ticket].IsLocked;
}
