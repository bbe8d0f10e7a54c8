/*
 * Checks the ticket shop from the player's side: buying, price labels, locked entries, ticket
 * levels, and the catalogs and music that belong to a run's progress. InFirstCatalog opens a run
 * with the first catalog and a chosen amount of money, while InAct opens a given act with several
 * catalogs claimed. The tests then act through the driver or straight on the shop's singletons and
 * compare the labels, the wallet and the table.
 */
namespace Silverdust.Tests;

public sealed class TicketShopTests
{
    const string Cherries = TableFixture.MatchTicket;

    [Fact]
    public void AClickBuysWhatCanBePaidAndThePriceTurnsRedWhenItCannot()
    {
        using var game = InFirstCatalog(money: 15);
        var entry = game.ShopEntry(Cherries);
        Assert.Equal(entry.TextColor, entry.PriceLabel.Color);

        game.Buy(Cherries);
        // One ticket costs 10, so 15 pays for the first and the 5 left must refuse the second.
        game.Buy(Cherries);

        Assert.Equal((5, 1), (game.Money, Player.Instance.TableItems.Count));
        Assert.Equal(entry.CantAffordColor, entry.PriceLabel.Color);
    }

    [Fact]
    public void MultiBuyPricesAgainAndBuysAllOrNothing()
    {
        using var game = InFirstCatalog(1000, save => Grant(save, PerkType.ShoppingSpree, PerkType.Hotkeys));

        game.Click("x25");
        Assert.Equal("$250", game.ShopEntry(Cherries).PriceLabel.PlainText);
        game.Buy(Cherries);
        game.PressKeys(Key.Digit3);
        // The first purchase took 25 for 250, and digit 3 has switched to tens. Two tens bring the
        // table to 45 and the money to 550; the third is refused for lack of room and not of
        // money, as 55 would pass the limit of 50 that one catalog gives.
        for (var click = 0; click < 3; click++)
            game.Buy(Cherries);

        // The third ten would overfill the table.
        Assert.Equal((550, 45), (game.Money, Player.Instance.TableItems.Count));
    }

    [Fact]
    public void AskingForAPriceLeavesTheEntryAsItShows()
    {
        using var game = InFirstCatalog(money: 15);
        var entry = game.ShopEntry(Cherries);
        // Money that no wallet event announced: the label is due a change that only the shop may make.
        SaveData.Current.layerOne.SetMoney(5);

        // With 5 against a price of 10 a refresh would turn the label to CantAffordColor, so the
        // unchanged colour proves that reading Price has no side effect.
        Assert.Equal((10, entry.TextColor), (entry.Price, entry.PriceLabel.Color));
    }

    [Fact]
    public void PricingAgainBuildsNothingWhilePricesStand()
    {
        using var game = InFirstCatalog(money: 15);
        // Both refreshes are joined into one delegate up front, so that creating it is not
        // measured. The first call absorbs whatever is built only once, such as caches, and only
        // the second has to allocate nothing. The counter covers this thread alone.
        var priceAgain = TicketShop.Instance.RefreshPrices + new Action(UpgradeShop.Instance.OnMoneyUpdated);
        priceAgain();

        var before = GC.GetAllocatedBytesForCurrentThread();
        priceAgain();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void LockedEntriesFoldIntoOneThatSellsNothing()
    {
        // The money is far above the prices, so a refusal below can only come from the lock.
        using var game = InFirstCatalog(money: 1e12);
        Assert.Equal([TicketIds.DayJob, Cherries, TicketIds.FinalChance], Listed());
        game.Click(game.ShopEntry(TicketIds.FinalChance).Object.ScreenRect.Center);
        Assert.False(game.ShopEntry(TableFixture.MineTicket).TryBuy(1, isAds: false));
        Assert.Empty(Player.Instance.TableItems);

        game.ShopEntry(TableFixture.MineTicket).SetLocked(false);

        Assert.Equal([TicketIds.DayJob, Cherries, TableFixture.MineTicket, TicketIds.FinalChance], Listed());
    }

    [Fact]
    public void LevelsComeWithExperienceStopAtTheTopAndOutlastARestart()
    {
        using var game = InFirstCatalog(money: 1);
        Gain(12);
        Assert.True(game.Shows("Level up!"));
        game.Restart();
        // Looked up after the restart, so that the labels are those of the reopened shop, filled
        // from the save. The same entry is read again further down and must have followed the
        // later gains by itself.
        var entry = game.ShopEntry(Cherries);
        Assert.Equal(("Lv: 2", 0.4f), (entry.LevelLabel!.Label.Text, entry.LevelProgressBar!.Current));

        // A thousandfold gain overshoots the top by far, and the level must still stop at 10.
        SaveData.Current.layerOne.ticketXpMultiplierByTicket[Cherries] = 1000;
        Gain(2);
        Assert.Equal(10, SaveData.Current.GetTicketProgressionData(Cherries)!.level);
        Assert.Equal(("Max", 1), (entry.LevelLabel.Label.Text, entry.LevelProgressBar.Current));

        Localization.SelectedLocale = Locale.Chinese;
        Assert.True(game.Shows("已满级"));

        static void Gain(int times)
        {
            for (var i = 0; i < times; i++)
                TicketProgressionManager.Instance.AddXPToTicket(
                    StaticData.Instance.TicketData[Cherries],
                    wasTrashed: false,
                    autoScratched: false
                );
        }
    }

    /// <summary>
    /// Act 5 has no Final Chance of its own and sells that of act 4. The table limit is 25 plus 25
    /// for each catalog, so three catalogs give 100 and four give 125.
    /// </summary>
    [Theory]
    [InlineData(1, 1, TicketIds.FinalChance)]
    [InlineData(3, 3, "Final Chance_3")]
    [InlineData(5, 4, TicketIds.FinalChance4)]
    public void AnActSellsItsCatalogsAndOneFinalChance(int act, int catalogs, string finalChance)
    {
        using var game = InAct(act, catalogs);
        var shop = TicketShop.Instance;

        Assert.Equal([finalChance], shop.ShopPanelDict.Keys.Where(Ticket.IsFinalChanceTicket));
        Assert.Equal(catalogs, shop.ShopPanelList.Max(entry => entry.Data.PanelIndex));
        Assert.Equal((catalogs, 25 + 25 * catalogs), (shop.ActiveCatalogs, shop.TotalTicketNumLimit));
    }

    [Fact]
    public void WhatIsUnlockedScrollsIntoView()
    {
        using var game = InAct(4, catalogs: 4);
        // With the whole list unlocked, its last entry must have been scrolled to, which pushes
        // the first one out of reach.
        foreach (var entry in TicketShop.Instance.ShopPanelList)
            entry.SetLocked(false);
        game.Wait(1);

        Assert.True(game.CanReach(game.ShopEntry(TicketIds.FinalChance4).Button.Object));
        Assert.False(game.CanReach(game.ShopEntry(TicketIds.DayJob).Button.Object));
    }

    [Theory]
    [InlineData(20, false, MusicType.DayJob)]
    [InlineData(2000, true, MusicType.Catalog1)]
    [InlineData(1e9, true, MusicType.FinalChance)]
    public void AReloadPlaysTheMusicOfWhereTheRunStands(double goal, bool isCatalogOpen, MusicType expected)
    {
        using var game = TableFixture.Play(save =>
        {
            save.layerOne.lastUnlockedProgressionGoal = goal;
            save.layerOne.claimedCustomTableItems = isCatalogOpen ? [StoryItemIds.Catalog(1)] : [];
        });
        game.Wait(1);
        // Other music is put on first; otherwise the right track could simply be left over from
        // before the reload.
        MusicManager.Instance.StartMusic(MusicType.MainMenu);

        SceneManager.Reload();
        game.Wait(1);

        Assert.Equal(expected, MusicManager.Instance.MusicPlayer!.CurrentMusic!.Type);
    }

    static IEnumerable<string> Listed() =>
        TicketShop.Instance.ShopPanelList.Where(entry => entry.Object.ActiveInHierarchy).Select(entry => entry.Data.Id);

    static void Grant(SaveData save, params PerkType[] types)
    {
        // Matches by type but stores under the row's id, since the save counts perks by id.
        foreach (var perk in StaticData.Instance.PerkData.Values.Where(perk => types.Contains(perk.type)))
            save.boughtPrestigeUpgrades[perk.id] = 1;
    }

    static GameDriver InFirstCatalog(double money, Action<SaveData>? edit = null) =>
        TableFixture.Play(save =>
        {
            (save.layerOne.money, save.layerOne.lastUnlockedProgressionGoal) = (money, 20);
            save.layerOne.claimedCustomTableItems = [StoryItemIds.Catalog(1)];
            // Runs after the defaults, so a test can override them.
            edit?.Invoke(save);
        });

    static GameDriver InAct(int act, int catalogs) =>
        GameDriver.Start(save =>
        {
            save.currentAct = act;
            save.layerOne.claimedCustomTableItems = [.. Enumerable.Range(1, catalogs).Select(StoryItemIds.Catalog)];
        });
}
