/*
 * Checks what tickets draw, pay and show. Tests spawn a ticket directly through ItemSpawner, or
 * lay one on the table and open it when they need slots to scratch and a button to read. Either
 * way a game must be running first, since the spawner, the static data and the save are reached
 * through global instances. Draws collects the symbols of many tickets of one kind, for rules that
 * only show over a number of draws.
 */
using static Silverdust.Tests.TableFixture;

namespace Silverdust.Tests;

public class TicketTests
{
    const string SuperTicket = TicketIds.SuperPrefix + MatchTicket;

    [Theory]
    [InlineData(MatchTicket, "Lemon,Lemon,Cherries,Lemon,Lemon,Lemon", 0, 30)]
    [InlineData(MatchTicket, "Lemon,Lemon,Lemon,Lemon,Lemon,Lemon", 0, 60)]
    [InlineData(MatchTicket, "Lemon,Cherries,Lemon,Cherries,Lemon,Cherries", 3, 320)]
    [InlineData(MineTicket, "Worm,Leaf,Leaf,Leaf,Worm,Leaf,Worm", 0, -70)]
    [InlineData(HardTicket, "Sardine,Sardine,Octopus,Octopus,Sardine,Sardine,Times3", 0, 600)]
    [InlineData(HardTicket, "Times3,Sardine,Sardine,Octopus,Octopus,Octopus,Sardine", 0, 150)]
    [InlineData(HardTicket, "Sardine,Sardine,Sardine,Sardine,Sardine,Sardine,Octopus", 0, 300)]
    [InlineData(SuperTicket, "Peanuts_SJP,Crown_SJP,Crown_SJP", 2, 160)]
    public void WholeSetsPayTimesTheLastMultiplierAndTheLevel(string id, string symbols, int level, double pays)
    {
        // A super ticket shares the level of its plain kind, so the prefix is taken off before
        // looking it up.
        using var game = Play(save => save.GetTicketProgressionData(id.Replace("Super_", ""))!.level = level);
        var ticket = ItemSpawner.Instance.SpawnTicket(id)!;
        ticket.GenerateCustom([.. symbols.Split(',').Select(symbol => StaticData.Instance.GetSingleSymbol(symbol)!)]);

        // Nothing has been revealed, so the plain value is 0 and only includeNonRevealed gives the
        // full prize. On the hard ticket, four Sardines make two pairs of 100; the pair of Octopus
        // is overruled by the later Times3, so it pays 200 * 3 = 600. With Times3 first, the
        // Octopus comes last and 100 * 1.5 = 150.
        Assert.Equal(0, ticket.GetValue(out _));
        Assert.Equal(pays, ticket.GetValue(out _, includeNonRevealed: true));
        ticket.SetDoubleRewardState();
        Assert.Equal(2 * pays, ticket.GetValue(out _, includeNonRevealed: true));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(7, 0)]
    [InlineData(-10, 15)]
    public void ALoanTopsTheMoneyUp(double money, double pays)
    {
        using var game = Play(save => save.layerOne.money = money);

        // The loan fills the money up to 5 and pays nothing above that: 3 gets 2, -10 gets 15, and
        // 7 gets 0.
        Assert.Equal(pays, ItemSpawner.Instance.SpawnTicket(TicketIds.Loan)!.GetValue(out _));
    }

    [Fact]
    public void DrawsKeepToCapsAndKindsOfSlot()
    {
        using var game = Play();

        // Exactly 2 means both that no draw goes over the cap and that the cap is reached. IndexOf
        // finds the first match, so 6 on the next line also rules out a Times3 in the slots before
        // the last.
        Assert.Equal(2, Draws(MineTicket, 100).Max(draw => draw.Count(symbol => symbol == "Worm")));
        Assert.All(Draws(HardTicket, 100), draw => Assert.Equal(6, draw.IndexOf("Times3")));
        Assert.Contains(Draws(SuperTicket, 20), draw => draw.Contains("Peanuts_SJP") && draw.Contains("Crown_SJP"));
    }

    [Fact]
    public void PlatesOnlyBreakAfterTheFirstLevel()
    {
        using var game = Play();
        Assert.All(Draws(TicketIds.DayJob, 100), draw => Assert.Equal([SymbolIds.Clean], draw));

        // The level is read when drawing, so raising it in the running game is enough to let
        // broken plates in.
        SaveData.Current.GetTicketProgressionData(TicketIds.DayJob)!.level = 1;
        Assert.Contains([SymbolIds.Broken], Draws(TicketIds.DayJob, 100));
    }

    [Fact]
    public void LuckAgainstTheTicketsOwnPicksTheColumn()
    {
        using var game = Play();
        var kind = StaticData.Instance.GetTicketData(MatchTicket)!;
        // Each symbol gets its whole chance in a column of its own, the first, sixth and seventh,
        // so the drawn symbol tells which column was used. The lower the ticket's own luck, the
        // further right the column: 5 picks the first, -2 the sixth and -9 the last.
        kind.symbols![0].chances = [1, 0, 0, 0, 0, 0, 0];
        kind.symbols[1].chances = [0, 0, 0, 0, 0, 1, 0];
        kind.symbols[2].chances = [0, 0, 0, 0, 0, 0, 1];

        foreach (var (baseLuck, symbol) in new[] { (5, "Cherries"), (-2, "Lemon"), (-9, "Red Seven") })
        {
            kind.baseLuck = baseLuck;
            Assert.Equal(Enumerable.Repeat(symbol, 6), Draws(MatchTicket, 1)[0]);
        }
    }

    [Fact]
    public void TheButtonFollowsWhatHasBeenRevealed()
    {
        using var game = Play(save => save.Lay(MineTicket, "Leaf", "Worm", "Leaf", "Leaf", "Leaf", "Leaf", "Worm"));
        game.Open(game.WaitForTableItem(MineTicket));
        var ticket = game.OpenTicket;
        Assert.False(ticket.CanCashOut);

        game.Scratch(ticket.SymbolSlots[0]);
        // A Leaf adds 20 and a Worm takes 50, so the label goes from 20 to -30. With all seven
        // revealed, five Leaves and two Worms cancel out at 0, and the ticket can still be cashed
        // out.
        Assert.Equal((true, "$20"), (ticket.CanCashOut, ticket.CashOutButtonLabel.PlainText));
        game.Scratch(ticket.SymbolSlots[1]);
        Assert.Equal((true, "-$30"), (ticket.CanCashOut, ticket.CashOutButtonLabel.PlainText));

        foreach (var slot in ticket.SymbolSlots.Skip(2).Take(4))
            slot.Reveal();
        Assert.False(ticket.AllScratched);
        game.Scratch(ticket.SymbolSlots[6]);
        Assert.Equal((true, true, "$0"), (ticket.AllScratched, ticket.CanCashOut, ticket.CashOutButtonLabel.PlainText));
    }

    [Fact]
    public void ABadSymbolIsOnlyHeardOnceTheTicketLosesMoney()
    {
        // Three Leaves make 60. The first Worm leaves 10, so it stays silent; the second brings
        // the ticket to -40 and must be heard.
        using var game = Play(save => save.Lay(MineTicket, "Leaf", "Leaf", "Leaf", "Worm", "Worm", "Leaf", "Leaf"));
        game.Open(game.WaitForTableItem(MineTicket));
        foreach (var slot in game.OpenTicket.SymbolSlots.Take(3))
            slot.Reveal();
        var wasHeard = false;
        // Clip names can carry a number, which is removed before comparing. The |= keeps a sound
        // once heard from being forgotten when another one plays.
        game.Engine.Mixer.Played += voice =>
            wasHeard |= Helper.RemoveNumbersFromString(voice.Clip.Name) == SoundIds.Lose;

        game.OpenTicket.SymbolSlots[3].Reveal();
        Assert.False(wasHeard);
        game.OpenTicket.SymbolSlots[4].Reveal();
        Assert.True(wasHeard);
    }

    [Fact]
    public void AJackpotIsBookedOnceAndOpensTheWayToASuperJackpot()
    {
        using var game = Play(save =>
            save.Lay(MatchTicket, "Red Seven", "Red Seven", "Lemon", "Red Seven", "Red Seven", "Lemon")
        );
        game.Open(game.WaitForTableItem(MatchTicket));
        var (ticket, run, jackpots) = (game.OpenTicket, SaveData.Current.layerOne, 0);
        GlobalEvents.Instance.OnJackpot += _ => jackpots++;
        // Must come before the jackpot, because that is what lets the super jackpot symbol into
        // the draws.
        Assert.DoesNotContain(Draws(MatchTicket, 500), draw => draw.Contains(SymbolIds.GenericSuperJackpotChance));

        // Two Red Sevens and a Lemon: one short of a set, so neither a jackpot nor a prize yet.
        // Scratch then reveals the rest, including a fourth Red Seven that must not book a second
        // jackpot.
        foreach (var slot in ticket.SymbolSlots.Take(3))
            slot.Reveal();
        Assert.Equal((false, false), (ticket.IsJackpot, ticket.CanCashOut));
        ticket.Scratch();

        Assert.Equal(1, jackpots);
        Assert.Equal([MatchTicket], run.jackpotsGotten);
        Assert.Equal([MatchTicket], run.superJackpotTickets);
        // IndexOf gives -1 for draws without the symbol, so -1 and 5 together say that it turns up
        // only in the last slot. Of 3000 draws, 15 to 50 is a rate of about 0.5 to 1.7 %; the
        // range leaves room for chance.
        var places = Draws(MatchTicket, 3000).Select(draw => draw.IndexOf(SymbolIds.GenericSuperJackpotChance));
        Assert.Equal([-1, 5], places.Distinct().Order());
        Assert.InRange(places.Count(place => place == 5), 15, 50);
    }

    [Fact]
    public void AFinalChanceCannotBeCashedOut()
    {
        using var game = Play(save => save.Lay(TicketIds.FinalChance, "Skull"));
        game.Open(game.WaitForTableItem(TicketIds.FinalChance));
        var (ticket, wasJudged) = (game.OpenTicket, false);
        GlobalEvents.Instance.OnFinalChanceScratched += _ => wasJudged = true;

        ticket.Scratch();

        // The label shows a prize, but revealing the Skull hands the matter to the event, and the
        // button must stay shut.
        Assert.Equal((true, false, "-1"), (wasJudged, ticket.CanCashOut, ticket.CashOutButtonLabel.PlainText));
    }

    [Fact]
    public void ASuperTicketOneSymbolShortNamesItsLastSlot()
    {
        using var game = Play();
        var ticket = ItemSpawner.Instance.SpawnTicket(SuperTicket)!;
        ticket.GenerateCustom([.. Enumerable.Repeat(StaticData.Instance.GetSingleSymbol("Crown_SJP")!, 3)]);

        // One Crown revealed leaves two slots open, so no single slot decides yet. With the outer
        // two revealed and alike, slot 1 decides, though it is not last in order.
        ticket.SymbolSlots[0].Reveal();
        Assert.Null(ticket.FindChangeResultSlot());
        ticket.SymbolSlots[2].Reveal();
        Assert.Same(ticket.SymbolSlots[1], ticket.FindChangeResultSlot());
    }

    [Theory]
    [InlineData(1.5f, 1, "+50%")]
    [InlineData(0.8f, 1, "-20%")]
    [InlineData(1.125f, 1.2f, "+12% x1.2")]
    [InlineData(1, 1.2f, "x1.2")]
    [InlineData(1, 1, "")]
    public void TheMultiplierLabelShowsPerksAndTheMachine(float perks, float machine, string text)
    {
        using var game = Play();
        var ticket = ItemSpawner.Instance.SpawnTicket(MatchTicket)!;

        // Perks are shown as the change from 1 and the machine as a factor, and a part equal to 1
        // is left out. 1.125 is 12.5 % more and shows as 12. With both at 1 there is no text and
        // the label is hidden.
        ticket.UpdateMultLabel(perks, machine);

        Assert.Equal((text, text != ""), (ticket.MultLabel!.Text, ticket.MultLabel.Object.Active));
    }

    [Theory]
    [InlineData(MineTicket, "50% $40|<0.1% $2000|49% -$100|0.1% ?")]
    [InlineData(MatchTicket, "3x 60% $20|3x 39% $60|3x 0.5% $1000")]
    [InlineData(HardTicket, "2x 33% $200|2x 33% x2|1x 33% x3")]
    public void TheOddsShowPrizesAtTheTicketsLevel(string id, string rows)
    {
        // Level 1 doubles the prizes: a set of Lemons pays 60 and not 30, a Leaf 40 and not 20.
        using var game = Play(save => save.GetTicketProgressionData(id)!.level = 1);
        // Only the mine ticket is open to a super jackpot, which adds the last row of its odds,
        // the one with a question mark.
        SaveData.Current.layerOne.superJackpotTickets.Add(MineTicket);

        // Hidden rows and labels are skipped and the spaces inside a label removed, so a space
        // parts the labels of one row and a bar parts the rows.
        var shown = ItemSpawner
            .Instance.SpawnTicket(id)!
            .InfoPanel.GetRewardGroups()
            .Where(row => row.Object.Active)
            .Select(row => row.Object.GetAll<Label>().Where(label => label.Object.Active))
            .Select(labels => string.Join(' ', labels.Select(label => label.PlainText.Replace(" ", ""))));

        Assert.Equal(rows, string.Join('|', shown));
    }

    [Fact]
    public void EveryShippedTicketFitsItsTextsAndTheScreenInEachLanguage()
    {
        using var game = GameDriver.Start();
        var (run, free) = (SaveData.Current.layerOne, new Rect(290, 0, 990, 655));
        var trash = Player.Instance.TrashCanButton!.ScreenRect;
        // Gives each ticket the extra row for the super jackpot. Together with level 30, the long
        // multiplier and the large negative amount, this makes the texts long. It is also why the
        // panel must list more rows than the ticket has symbols.
        run.superJackpotTickets.AddRange(StaticData.Instance.TicketData.Keys);
        foreach (var id in StaticData.Instance.TicketData.Keys)
        {
            run.ticketProgressionDict[id].level = 30;
            var ticket = ItemSpawner.Instance.SpawnTicket(id)!;
            ticket.UpdateMultLabel(12.5f, 1.75f);
            ticket.ShowCustomCashOutButton(ticket.DressCashOutText(TicketText.Amount(-888_888)));
            ticket.ScratchStrengthTooLowLabel.Active = true;
            game.Wait(0.3);
            foreach (var locale in Localization.AvailableLocales)
            {
                Localization.SelectedLocale = locale;
                // The texts get a frame to change to the new language before they are measured.
                game.Step();
                Assert.Empty(game.TextFaults());
                Assert.Equal(locale == Locale.English, game.Shows("Hardness"));
                // A union with a rectangle that lies inside changes nothing, so equality means
                // that both panel and ticket stay within the free area.
                Assert.Equal(free, free.Union(ticket.InfoPanel.Object.ScreenRect).Union(ticket.Bg.Object.ScreenRect));
                Assert.False(ticket.InfoPanel.Object.ScreenRect.Overlaps(trash), id);
                Assert.True(
                    ticket.IsFinalChance || ticket.InfoPanel.GetRewardGroups().Count > ticket.Data.symbols!.Count,
                    id
                );
            }
            // Takes the ticket away before the next one is spawned, or its texts would be checked
            // along with those that follow.
            ticket.Object.Destroy();
        }
    }

    /// <summary>
    /// A spawned ticket has already drawn once, so its symbols are noted before each new Generate.
    /// ConvertAll makes a separate list of ids, which keeps the noted draws apart from later ones.
    /// </summary>
    static List<List<string>> Draws(string id, int count)
    {
        var ticket = ItemSpawner.Instance.SpawnTicket(id)!;
        var draws = new List<List<string>>();
        for (; draws.Count < count; ticket.Generate())
            draws.Add(ticket.DrawnSymbols.ConvertAll(symbol => symbol.id));
        ticket.Object.Destroy();
        return draws;
    }
}
