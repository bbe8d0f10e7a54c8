/*
 * Checks the upgrade shop: what levels cost and do, how gadgets and coins are sold once and give
 * way to the next, and how purchases survive a restart or a spoilt save. Start opens a run with
 * 1000 money, the upgrade catalog claimed and the small Goals table in place of the usual one.
 * Purchases go through the driver's pointer, which matters here because the lists hold their order
 * while the pointer rests on them.
 */
namespace Silverdust.Tests;

public sealed class UpgradeShopTests
{
    /// <summary>
    /// Start marks the goal of 1 as reached, which puts the Trash Can and the Badge Collection on
    /// sale. The goal of 50 is left as the next one, and a test can reach it to see the Sticky Mat
    /// arrive.
    /// </summary>
    const string Goals = """
        [
          { moneyNeeded: 1, rewards: [
            { type: 'Custom Table Item', id: 'Upgrade Catalog' },
            { type: 'Gadget', id: 'Trash Can' },
            { type: 'Gadget', id: 'Badge Collection' } ] },
          { moneyNeeded: 50, rewards: [{ type: 'Dialogue', id: 'dayJob' }, { type: 'Gadget', id: 'Sticky Mat' }] }
        ]
        """;

    [Fact]
    public void LevelsGrowDearerAndAreReplayedAfterARestart()
    {
        using var game = Start();
        game.Buy(UpgradeIds.ScratchLuck);
        game.Buy(UpgradeIds.ScratchLuck);
        Assert.Equal((700, 2), (game.Money, Player.Instance.Scratching.ScratchLuck));

        // The save holds only how many levels were bought, so ScratchLuck has to be built up again
        // on load, to 2 and not to 0 or 4. The two levels cost 300 together, and the next is
        // priced at $400.
        game.Restart();

        var entry = game.ShopEntry(UpgradeIds.ScratchLuck);
        Assert.Equal(2, Player.Instance.Scratching.ScratchLuck);
        Assert.Equal(("Level 2", "$400"), (entry.LevelLabel!.Label.Text, entry.PriceLabel.PlainText));
    }

    [Fact]
    public void ASaveWithMoreLevelsThanTheTableHasOpensWithTheUpgradeMaxed()
    {
        using var game = GameDriver.Start(save =>
        {
            // The count is cut to the table's upgradeCount when the levels are applied. The second
            // entry has an id without a row in the table, and the game has to open in spite of it.
            save.layerOne.upgradeDataDict[UpgradeIds.ScratchLuck] = new()
            {
                id = UpgradeIds.ScratchLuck,
                buyCount = int.MaxValue,
            };
            save.layerOne.upgradeDataDict["No such upgrade"] = new()
            {
                id = "No such upgrade",
                buyCount = int.MaxValue,
            };
        });

        Assert.Equal(
            StaticData.Instance.UpgradeData[UpgradeIds.ScratchLuck].upgradeCount,
            Player.Instance.Scratching.ScratchLuck
        );
        Assert.True(UpgradeShop.IsMaxed(UpgradeIds.ScratchLuck));
    }

    // A spoilt save that counts a gadget or a ticket's level below none: what is bought next is had, also
    // after a restart.
    [Fact]
    public void ALevelThatASpoiltSaveCountsBelowNoneReadsAsNoneSoThatAGadgetBoughtIsHad()
    {
        using var game = Start(save =>
        {
            // If the purchase merely added 1 to the stored -1, the count would be 0 and the can,
            // though paid for, would be missing after the restart.
            save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = -1;
            (
                save.GetTicketProgressionData(TicketIds.DayJob)!.level,
                save.GetTicketProgressionData(TicketIds.DayJob)!.xp
            ) = (-3, -7);
        });
        game.Buy(UpgradeIds.TrashCan);
        game.Restart();

        Assert.Equal((900, true), (game.Money, UpgradeShop.Instance.TrashCan!.Object.Active));
        Assert.Equal(
            (0, 0),
            (
                SaveData.Current.GetTicketProgressionData(TicketIds.DayJob)!.level,
                SaveData.Current.GetTicketProgressionData(TicketIds.DayJob)!.xp
            )
        );
    }

    [Fact]
    public void AGadgetIsSoldOnceAndItsEntryStepsBackOnlyOnceThePointerHasLeftTheList()
    {
        using var game = Start();
        var (entry, can) = (game.ShopEntry(UpgradeIds.TrashCan), UpgradeShop.Instance.TrashCan!);
        Assert.False(can.Object.Active);

        game.Buy(UpgradeIds.TrashCan);
        // A quick second click, where the album would have moved up to.
        game.Click(Input.PointerPosition);

        Assert.Equal((900, true), (game.Money, can.Object.Active));
        Assert.False(UpgradeShop.IsMaxed(UpgradeIds.BadgeCollection));
        Assert.True(game.Shows("Owned"));
        Assert.Equal(entry.AllBoughtColor, entry.TitleLabel.Color);
        Assert.Same(entry.Object, entry.Object.Parent!.Children[0]);

        // Moving onto the wallet takes the pointer off the list, and only then does the sold entry
        // go from first to last.
        game.MoveTo(game.Find("Wallet").ScreenRect.Center);
        Assert.Same(entry.Object, entry.Object.Parent!.Children[^1]);
    }

    [Fact]
    public void ACoinMakesWayForTheNextAndBringsItsOwnSizeOnceThePointerHasLeftTheList()
    {
        // Enough for the next coin as well, so that a count of 0 for it below is not due to a lack
        // of money.
        using var game = Start(save => save.layerOne.money = 1e5);
        game.Buy(UpgradeIds.TinCoin);
        // A quick second click, where the next coin would have taken the place of this one.
        game.Click(Input.PointerPosition);
        Assert.Equal(0, SaveData.Current.GetUpgradeSaveData(UpgradeIds.AluminumCoin)!.buyCount);
        Assert.Equal(
            [UpgradeIds.ScratchLuck, UpgradeIds.ScratchSizeOf(UpgradeIds.BaseCoin), UpgradeIds.TinCoin],
            Shown()
        );

        game.MoveTo(game.Find("Wallet").ScreenRect.Center);
        // With the pointer gone, both rows change together: the size upgrade becomes that of the
        // Tin Coin, and the Aluminum Coin takes the coin's place.
        string[] next = [UpgradeIds.ScratchLuck, UpgradeIds.ScratchSizeOf(UpgradeIds.TinCoin), UpgradeIds.AluminumCoin];
        Assert.Equal(next, Shown());
        // A game that opens under a pointer resting on the list shows it as it is at once.
        var resting = game.Reach(game.ShopEntry(UpgradeIds.ScratchLuck).Object);
        // The pointer is placed before the game opens, so the shop is built with it already on the
        // list. There is no purchase to hold back in that case, and the new order has to show
        // without the pointer leaving first.
        game.Restart(prepare: opening => opening.Engine.InputQueue.MovePointer(resting));
        // Makes sure the pointer really rests on the list, as the next check would prove nothing
        // otherwise.
        Assert.Equal(resting, Input.PointerPosition);
        Assert.Equal(next, Shown());

        static IEnumerable<string> Shown() =>
            UpgradeShop
                .Instance.SecondaryShopPanelParent.Children.Where(entry => entry.Active)
                .Select(entry => entry.Get<ShopPanel>()!.Data.Id);
    }

    [Fact]
    public void TheBadgeAlbumIsDeliveredOnceAndALoadLeavesItOnTheMat()
    {
        using var game = Start();
        game.Buy(UpgradeIds.BadgeCollection);
        // Applied directly, without buying it, since only the mat's presence matters here.
        UpgradeShop.Instance.ApplyUpgrade(UpgradeIds.StickyMat);
        game.Wait(3);
        // The album is moved onto the mat and that position is kept. After the restart the same
        // three seconds pass in which the first delivery arrived, so a second album would be
        // caught by Assert.Single.
        var place = Assert.Single(Player.Instance.TableItems).Object.Position = StickyMat.Instance.Object.Position;

        game.Restart();
        game.Wait(3);

        Assert.Equal(0, Vector2.Distance(place, Assert.Single(Player.Instance.TableItems).Object.Position), 0.01);
    }

    [Fact]
    public void ATrashedBadgeAlbumIsOnSaleAgain()
    {
        using var game = Start();
        game.Buy(UpgradeIds.BadgeCollection);

        // Trashing takes back the ownership, so the entry can be bought a second time: 1000 - 100
        // - 100 leaves 800, with one album on the table.
        Player.Instance.DropTableItemInTrash(game.WaitForTableItem(UpgradeIds.BadgeCollection));
        game.Wait(1);
        Assert.False(game.Shows("Owned"));
        game.Buy(UpgradeIds.BadgeCollection);

        Assert.Equal((800, 1), (game.Money, Player.Instance.TableItems.Count));
    }

    [Fact]
    public void TheRedDotMarksANewGadgetUntilItsPageIsOpened()
    {
        using var game = Start();
        var dot = game.Find("Tabs").Get<ShopTabs>()!.RedDot;
        Assert.False(dot.Active);

        // Money from the day job counts as earnings, so 50 reaches the second goal and brings the
        // Sticky Mat.
        Player.Instance.Wallet.AddMoney(50, TicketIds.DayJob);
        game.Wait(1);
        Assert.True(dot.Active);

        game.Click("Upgrades tab");
        Assert.False(dot.Active);
        Assert.True(game.CanReach(game.ShopEntry(UpgradeIds.StickyMat).Button.Object));
        Assert.False(game.CanReach(game.ShopEntry(TicketIds.DayJob).Button.Object));
    }

    /// <summary>
    /// The integer is cut and not rounded: 3 + 1.9 = 4.9 becomes 4, while the float keeps 4.9. With
    /// Null the value stays at 3, however large the increase.
    /// </summary>
    [Theory]
    [InlineData(MathOperator.Plus, 1.9f, 4, 4.9f)]
    [InlineData(MathOperator.Mult, 1.5f, 4, 4.5f)]
    [InlineData(MathOperator.Null, 7, 3, 3)]
    public void ALevelChangesAValueOfThree(MathOperator change, float by, int expectedCount, float expectedFactor)
    {
        var row = new UpgradeData
        {
            id = "Oil",
            valueIncreaseOperator = change,
            valueIncrease = by,
        };
        var (count, factor) = (3, 3f);

        // The row belongs to another id, so the call must return false and leave count at 3; a
        // change here would spoil the expected count below.
        Assert.False(UpgradeShop.CheckModifyValue("Vinegar", ref count, row));
        UpgradeShop.CheckModifyValue("Oil", ref count, row);
        UpgradeShop.CheckModifyValue("Oil", ref factor, row);

        Assert.Equal(expectedCount, count);
        Assert.Equal(expectedFactor, factor, 0.001f);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void EveryShippedEntryFitsItsTexts(string language)
    {
        using var game = GameDriver.Start(save => save.currentAct = 4, new() { Language = language });

        // Compares the texts themselves, so that a failure names the labels that do not fit.
        Assert.Empty(game.Find("Shop").GetAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }

    static GameDriver Start(Action<SaveData>? edit = null) =>
        TableFixture.Play(
            save =>
            {
                (save.layerOne.money, save.layerOne.lastUnlockedProgressionGoal) = (1000, 1);
                save.layerOne.claimedCustomTableItems = [StoryItemIds.UpgradeCatalog];
                edit?.Invoke(save);
            },
            ("goals", Goals)
        );
}
