/*
 * Checks the scratch bot: its pace, what it refuses, its capacity, and the picture that a finished
 * ticket shows. Tickets reach it through Feed, which drops them on it as a player would, or
 * directly through TryAddTicket where the timing matters. AutoScratched on the item tells when the
 * bot is done, after which the item is in ScratchedTickets until it is cashed out or removed.
 */
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class ScratchBotTests
{
    static ScratchBot Bot => ScratchBot.Instance;

    /// <summary>
    /// The same hard ticket takes from 12 seconds down to 3 as strength levels are added. Without
    /// any level the bot refuses it, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 8)]
    [InlineData(3, 6)]
    [InlineData(4, 4)]
    [InlineData(6, 3)]
    public void StrengthAgainstHardnessSetsThePace(int strength, double seconds)
    {
        using var game = GadgetTable.Start([
            UpgradeIds.ScratchBot,
            .. Enumerable.Repeat(UpgradeIds.ScratchBotStrength, strength),
        ]);
        var item = game.Deal(HardTicket);

        game.Feed(item);

        // The item first snaps into place, so that time is added to the scratching itself.
        Assert.Equal(seconds + Bot.SnappingDuration, game.SecondsUntil(() => item.AutoScratched), 0.15);
    }

    /// <summary>
    /// Only a ticket that is too hard gets a warning. Loans, super tickets and story items are
    /// refused without a word.
    /// </summary>
    [Theory]
    [InlineData(HardTicket, true)]
    [InlineData(TicketIds.Loan, false)]
    [InlineData(TicketIds.SuperPrefix + MatchTicket, false)]
    [InlineData(StoryItemIds.BadgeCollection, false)]
    public void WhatItCannotScratchIsThrownBack(string id, bool warns)
    {
        using var game = GadgetTable.Start([UpgradeIds.ScratchBot]);
        var item = game.Deal(id);

        game.Feed(item);
        game.Wait(0.5);

        Assert.Equal(0, Bot.GetTotalTicketCount());
        // It is not enough that the bot holds nothing: the item also has to lie outside the area
        // in which the bot would pick it up.
        Assert.False(Bot.CheckHover(item.Object.Position));
        Assert.Equal(warns, game.Shows("Too hard"));
    }

    [Fact]
    public void AFullBotTakesTheNextOnceItIsDoneAndThePileIsCashedOutInOneGo()
    {
        using var game = GadgetTable.Start(
            [UpgradeIds.ScratchBot],
            save =>
            {
                save.Lay(MatchTicket, GadgetTable.Lemons);
                save.Lay(MatchTicket, GadgetTable.Lemons);
            }
        );
        var (first, second) = (Player.Instance.TableItems[0], Player.Instance.TableItems[1]);

        game.Feed(second);
        // With no capacity level the bot has room for one, so this ticket is turned away and has
        // to be fed again further down.
        game.Feed(first);
        // Offering a ticket that the bot already holds succeeds but does not count it twice.
        Assert.True(Bot.TryAddTicket(second));
        Assert.Equal(1, Bot.GetTotalTicketCount());
        game.SecondsUntil(() => second.AutoScratched);
        game.Feed(first);
        game.SecondsUntil(() => first.AutoScratched);
        game.Wait(0.3);
        game.Open(first);
        // Only one ticket was opened, but two cash-outs follow: the next finished ticket opens by
        // itself. Together they pay 1000 + 30 + 30 = 1060.
        game.CashOut();
        game.CashOut();

        Assert.Equal(1060, game.Money);
        Assert.Empty(Player.Instance.TableItems);
        Assert.Empty(Bot.ScratchedTickets);
    }

    [Fact]
    public void ItemsThatVanishOnTheWayLeaveTheCountRight()
    {
        using var game = GadgetTable.Start([UpgradeIds.ScratchBot, UpgradeIds.ScratchBotCapacity]);
        var (worked, queued, snapping) = (game.Deal(MatchTicket), game.Deal(MatchTicket), game.Deal(MatchTicket));
        // The three items are removed in different states: the first being scratched, the second
        // waiting its turn, the third still on its way, since no time passes between its adding
        // and the removal.
        Assert.True(Bot.TryAddTicket(worked) && Bot.TryAddTicket(queued));
        game.Wait(1);
        Assert.True(Bot.TryAddTicket(snapping));

        foreach (var item in new[] { worked, queued, snapping })
            Player.Instance.RemoveTableItem(item);
        game.Wait(1);

        Assert.Equal(0, Bot.GetTotalTicketCount());
        // The label is checked along with the count, as it could otherwise keep an old number.
        Assert.StartsWith("0<", Bot.CapacityLabel.Text);
        Assert.Empty(Bot.ScratchedTickets);
    }

    [Fact]
    public void AScratchedTicketsPictureShowsTheSymbolsItHoldsOrNone()
    {
        using var game = GadgetTable.Start(
            [UpgradeIds.ScratchBot],
            save => save.LayFinished(MatchTicket, GadgetTable.Dud)
        );
        var (saved, fresh) = (Player.Instance.TableItems[0], game.Deal(MatchTicket));

        game.Feed(fresh);
        game.SecondsUntil(() => fresh.AutoScratched);
        // The saved ticket came with symbols and shows them at once. The one that the bot has just
        // finished shows none until it has been opened, after which its picture has to match what
        // it held.
        Assert.Equal(GadgetTable.Dud, Shown(saved));
        Assert.Empty(Shown(fresh));
        game.Open(fresh);
        var held = game.OpenTicket.SymbolSlots.Select(slot => slot.Data!.id).ToList();
        game.PutBack();

        Assert.Equal(held, Shown(fresh));
    }

    [Fact]
    public void EveryShippedKindThatTheBotFinishesShowsWhatItHoldsOnceOpenedAlsoAfterAKill()
    {
        using var game = GameDriver.Start(save =>
        {
            save.currentAct = 4;
            // Strength 20 keeps hard kinds from being refused, and a single place is enough
            // because each kind is finished before the next is dealt.
            foreach (var (id, count) in new[] { (UpgradeIds.ScratchBot, 1), (UpgradeIds.ScratchBotStrength, 20) })
                save.layerOne.upgradeDataDict[id] = new() { id = id, buyCount = count };
        });
        game.Wait(1);
        // A final chance that is lost ends the run.
        var kinds = StaticData
            .Instance.TicketData.Keys.Where(id =>
                !Ticket.IsSuperJackpotTicket(id) && !Ticket.IsFinalChanceTicket(id) && id != TicketIds.Loan
            )
            .ToList();
        var held = new Dictionary<string, List<string>>();
        foreach (var kind in kinds)
        {
            var item = game.Deal(kind);
            game.Feed(item);
            // The order matters: the picture has to be empty before the opening and match the
            // symbols after the ticket is put back.
            game.WaitUntil(() => item.AutoScratched, 20);
            Assert.Empty(Shown(item));
            game.Open(item);
            held[kind] = [.. game.OpenTicket.SymbolSlots.Select(slot => slot.Data!.id)];
            Assert.All(held[kind], symbol => Assert.True(StaticData.Instance.HasSprite(symbol.GetSharedID()!)));
            game.PutBack();
            Assert.Equal(held[kind], Shown(item));
        }
        SaveManager.Instance.Save();
        // Ends the game without a graceful close, so only what Save has just written can bring the
        // pictures back.
        game.Restart(gracefully: false);
        game.Wait(1);

        Assert.Equal(
            held,
            kinds.ToDictionary(
                kind => kind,
                kind => Shown(Player.Instance.TableItems.Single(item => item.Id == kind)).ToList()
            )
        );
    }

    // The picture is named after what it shows.
    static string[] Shown(TableItem item) =>
        item.ScratchedSpriteRenderer.Sprite!.Name.Split(": ") is [_, var symbols] ? symbols.Split(", ") : [];
}
