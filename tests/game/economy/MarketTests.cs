/*
 * Tests the badge collection and the night market: badges are claimed for tokens, tokens buy
 * skins, and a worn skin changes the sprites of the props. Play lets a test edit the save and
 * starts the game on the small Badges and Wares tables, while one test runs on the shipped tables.
 * Click works the panels by object name, Look reads which sprite a prop shows, and Save gives the
 * tokens and lists to check. The first click on a ware chooses it, and a second click on it acts
 * like the Action button.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public class MarketTests
{
    /// <summary>
    /// The same button buys a chosen ware and puts away one that is worn.
    /// </summary>
    const string Action = "Market action";
    /// <summary>
    /// Take Loan pays exactly the 5 tokens that Baize_Table costs. Visiting the market has no badge
    /// in this table, so opening it adds nothing to achievementsGotten.
    /// </summary>
    const string Badges =
        "{ 'Take Loan': { id: 'Take Loan', tokens: 5 }, Wizard: { id: 'Wizard', tokens: 9 }, 'Walk-in-closet': { id: 'Walk-in-closet' } }";
    /// <summary>
    /// The two cats cost 2 + 3 = 5 together, all the tokens of the test that buys both. Sprite
    /// names are built on the ware's id, as in Baize_Table_Top.
    /// </summary>
    const string Wares = """
        {
          Baize_Table: { id: 'Baize_Table', price: 5 },
          Smoke_Cat: { id: 'Smoke_Cat', price: 2 },
          Lucky_Cat: { id: 'Lucky_Cat', price: 3 },
          Bee_Phone: { id: 'Bee_Phone', price: 1, unlockCondition: 'Day Job' },
          Mossy_Bot: { id: 'Mossy_Bot', price: 1, unlockCondition: 'Zero waste' }
        }
        """;

    static SaveData Save => SaveData.Current;

    // Tokens that a spoilt save counts below none read as none, and swallow none of the reward.
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void ABadgeIsEarnedClaimedOnceAndSpentOnASkinThatSurvivesARestart(double savedTokens)
    {
        using var game = Play(save =>
        {
            save.GetUpgradeSaveData(UpgradeIds.BadgeCollection)!.buyCount = 1;
            save.tokens = savedTokens;
        });
        game.Open(game.Deal(TicketIds.Loan));
        game.ScratchAll();
        game.CashOut();
        game.Wait(4);

        game.Open(game.WaitForTableItem(StoryItemIds.BadgeCollection));
        game.Wait(1);
        Assert.True(Player.Instance.PanelOverlayActive);
        // Wizard has not been earned, so its 9 tokens must not come. Of the three clicks on Take
        // Loan one pays: the result is 5 even from -3, where plain adding would give 2.
        Click(game, AchievementIds.Wizard, times: 2);
        Click(game, AchievementIds.TakeLoan, times: 3);
        Assert.Equal(5, Save.tokens);
        Click(game, "common_back");

        Click(game, "Market button");
        Click(game, "Baize_Table");
        Click(game, Action);
        Assert.Equal(("Baize_Table_Top", 0), (Look(game, "Table_Top"), Save.tokens));
        game.Restart();
        Assert.Equal("Baize_Table_Top", Look(game, "Table_Top"));
        Assert.Equal([AchievementIds.TakeLoan], Save.achievementsClaimed);
    }

    [Fact]
    public void ASkinTakesThePlaceOfItsOwnTypeOnlyAndCanBePutAway()
    {
        // Withdrawn_Cat is not in Wares: a save may wear a skin that the table does not know, and
        // that must not keep another cat from being put on.
        using var game = Play(save =>
        {
            save.tokens = 5;
            save.equippedCosmetics = ["Withdrawn_Cat", "Bee_Phone"];
            save.GetUpgradeSaveData(UpgradeIds.Mundo)!.buyCount = 1;
        });
        Click(game, "Market button");

        Click(game, "Smoke_Cat", times: 2);
        Click(game, "Lucky_Cat", times: 2);
        Assert.Equal(("Lucky_Cat_Body", "Bee_Phone_Base"), (Look(game, "Cat_Body"), Look(game, "Phone_Base")));
        Click(game, Action);
        Assert.Equal("Cat_Body", Look(game, "Cat_Body"));
        // All 5 tokens are spent by now, so this works because Smoke_Cat is already owned and is
        // put on again without being paid for.
        Click(game, "Smoke_Cat", times: 2);
        Assert.Equal("Smoke_Cat_Body", Look(game, "Cat_Body"));
    }

    /// <summary>
    /// With 4 tokens Baize_Table is one short, while Mossy_Bot costs just 1 and is refused for its
    /// unmet condition.
    /// </summary>
    [Theory]
    [InlineData("Baize_Table")]
    [InlineData("Mossy_Bot")]
    public void WhatIsTooDearOrLockedIsNotSold(string id)
    {
        using var game = Play(save => save.tokens = 4);
        Click(game, "Market button");

        Click(game, id, times: 2);

        Assert.Equal(4, Save.tokens);
        Assert.Empty(Save.boughtCosmetics);
    }

    [Theory]
    [InlineData("Baize_Table", false)]
    [InlineData("Smoke_Cat", true)]
    public void BuyLooksPressableOnlyWhenTheTokensReach(string id, bool pressable)
    {
        using var game = Play(save => save.tokens = 4);
        Click(game, "Market button");

        Click(game, id);
        var buy = game.Find(Action);

        Assert.Equal(pressable, buy.Get<Button>()!.IsInteractable);
        Assert.Equal(pressable, buy.Get<CrovantButton>()!.Image.Color == Theme.Gold);
    }

    [Fact]
    public void TheCardWaitsForAWareToBeChosenEachTimeTheMarketOpens()
    {
        using var game = Play(save => save.tokens = 4);
        Click(game, "Market button");
        Click(game, "Smoke_Cat");
        Assert.True(game.CanReach(game.Find(Action)));

        Click(game, "common_back");
        game.Wait(1);
        Click(game, "Market button");

        // Labels are matched by the panel they sit in, so the check holds whatever text the card
        // carries.
        Assert.DoesNotContain(
            game.VisibleLabels,
            label => label.Object.GetInParents<NightMarketInfoPanel>() is not null
        );
        Click(game, "Smoke_Cat", times: 2);
        Assert.Contains("Smoke_Cat", Save.boughtCosmetics);
    }

    [Fact]
    public void AChallengeAndATopLevelUnlockTheLastWaresAndOwningAllIsABadge()
    {
        using var game = Play(save =>
        {
            save.tokens = 1;
            save.completedChallenges = [ChallengeIds.ZeroWaste];
            save.boughtCosmetics = ["Baize_Table", "Smoke_Cat", "Lucky_Cat", "Mossy_Bot"];
        });
        // The completed challenge in the save has unlocked its ware by the time the game is up.
        // Bee_Phone still waits for the top level of its ticket.
        Assert.Equal(["Mossy_Bot"], Save.unlockedCosmetics);

        var levels = TicketProgressionManager.Instance;
        // Relies on every call bringing the ticket closer to its top level; calls that added
        // nothing would keep this loop going for ever.
        while (!levels.IsMaxed(TicketIds.DayJob))
            levels.AddXPToTicket(
                StaticData.Instance.GetTicketData(TicketIds.DayJob),
                wasTrashed: false,
                autoScratched: false,
                instantLevelUp: true
            );
        Click(game, "Market button");
        // Four of the five wares are owned, which is not enough for the badge. The single token
        // then buys the fifth.
        Assert.Empty(Save.achievementsGotten);
        Click(game, "Bee_Phone", times: 2);

        Assert.Equal([AchievementIds.WalkInCloset], Save.achievementsGotten);
    }

    [Fact]
    public void TheCheapestShippedBadgeBuysTheCheapestShippedSkin()
    {
        // Runs on the shipped tables, so it fails when a change of prices leaves the cheapest
        // badge paying less than the cheapest unlocked skin costs.
        using var game = GameDriver.Start(save => save.GetUpgradeSaveData(UpgradeIds.BadgeCollection)!.buyCount = 1);
        var badge = StaticData.Instance.AchievementData.Values.MinBy(badge => badge.tokens)!.id;
        var skin = StaticData.Instance.CosmeticData.Values.Where(skin => skin.IsUnlocked).MinBy(skin => skin.Price)!.id;
        Save.achievementsGotten = [badge];

        game.Open(game.WaitForTableItem(StoryItemIds.BadgeCollection));
        game.Wait(1);
        Click(game, badge, times: 2);
        Click(game, "common_back");
        Click(game, "Market button");
        Click(game, skin, times: 2);

        Assert.Contains(skin, Save.equippedCosmetics);
        Assert.Contains(AchievementIds.VisitTheNightMarket, Save.achievementsGotten);
    }

    static GameDriver Play(Action<SaveData> edit) =>
        TableFixture.Play(edit, ("achievements", Badges), ("cosmetics", Wares));

    static string Look(GameDriver game, string prop) => game.Find(prop).Get<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>
    /// The wait of 1 comes once, after the last click, and not between the clicks.
    /// </summary>
    static void Click(GameDriver game, string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Click(name);
        game.Wait(1);
    }
}
