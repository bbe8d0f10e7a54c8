/*
 * Plays out situations that earn achievements and compares the ids in the current save's
 * achievementsGotten with the expected ones. The starting state is mostly written into the save
 * before the game starts; the test then acts through the driver or a manager. Where ids are joined
 * with commas, their order counts and an empty text means that no badge was earned. Further tests
 * follow the popup: what it says, in which turn it appears and what it may cover.
 */
using static Silverdust.Game.AchievementIds;

namespace Silverdust.Tests;

public class AchievementTests
{
    /// <summary>
    /// Looked up anew on each use, so it follows SaveData.Current if that is replaced during a
    /// test.
    /// </summary>
    static List<string> Gotten => SaveData.Current.achievementsGotten;

    /// <summary>
    /// Each row gives the money, the tickets in playing order, the symbol on all of them and the
    /// badges. One broken plate earns nothing and two earn BrokenPlates; 1e6 brings HonestWork
    /// alone, 1e9 Workaholic as well.
    /// </summary>
    [Theory]
    [InlineData(0, "Day Job", SymbolIds.GoldRing, WinYourJob)]
    [InlineData(0, "Day Job,Day Job", SymbolIds.Broken, BrokenPlates)]
    [InlineData(0, "Day Job", SymbolIds.Broken, "")]
    [InlineData(0, "Loan", "Signature", TakeLoan)]
    [InlineData(0, "Cherry Rush", "Red Seven", JackpotOnFirstTicket)]
    [InlineData(1e6, "Cherry Rush", "Lemon", HonestWork)]
    [InlineData(1e9, "Cherry Rush", "Lemon", $"{HonestWork},{Workaholic}")]
    public void TicketsPlayedToTheEndEarnTheirBadges(double money, string tickets, string symbol, string earned)
    {
        using var game = TableFixture.Play(save =>
        {
            // The extra ten mean that the rows with 0 do not start without any money.
            save.layerOne.money = money + 10;
            // Lays one ticket per listed id, so "Day Job,Day Job" gives two. The match ticket gets
            // six equal symbols, any other just one.
            foreach (var id in tickets.Split(','))
                save.Lay(id, [.. Enumerable.Repeat(symbol, id == TableFixture.MatchTicket ? 6 : 1)]);
        });

        foreach (var id in tickets.Split(','))
        {
            game.Open(game.WaitForTableItem(id));
            game.ScratchAll();
            game.Wait(4);
            // A ticket may have closed by itself during the wait, and then there is nothing to
            // cash out.
            if (!Player.Instance.IsTicketOpen)
                continue;
            // A jackpot's popup waits for an answer, and its badge is in by then.
            if (!game.CanReach(game.OpenTicket.CashOutButton.Object))
                break;
            game.CashOut();
            game.Wait(1);
        }

        Assert.Equal(earned, string.Join(',', Gotten));
    }

    /// <summary>
    /// The second value is the word for a ticket in that language, which the description must not
    /// contain.
    /// </summary>
    [Theory]
    [InlineData("en", "ticket")]
    [InlineData("zh-Hans", "彩票")]
    public void An200TUpgradeKeepsTheChangeAndTheBadgeSaysAnyPurchaseDoes(string language, string tickets)
    {
        using var game = GameDriver.Start(
            save =>
            {
                // Levels double from 100, so the 42nd is a little over 200T.
                (save.layerOne.money, save.layerOne.lastUnlockedProgressionGoal) = (3e14, 200);
                save.layerOne.claimedCustomTableItems = [StoryItemIds.UpgradeCatalog];
                // With 41 bought, the next is the 42nd level at 100 × 2^41, about 2.2e14. The 3e14
                // in the wallet covers it and leaves roughly 8e13, so the badge cannot depend on
                // being left with nothing.
                save.GetUpgradeSaveData(UpgradeIds.ScratchLuck)!.buyCount = 41;
            },
            TableFixture.Playable() with
            {
                Language = language,
            }
        );

        game.Buy(UpgradeIds.ScratchLuck);
        game.Wait(1);

        // Single also fails if the purchase earned any second badge.
        Assert.Equal(SpendAllTheWorldsMoney, Assert.Single(Gotten));
        var description = AchievementManager.Current!.AchievementPopup.DescriptionLabel!;
        Assert.True(game.IsVisible(description));
        Assert.DoesNotContain(tickets, description.PlainText, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(TicketIds.Loan, TrashLoan)]
    [InlineData(StoryItemIds.UpgradeCatalog, TrashCatalog)]
    [InlineData(TableFixture.MatchTicket, "")]
    public void UnopenedThingsInTheTrashEarnTheirBadges(string id, string earned)
    {
        // The trash can is itself an upgrade, so the save has to own it before anything can be
        // dragged there.
        using var game = TableFixture.Play(save => save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1);

        // Dealt and thrown away without being opened in between. The match ticket's row shows that
        // not just any unopened thing earns a badge.
        game.DragToTrash(game.Deal(id));

        Assert.Equal(earned, string.Join(',', Gotten));
    }

    [Theory]
    [InlineData("Honey Pot", true, true)]
    [InlineData("Honey Pot", false, false)]
    [InlineData("Leaf", true, false)]
    public void ATrashedJackpotCountsOnlyOnceItHasBeenSeen(string symbol, bool isScratched, bool isEarned)
    {
        using var game = TableFixture.Play(save =>
        {
            save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1;
            // Seven equal symbols, so scratching slot 0 uncovers the wanted one wherever the
            // others lie.
            save.Lay(TableFixture.MineTicket, [.. Enumerable.Repeat(symbol, 7)]);
        });
        var item = game.WaitForTableItem(TableFixture.MineTicket);
        game.Open(item);
        // The rows differ in one thing each: a jackpot symbol left covered and an uncovered
        // ordinary symbol must both fail to earn the badge.
        if (isScratched)
            game.Scratch(game.OpenTicket.SymbolSlots[0]);
        game.DismissJackpot();
        game.PutBack();
        game.Wait(1);

        game.DragToTrash(item);

        // The count of 0 proves that the trash took the ticket; without it the rows expecting no
        // badge would pass even if the drag had failed.
        Assert.Equal((0, isEarned), (Player.Instance.TicketCount, Gotten.Contains(TrashJackpot)));
    }

    /// <summary>
    /// The Day Job row is the counterexample: something left lying is not enough, it has to be the
    /// catalog.
    /// </summary>
    [Theory]
    [InlineData(StoryItemIds.UpgradeCatalog, true)]
    [InlineData(TicketIds.DayJob, false)]
    public void AFinalChanceNoticesACatalogLeftLying(string lying, bool isEarned)
    {
        using var game = TableFixture.Play(save => save.Lay(lying));

        game.Open(game.Deal(TicketIds.FinalChance));
        game.ScratchAll();
        game.WaitForTree();

        Assert.Equal(isEarned, Gotten.Contains(SkipACatalogue));
    }

    [Theory]
    [InlineData(PerkType.TimeTravel, IdleGame)]
    [InlineData(PerkType.Recycling, "")]
    public void ARunThatOpensWithAllFiveIdlePerksEarnsItsBadge(PerkType fifth, string earned)
    {
        PerkType[] perks = [PerkType.StarterKit, PerkType.AirCondition, PerkType.PetLover, PerkType.FullyAutomated];
        // Both rows start with five perks, so the number alone cannot earn the badge. Only
        // TimeTravel completes the set; Recycling does not.
        using var game = TableFixture.Play(save => Array.ForEach([.. perks, fifth], save.GivePerk));

        Assert.Equal(earned, string.Join(',', Gotten));
    }

    /// <summary>
    /// The rows stand on both sides of a limit: 999 earns nothing and 1000 earns LuckyTicket. 1e5
    /// passes the limits of all three badges at once.
    /// </summary>
    [Theory]
    [InlineData(999, "")]
    [InlineData(1e3, LuckyTicket)]
    [InlineData(1e5, $"{LuckyTicket},{BigWin},{HighLevelGambling}")]
    public void APayoutIsMeasuredAgainstThePrice(double pay, string earned)
    {
        using var game = TableFixture.Play(save => save.Lay(TicketIds.DayJob, SymbolIds.Clean));
        // Changes the symbol's value in the loaded data before the ticket is opened, so that the
        // row decides the payout.
        StaticData.Instance.GetSingleSymbol(SymbolIds.Clean)!.value = pay;

        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        game.ScratchAll();
        game.CashOut();

        Assert.Equal(earned, string.Join(',', Gotten));
    }

    [Fact]
    public void ANapCountsOnlyWhatWasEarnedSinceTheLastPress()
    {
        // A fortune that was there from the start. Waiting a second longer than the nap must not
        // turn it into a badge.
        using var game = TableFixture.Play(save => save.layerOne.money = 5e21);
        var nap = AchievementManager.Instance.NapTimeDuration;
        game.PutBack();
        game.Wait(nap + 1);
        Assert.Empty(Gotten);

        // Doubling adds 5e21 that counts as earned since the last press.
        SaveData.Current.layerOne.money *= 2;
        PauseMenu.Instance.Show();
        // A full nap's length under the pause menu must bring nothing; the same wait after Hide
        // earns the badge.
        game.Wait(nap);
        Assert.Empty(Gotten);

        PauseMenu.Instance.Hide();
        game.Wait(nap);

        Assert.Equal([NapTime], Gotten);
    }

    [Fact]
    public void ASecondDeathEarnsTwoBadgesThoughTheOtherCounterRunsAhead()
    {
        // One death is on record without its badge, so the next makes two and has to earn Death(1)
        // as well as Death(2). The final chance counter already stands at 2 and must not lead to a
        // Death(3).
        using var game = TableFixture.Play(save => (save.deathCount, save.deathByFinalChanceCount) = (1, 2));

        PrestigeManager.Instance.Death(deathByFinalChance: true, giveJP: false);

        Assert.Equal([Death(1), Death(2)], Gotten);
    }

    [Fact]
    public void TheLastBadgeBringsTheHuntersAndEachIsAnnouncedOnceInTurn()
    {
        // A table of just two achievements, so that Wizard is the last one missing before the
        // hunters' own.
        const string table =
            "{ Wizard: { id: 'Wizard', smallPopup: true }, 'Achievement Hunter': { id: 'Achievement Hunter' } }";
        using var game = TableFixture.Play(null, ("achievements", table));

        // BigWin is not in this table and must leave no trace. The second Wizard must neither be
        // listed nor announced again.
        foreach (var id in new[] { BigWin, Wizard, Wizard })
            AchievementManager.Instance.TriggerAchievement(id);
        game.Wait(1);

        Assert.Equal([Wizard, AchievementHunter], Gotten);
        // Both badges are already in the save, but their popups take turns: Wizard shows now and
        // the hunters follow within the next four seconds.
        Assert.True(Announces(Wizard) && !Announces(AchievementHunter));
        game.Wait(4);
        Assert.True(Announces(AchievementHunter) && !Announces(Wizard));

        bool Announces(string id) => game.Shows(LocalizationManager.GetDescription(id));
    }

    [Theory]
    [InlineData("settings", 1280, 800)]
    [InlineData("settings", 1680, 720)]
    [InlineData("tree", 1280, 800)]
    [InlineData("tree", 1680, 720)]
    [InlineData("call", 1280, 800)]
    [InlineData("call", 1680, 720)]
    [InlineData("challenge", 1280, 800)]
    [InlineData("challenge", 1680, 720)]
    public void AToastCoversNoButtonNorTheCallersWordsAndGoesOnWhileTimeStands(string screen, int width, int height)
    {
        using var game = GameDriver.Start(
            save =>
            {
                save.prestigeCount = 1;
                if (screen == "challenge")
                    save.activeChallenge = ChallengeIds.ZeroWaste;
            },
            new GameOptions { Size = new(width, height) }
        );
        game.Wait(1);
        switch (screen)
        {
            case "settings":
                game.Click("Pause button");
                game.Click("menu_settings");
                break;
            case "tree":
                PrestigePanel.Instance.Show(isPrestige: true, instant: false);
                break;
            case "challenge":
                break;
            default:
                // Any shipped call will do; it only has to be picked up so that the panel with the
                // caller's words is open.
                DialogueManager.Instance.QueueDialogue(StaticData.Instance.DialogueData.Keys.First());
                game.PickUpPhone();
                break;
        }
        game.Wait(1);
        var words = DialogueManager.Instance.Panel.Panel;
        // Collects the screen areas of all controls that can be reached now, and the words' panel
        // if it is open. The list is taken once, before the toast appears, so the toast itself is
        // not in it.
        var keepClear = SceneManager
            .FindAll<Control>()
            .Select(control => control.Object)
            .Where(game.CanReach)
            .Append(words.ActiveInHierarchy ? words : null)
            .OfType<SceneObject>()
            .Select(each => each.ScreenRect)
            .ToList();
        var toast = AchievementManager.Instance.AchievementPopup;
        // Remembered to show later that a toast which found no room was not moved while looking.
        var place = toast.Place!.LocalPosition;

        AchievementManager.Instance.TriggerAchievement(BigWin);
        var shownFor = 0;
        // Checks each of 360 frames and not just the resting place, so a toast that only slides
        // across a button is caught too.
        for (var frame = 0; frame < 6 * 60; frame++, game.Step())
            if (toast.IsPlaying && toast.Panel.Alpha > 0)
            {
                shownFor++;
                var covered = keepClear.Where(toast.Panel.Object.ScreenRect.Overlaps);
                Assert.Empty(covered);
            }

        // It plays out in its own time, or waits for room where it stands: looking for room moves nothing.
        Assert.False(toast.IsPlaying);
        // On the tree the toast is expected to find no room and stay hidden. Elsewhere at least
        // one visible frame is required, or the overlap check above would pass without having
        // checked anything.
        Assert.Equal(screen != "tree", shownFor > 0);
        if (shownFor == 0)
            Assert.Equal(place, toast.Place.LocalPosition);
    }
}
