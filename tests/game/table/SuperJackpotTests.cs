/*
 * Plays whole games through a scripted driver to check how a super ticket arrives, is scratched,
 * saved, changed by an ad and cashed out. Start writes a save for one of the three ways in, Begin
 * opens the laid item, waits for the super ticket and can fix its symbols, and the tests go on
 * from there. What is expected is read from the running game's singletons, so items and tickets
 * are fetched again after a restart. The waits matter: popups, drums, zoom and payouts take game
 * time to come and go.
 */
using Silverdust.Game.Scenes;
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class SuperJackpotTests
{
    /// <summary>
    /// Names the super edition as a table item. The run's lists superJackpotTickets and
    /// superJackpotsGotten hold the plain id instead, so the two must not be swapped in assertions.
    /// </summary>
    const string SuperTicket = TicketIds.SuperPrefix + MatchTicket;
    const string Crown = "Crown_SJP";
    const string Peanuts = "Peanuts_SJP";

    /// <summary>
    /// The roads to a super ticket: scratching a chance on a plain ticket, opening a plain ticket
    /// that was already scratched for the player, or opening a super edition that lies on the table
    /// itself.
    /// </summary>
    public enum Way
    {
        ByHand,
        AutoScratched,
        SuperItem,
    }

    [Theory]
    [InlineData(Way.ByHand, true)]
    [InlineData(Way.ByHand, false)]
    [InlineData(Way.AutoScratched, true)]
    [InlineData(Way.AutoScratched, false)]
    [InlineData(Way.SuperItem, true)]
    [InlineData(Way.SuperItem, false)]
    public void ASuperTicketPlaysOutAndGivesTheTableBack(Way way, bool wins)
    {
        using var game = Start(way);
        // Both are taken before the ticket opens: the view is zoomed from then on, and its exact
        // old size is compared at the end.
        var (run, wideView) = (SaveData.Current.layerOne, Camera.Main!.OrthographicSize);
        var drums = SuperJackpotManager.Instance.DrumRollAudioSource;
        Begin(game, way, wins ? Crown : Peanuts);
        // A smaller orthographic size shows less of the scene, so this means that the camera has
        // zoomed in.
        Assert.True(Camera.Main.OrthographicSize < wideView);
        // Neither an attempt to put the ticket back nor ten seconds of waiting may end the drum
        // roll; only the scratching below does.
        game.PutBack();
        game.Wait(10);
        Assert.True(drums.IsPlaying);

        game.ScratchAll();
        game.Wait(2);
        Assert.False(drums.IsPlaying);
        Assert.Equal(wins, game.Shows("SUPER JACKPOT") && SuperJackpotManager.Instance.SuperJackpotPopup.IsPlaying);
        // A win moves the plain id from superJackpotTickets, where Start put it, to
        // superJackpotsGotten. A loss leaves it where it was, so the super jackpot can still be
        // won.
        Assert.Equal(wins, run.superJackpotsGotten.Contains(MatchTicket));
        Assert.Equal(!wins, run.superJackpotTickets.Contains(MatchTicket));
        Assert.Equal(wins, SaveData.Current.achievementsGotten.Contains(AchievementIds.SuperJackpot));
        // The win's popup has to be clicked away before the cash-out; a loss brings none.
        if (wins)
            game.Click("popup_continue");
        game.CashOut();
        game.Wait(1.5);

        // Start gives 100, three crowns pay 5000 and the peanuts 40, so the run ends with 5100 or
        // 140. The plain ticket that led here adds nothing.
        Assert.Equal(100 + (wins ? 5000 : 40), game.Money);
        Assert.Empty(Player.Instance.TableItems);
        Assert.Empty(SceneManager.FindAll<Ticket>());
        Assert.Equal(wideView, Camera.Main.OrthographicSize);
        // Buying and opening an ordinary ticket shows that the table takes input again.
        game.Buy(TicketIds.DayJob);
        game.Open(game.WaitForTableItem(TicketIds.DayJob));
        Assert.True(Player.Instance.IsTicketOpen);
    }

    /// <summary>
    /// The sizes cover aspect ratios of about 1.78, 1.6 and 2.33, as a zoom that fits one may cut
    /// off the card or its surroundings in another.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1680, 720)]
    public void TheZoomKeepsTheCardItsOddsAndItsButtonInPlainView(int width, int height)
    {
        using var game = GameDriver.Start(save => save.Lay(SuperTicket), Playable() with { Size = new(width, height) });
        var ticket = Begin(game, Way.SuperItem, Peanuts);
        // The card is scratched to the end so that the cash-out button can be checked too, and the
        // losing symbol keeps the win's popup out of the scene.
        game.ScratchAll();
        game.Wait(1);

        var screen = new Rect(Vector2.Zero, Screen.Size);
        // A part lies wholly on the screen when two opposite corners of its rectangle do.
        Assert.All(
            [ticket.Bg.Object, ticket.InfoPanel.Object, ticket.CashOutButton.Object],
            part => Assert.True(screen.Contains(part.ScreenRect.Min) && screen.Contains(part.ScreenRect.Max))
        );
        Assert.False(game.Shows("Tickets"));
    }

    [Fact]
    public void ThePopupShowsTheJPThatTheRunPaysAndAReloadDoesNotEarnThemTwice()
    {
        // A later catalog, where the plain ticket's JP differ from its super edition's.
        using var game = GameDriver.Start(save =>
            save.Lay("Super_Sleeper Car", [.. Enumerable.Repeat("Crown_Sleeper Car_SJP", 3)])
        );
        // The ticket is won but not cashed out, so the same won ticket lies on the table after the
        // restart and can be opened a second time.
        var promised = Win();
        game.Restart();
        Assert.Null(Win());

        PrestigeManager.Instance.Death(deathByFinalChance: false, giveJP: true);
        game.Wait(3);
        // The popup's text must equal the whole saved balance after the death has paid out. JP
        // earned a second time on the reload would make the balance larger than the promise.
        Assert.Equal($"+{game.ReadSaveFile().prestigeCurrency}", promised);

        // Plays the super ticket to its end and returns the popup's count text, or null when no
        // count is visible.
        string? Win()
        {
            game.Open(game.WaitForTableItem("Super_Sleeper Car"));
            game.WaitForSuperTicket();
            game.ScratchAll();
            game.Wait(1);
            var label = SuperJackpotManager.Instance.SuperJackpotPopupCountLabel;
            return game.IsVisible(label) ? label.Text : null;
        }
    }

    [Fact]
    public void QuittingUnderTheDrumRollKeepsTheSuperTicketAsItWasDrawn()
    {
        using var game = Start(Way.ByHand);
        // With null the symbols stay as the game drew them, which is what has to survive.
        var drawn = SymbolsOf(Begin(game, Way.ByHand, last: null));
        game.Restart();

        Assert.False(SuperJackpotManager.Instance.IsActive);
        // The plain ticket was laid, yet the super edition is what comes back: it took the plain
        // one's place, and the single item below shows that both do not return.
        game.Open(game.WaitForTableItem(SuperTicket));
        Assert.Equal(drawn, SymbolsOf(game.WaitForSuperTicket()));
        Assert.Single(Player.Instance.TableItems);

        static List<string> SymbolsOf(Ticket ticket) => [.. ticket.SymbolSlots.Select(slot => slot.Data!.id)];
    }

    [Theory]
    [InlineData(Way.ByHand, false, 10000)]
    [InlineData(Way.AutoScratched, false, 10000)]
    [InlineData(Way.ByHand, true, 5000)]
    [InlineData(Way.AutoScratched, true, 5000)]
    public void WhatAnAdGaveASuperTicketOutlastsAKill(Way way, bool changed, int prize)
    {
        using var game = Start(way);
        var ticket = Begin(game, way, changed ? Peanuts : Crown);
        if (changed)
        {
            // Two crowns open and the third place covered is one short of a win, which brings the
            // offer to change the result.
            game.Scratch(ticket.SymbolSlots[0]);
            game.Scratch(ticket.SymbolSlots[1]);
            game.Wait(1);
            game.Click("offer_watch");
        }
        else
        {
            game.ScratchAll();
            game.Wait(2);
            game.Click("popup_double");
        }
        game.WatchAd();

        // No save is asked for before the kill, so the ad's gift must have reached the disk by
        // itself.
        game.Restart(gracefully: false);
        game.Open(game.WaitForTableItem(SuperTicket));
        game.WaitForSuperTicket();
        game.ScratchAll();
        // A won ticket comes back decided, with nothing left to celebrate; a changed result's popup has no buttons
        // and goes by itself.
        game.Wait(3.5);
        Assert.False(SuperJackpotManager.Instance.SuperJackpotPopup.IsPlaying);
        game.CashOut();

        // A doubled win pays 2 × 5000 and ends at 10100; peanuts changed into a win pay the plain
        // 5000 and end at 5100.
        Assert.Equal(100 + prize, game.Money);
    }

    /// <summary>
    /// How far the ticket was played before the restart. Lost and OneShort hold the same symbols
    /// and differ only in whether the last one has been scratched.
    /// </summary>
    public enum Left
    {
        Won,
        Lost,
        OneShort,
    }

    // Decided, it has nothing to roll the drums for; one crown short, its offer stands again.
    [Theory]
    [InlineData(Left.Won, true)]
    [InlineData(Left.Won, false)]
    [InlineData(Left.Lost, true)]
    [InlineData(Left.OneShort, true)]
    [InlineData(Left.OneShort, false)]
    public void ASuperTicketComesBackWithItsDrumsAndItsOfferAsTheyWere(Left left, bool gracefully)
    {
        using var game = Play(save =>
        {
            save.layerOne.money = 100;
            save.Lay(SuperTicket, Crown, Crown, left == Left.Won ? Crown : Peanuts);
        });
        game.Open(game.WaitForTableItem(SuperTicket));
        var ticket = game.WaitForSuperTicket();
        foreach (var slot in left == Left.OneShort ? ticket.SymbolSlots.Take(2) : ticket.SymbolSlots)
            game.Scratch(slot);
        game.Wait(2);
        if (left == Left.Won)
            game.Click("popup_continue");
        var jp = SaveData.Current.prestigeCurrency;
        // The kill itself is not to save, so the state is written first; what is tested is how it
        // is read back.
        if (!gracefully)
            SaveManager.Instance.Save();
        game.Restart(gracefully);

        game.Open(game.WaitForTableItem(SuperTicket));
        game.WaitForSuperTicket();
        game.Wait(2);
        var offer = AdsPanelManager.Instance.AdsChangeResultPanel;
        Assert.Equal(left == Left.OneShort, offer.IsShown);
        Assert.Equal(left == Left.OneShort, SuperJackpotManager.Instance.DrumRollAudioSource.IsPlaying);
        // The ad turns the covered peanuts into a win, which is why only Lost pays 40 at the end.
        if (left == Left.OneShort)
        {
            game.Click("offer_watch");
            game.WatchAd();
            game.ScratchAll();
            game.Wait(3.5);
        }
        Assert.False(SuperJackpotManager.Instance.SuperJackpotPopup.IsPlaying);
        game.CashOut();
        game.Wait(1.5);

        Assert.Equal(100 + (left == Left.Lost ? 40 : 5000), game.Money);
        Assert.Empty(Player.Instance.TableItems);
        Assert.Equal(jp, SaveData.Current.prestigeCurrency);
    }

    // One pile a ticket: a chance found by hand takes the pile that waits along, and leaves the rest where it lay.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChanceFoundByHandTakesTheWaitingPileAlongAlsoOverAKill(bool killed)
    {
        using var game = Play(save =>
        {
            save.layerOne.money = 100;
            save.GetUpgradeSaveData(UpgradeIds.StickyMat)!.buyCount = 1;
            save.Lay(SuperTicket);
            (save.layerOne.tableItemSaves[^1].copies, save.layerOne.tableItemSaves[^1].onStickyMat) = (2, true);
            (save.layerOne.tableItemSaves[^1].posX, save.layerOne.tableItemSaves[^1].posY) = (
                TablePlan.StickyMat.X,
                TablePlan.StickyMat.Y
            );
            // Dropping the first dud symbol makes room for the chance at the end, so the ticket
            // keeps its number of slots and the chance is the last of them.
            save.Lay(MatchTicket, [.. GadgetTable.Dud[1..], SymbolIds.GenericSuperJackpotChance]);
        });
        var place = game.WaitForTableItem(SuperTicket).Object.Position;
        game.Open(game.WaitForTableItem(MatchTicket));
        game.Scratch(game.OpenTicket.SymbolSlots[^1]);
        game.WaitForSuperTicket();
        // The two that waited and the one just found make three, held by a single item.
        Assert.Equal(3, Assert.Single(Player.Instance.TableItems).Copies);
        if (killed)
        {
            SaveManager.Instance.Save();
            game.Restart(gracefully: false);
            game.Open(game.WaitForTableItem(SuperTicket));
            game.WaitForSuperTicket();
        }
        game.PlayOutSuperTicket();

        // One of three is played out, and the other two must lie where the pile lay on the mat
        // before.
        var pile = Assert.Single(Player.Instance.TableItems);
        Assert.Equal((SuperTicket, 2), (pile.Id, pile.Copies));
        Assert.True(Vector2.Distance(place, pile.Object.Position) < 0.01f);
    }

    /// <summary>
    /// Lays one item with 100 in money and the plain ticket's super jackpot open. The item must be
    /// laid before its entry at index 0 can be marked as scratched.
    /// </summary>
    static GameDriver Start(Way way) =>
        Play(save =>
        {
            save.layerOne.money = 100;
            save.layerOne.jackpotsGotten.Add(MatchTicket);
            save.layerOne.superJackpotTickets.Add(MatchTicket);
            save.Lay(way == Way.SuperItem ? SuperTicket : MatchTicket);
            save.layerOne.tableItemSaves[0].autoScratched = way == Way.AutoScratched;
        });

    /// <summary>Brings on a super ticket with two crowns and then the given symbol, or with what it draws.</summary>
    static Ticket Begin(GameDriver game, Way way, string? last)
    {
        var item = game.WaitForTableItem(way == Way.SuperItem ? SuperTicket : MatchTicket);
        // The ticket is fetched without being shown, so that its symbols can be set before it
        // opens; an already scratched one reveals them on opening.
        var plain = Player.Instance.GetTicketInstance(item, show: false)!;
        if (PerkManager.Instance.TryGetSuperJackpotChanceChance(item.Id, 1, out var chance))
        {
            // Two chances, of which only the first may count.
            plain.SymbolSlots[^2].UpdateData(chance.data, plain);
            plain.SymbolSlots[^1].UpdateData(chance.data, plain);
        }
        game.Open(item);
        // The last slot holds one of the two chances set above. In the other ways the opening
        // alone brings the super ticket.
        if (way == Way.ByHand)
            game.Scratch(plain.SymbolSlots[^1]);
        var ticket = game.WaitForSuperTicket();
        // The symbols are replaced only once the super ticket is there. Peanuts, for example,
        // gives crown, crown, peanuts: a loss that is one short until its last slot.
        if (last is not null)
            ticket.GenerateCustom([
                .. new[] { Crown, Crown, last }.Select(id => StaticData.Instance.GetSingleSymbol(id)!),
            ]);
        return ticket;
    }
}
