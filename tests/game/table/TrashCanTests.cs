/*
 * Checks what the trash can takes, refuses and gives back. An item reaches it in two ways, dropped
 * on the can or, while its ticket is open, through the trash button, and the tests use both. Most
 * begin with StartWithCan, which buys the can in the save and lets a test add its own changes, and
 * then look at which items are left on the table. A restart follows where the outcome must also
 * hold in the save.
 */
namespace Silverdust.Tests;

public class TrashCanTests
{
    const string TrashButton = "Trash button";

    /// <summary>
    /// Looks up the running game's list on each use, so it stays right after a restart.
    /// </summary>
    static List<TableItem> Items => Player.Instance.TableItems;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void OnlyABoughtCanTakesADroppedItem(int bought, int left)
    {
        using var game = GameDriver.Start(save => save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = bought);

        game.DragToTrash(game.Deal(TicketIds.DayJob));

        Assert.Equal(left, Items.Count);
    }

    [Fact]
    public void AClickOnAnItemLyingOnTheCanOpensItAndTheButtonThenTrashesIt()
    {
        using var game = StartWithCan();
        var item = game.Deal(TicketIds.DayJob);
        // The item is set on the can without a drag, so no drop takes place and the click that
        // follows has to open it.
        item.Object.Position = TrashCan.Instance.Object.Position;

        game.Open(item);
        // While a ticket is open the can is out of use and the button stands in for it; once the
        // ticket is trashed they change back.
        Assert.False(TrashCan.Instance.IsActive);
        game.Click(TrashButton);

        Assert.Empty(Items);
        Assert.True(TrashCan.Instance.IsActive);
        Assert.False(Player.Instance.IsTicketOpen || Player.Instance.TrashCanButton!.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnscratchedFinalChanceKillsTheCanForTheRun(bool opened)
    {
        using var game = StartWithCan();
        var item = game.Deal(TicketIds.FinalChance);
        if (opened)
        {
            game.Open(item);
            game.Click(TrashButton);
        }
        else
            game.DragToTrash(item);

        // The restart shows that the loss of the can is saved with the run and not just kept in
        // memory.
        game.Restart();
        game.DragToTrash(game.Deal(TicketIds.DayJob));
        // The ticket dropped on the can must still be there, and it is opened because the button
        // could only show up with an open ticket.
        game.Open(Assert.Single(Items));

        Assert.False(Player.Instance.TrashCanButton!.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuickSecondClickOnTheButtonLeavesTheBotsFinishedTicketThatOpenedInTheTrashedOnesPlace(bool awayFirst)
    {
        using var game = GadgetTable.Start(
            [UpgradeIds.TrashCan, UpgradeIds.ScratchBot],
            save =>
            {
                // The finished ticket waits on the table and opens by itself as soon as the other
                // one is trashed.
                save.LayFinished(TableFixture.MatchTicket, GadgetTable.Lemons);
                save.Lay(TableFixture.MatchTicket);
            }
        );
        game.Open(Items.Single(item => !item.AutoScratched));
        game.Click(TrashButton);
        var finished = Assert.Single(Items);
        Assert.Same(finished, Player.Instance.CurrentActiveTableItem);

        // The pointer has not moved and no time was waited, so this is the second half of a double
        // click. It lands where the button is, and must not cost the player the ticket that has
        // just opened.
        game.Click(Input.PointerPosition);
        Assert.Same(finished, Assert.Single(Items));

        // Once the pointer has been away, or a moment has passed, the button takes the finished ticket as any other.
        if (awayFirst)
            game.MoveTo(new(1, 1));
        else
            game.Wait(0.5);
        game.Click(TrashButton);
        Assert.Empty(Items);
    }

    [Fact]
    public void TrashedCatalogsAreAllSentAgainAfterACall()
    {
        using var game = StartWithCan();
        string[] catalogs = [StoryItemIds.Catalog(1), StoryItemIds.Catalog(2), StoryItemIds.UpgradeCatalog];
        foreach (var id in catalogs)
            game.DragToTrash(game.Deal(id));
        Assert.Empty(Items);

        game.AnswerCalls();

        // They return in the order in which they were thrown away, each once.
        Assert.Equal(catalogs, Items.Select(item => item.Id));
        game.Open(game.WaitForTableItem(StoryItemIds.Catalog(1)));
        // Opening a catalog that was sent again must still count it as claimed.
        Assert.Contains(StoryItemIds.Catalog(1), SaveData.Current.layerOne.claimedCustomTableItems);
    }

    [Fact]
    public void AChallengeThatForbidsTheCanHasItThrowItemsBack()
    {
        using var game = StartWithCan(save => save.activeChallenge = "Zero waste");

        game.DragToTrash(game.Deal(TicketIds.DayJob));
        game.Wait(1);

        // The item is still on the table and lies outside the can's area, so it was thrown back
        // and not just left there.
        Assert.False(TrashCan.Instance.BoxCollider.Contains(Assert.Single(Items).Object.Position));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ASureRefundReplacesOnlyATicketThatIsNotUsedUp(bool scratched, int left)
    {
        // The refund perk is set to 100 so that the outcome does not hang on chance. An
        // unscratched ticket is then replaced, which leaves 1, and a scratched one is not, which
        // leaves 0.
        using var game = StartWithCan(save => save.boughtPrestigeUpgrades[nameof(PerkType.Refund)] = 100);
        game.Open(game.Deal(TicketIds.DayJob));
        if (scratched)
            game.ScratchAll();

        game.Click(TrashButton);

        Assert.Equal(left, Items.Count);
    }

    [Fact]
    public void TheNextTicketOfAPileIsNotUsedUpByTheOneCashedOutAboveIt()
    {
        const string SuperTicket = TicketIds.SuperPrefix + "Cherry Rush";
        using var game = StartWithCan(save =>
        {
            save.boughtPrestigeUpgrades[nameof(PerkType.Refund)] = 100;
            save.layerOne.tableItemSaves.Add(new() { id = SuperTicket, copies = 3 });
        });
        var pile = Assert.Single(Items);
        game.Open(pile);
        game.WaitForSuperTicket();
        game.ScratchAll();
        // One of three is scratched and paid, which leaves a pile of two under the same item.
        game.CashOut();
        game.Wait(2);

        game.DragToTrash(pile);
        game.Wait(1);

        // The two that were trashed come back in full. If the scratched state of the ticket above
        // had stuck to the pile, it would count as used up and bring no refund.
        Assert.Equal(2, Items.Where(item => item.Id == SuperTicket).Sum(item => item.Copies));
    }

    // However a super edition comes, it joins the one pile of its ticket, and the pile is the same after a restart.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ARefundedSuperEditionJoinsItsPile(int copies)
    {
        const string SuperTicket = TicketIds.SuperPrefix + "Cherry Rush";
        using var game = StartWithCan(save =>
        {
            save.boughtPrestigeUpgrades[nameof(PerkType.Refund)] = 100;
            save.layerOne.tableItemSaves.Add(new() { id = SuperTicket, copies = copies });
        });

        game.DragToTrash(game.WaitForTableItem(SuperTicket));
        game.Wait(2);
        // The refund gives back as many copies as were trashed, as one item and not as one for
        // each copy.
        Assert.Equal((SuperTicket, copies), (Assert.Single(Items).Id, Items[0].Copies));
        game.Restart();
        game.Wait(1);

        Assert.Equal((SuperTicket, copies), (Assert.Single(Items).Id, Items[0].Copies));
    }

    /// <summary>
    /// The can is bought before the test's own edit runs, so an edit can build on it or overrule
    /// it; null leaves just the can.
    /// </summary>
    static GameDriver StartWithCan(Action<SaveData>? edit = null) =>
        GameDriver.Start(save =>
        {
            save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1;
            edit?.Invoke(save);
        });
}
