/*
 * Checks what perks do to prizes, experience, top levels, symbol odds and the start of a run.
 * Start puts one perk of a chosen strength into the shipped perks table, marks it as bought at the
 * given number of levels and starts a game through TableFixture. The tests then ask PerkManager
 * through Perks, read a ticket's Worth or cash it. RunStart goes another way: it takes a whole set
 * of perks, starts a game without replacing any table and turns the state of the new run into
 * text, so that two runs can be compared.
 */
using Newtonsoft.Json;

namespace Silverdust.Tests;

public class PerkTests
{
    const string Match = TableFixture.MatchTicket;
    const string Plate = TicketIds.DayJob;

    static PerkManager Perks => PerkManager.Instance;

    // Two levels of 10% each. The ticket is a level 3 winner with half of its six slots scratched by hand, and eleven
    // more of its kind and a plate lie on the table.
    [Theory]
    [InlineData(PerkType.MuscleMemory, 1.2)]
    [InlineData(PerkType.SelfMadeMillionaire, 1.2)]
    [InlineData(PerkType.LessIsMore, 1.2)]
    [InlineData(PerkType.SmartInvestment, 1.6)]
    [InlineData(PerkType.IgnoranceIsBliss, 1.6)]
    [InlineData(PerkType.Stacker, 1.2)]
    [InlineData(PerkType.Collector, 1.8)]
    [InlineData(PerkType.BeginnersLuck, 1)]
    [InlineData(PerkType.CleanFreak, 1)]
    [InlineData(PerkType.Completionist, 1)]
    [InlineData(PerkType.BigWinner, 1)]
    [InlineData(PerkType.HandsOff, 1)]
    public void APerkRaisesThePrizeOnlyOnItsOwnTerms(PerkType perk, double mult)
    {
        // Without a perk the prize is 80. Two levels of 10% make a share of 0.2: one share gives
        // 1.2, three give 1.6 (80 becomes 128) and four give 1.8. The rows with 1 are perks whose
        // terms this ticket does not meet.
        using var game = Start(
            perk,
            2,
            "10%",
            save =>
            {
                save.GetTicketProgressionData(Match)!.level = 3;
                save.Lay(Match, "Cherries", "Cherries", "Cherries", "Lemon", "Lemon", "Red Seven");
            }
        );
        var winner = game.WaitForTableItem(Match);
        game.Open(winner);
        // These only set the scene for perks that look at the table; they are neither scratched
        // nor cashed.
        foreach (var id in Enumerable.Repeat(Match, 11).Append(Plate))
            ItemSpawner.Instance.DropIn(id);
        // The ticket is cashed with three slots still covered. That is why LessIsMore pays 1.2
        // here and nothing extra in the next test, where the whole ticket is scratched.
        foreach (var slot in game.OpenTicket.SymbolSlots.Take(3))
            game.Scratch(slot);

        game.CashOut();

        Assert.Equal(SaveData.STARTING_MONEY + 80 * mult, game.Money, 0.001);
    }

    /// <summary>
    /// The plate is worth 100 before any perk. Whether a bot did the scratching is told by a flag
    /// alone: HandsOff needs it set, and SelfMadeMillionaire is lost by it.
    /// </summary>
    [Theory]
    [InlineData(PerkType.BeginnersLuck, false, 1.2)]
    [InlineData(PerkType.CleanFreak, false, 1.2)]
    [InlineData(PerkType.Completionist, false, 1.2)]
    [InlineData(PerkType.BigWinner, false, 1.2)]
    [InlineData(PerkType.LessIsMore, false, 1)]
    [InlineData(PerkType.HandsOff, true, 1.2)]
    [InlineData(PerkType.SelfMadeMillionaire, true, 1)]
    public void AFirstPlateWithARingOnItMeetsTheOtherTerms(PerkType perk, bool byBot, double mult)
    {
        using var game = Start(perk, 2, "10%", save => save.Lay(Plate, SymbolIds.GoldRing));
        game.Open(game.WaitForTableItem(Plate));
        game.ScratchAll();
        // Has to be set before Worth is called, which works out the terms at that moment; set
        // afterwards it would not show in the result.
        game.OpenTicket.AutoScratched = byBot;

        Assert.Equal(100 * mult, game.OpenTicket.Worth(), 0.001);
    }

    /// <summary>
    /// The base is 1 point. Two levels of 1.75 bring it to 3, a whole number, and not to 3.5 or 4.
    /// Recycling wants a ticket that a bot scratched and that was trashed, LearnByDoing a trashed
    /// one without the bot. Where the terms are not met, the 1 stays.
    /// </summary>
    [Theory]
    [InlineData(PerkType.QuickLearner, Match, false, false, 3)]
    [InlineData(PerkType.HonestWork, Plate, false, false, 3)]
    [InlineData(PerkType.HonestWork, Match, false, false, 1)]
    [InlineData(PerkType.PlateMaster5000, Plate, false, false, 3)]
    [InlineData(PerkType.Recycling, Match, true, true, 3)]
    [InlineData(PerkType.Recycling, Match, false, false, 1)]
    [InlineData(PerkType.LearnByDoing, Match, true, false, 3)]
    [InlineData(PerkType.LearnByDoing, Match, true, true, 1)]
    public void ExperienceIsMultipliedByWholeNumbers(PerkType perk, string id, bool trashed, bool byBot, int xp)
    {
        using var game = Start(perk, 2, "1.75");

        Assert.Equal(xp, Perks.GetTicketXP(StaticData.Instance.TicketData[id], 1, trashed, byBot));
    }

    /// <summary>
    /// PlateMaster5000 lifts the plate to int.MaxValue, in effect no top at all, and leaves the
    /// match ticket at 10, the ticket that Experienced raises to 30.
    /// </summary>
    [Theory]
    [InlineData(PerkType.Experienced, Match, 30)]
    [InlineData(PerkType.PlateMaster5000, Match, 10)]
    [InlineData(PerkType.PlateMaster5000, Plate, int.MaxValue)]
    public void TheTopLevelCanBeRaised(PerkType perk, string id, int level)
    {
        using var game = Start(perk, 2, "5");

        Assert.Equal(level, Perks.GetTicketMaxLevel(id));
    }

    /// <summary>
    /// The strings hold relative weights and not percentages: 937 + 63 make 1000, but 0.75 + 100
    /// make 100.75, and a lone 1018 is a certainty whatever its size.
    /// </summary>
    [Theory]
    [InlineData(PerkType.FineDining, 1, Plate, "900 90 10")]
    [InlineData(PerkType.SoftHands, 1, Plate, "937 63")]
    [InlineData(PerkType.SoftHands, 2, Plate, "1018")]
    [InlineData(PerkType.SuperLucky, 1, TicketIds.SuperPrefix + Match, "0.75 100")]
    [InlineData(PerkType.SuperLucky, 1, Match, "600 395 5")]
    public void PerksShiftTheOdds(PerkType perk, int levels, string id, string weights)
    {
        using var game = Start(perk, levels, "30%", save => save.GetTicketProgressionData(Plate)!.level = 1);
        game.Open(game.Deal(id));

        // GetSymbolChances and OddsOf must agree, down to the order of the symbols. Rounding to
        // two places keeps floating-point noise out of the text.
        Assert.Equal(
            weights,
            string.Join(' ', Perks.GetSymbolChances(game.OpenTicket)!.Select(each => Math.Round(each.chance, 2)))
        );
        Assert.Equal(
            weights,
            string.Join(' ', Perks.OddsOf(game.OpenTicket)!.Select(each => Math.Round(each.chance, 2)))
        );
    }

    [Fact]
    public void ALookAtTheOddsOfATicketChangesNothing()
    {
        using var game = Start(PerkType.SoftHands, 1, "30%", save => save.GetTicketProgressionData(Plate)!.level = 1);
        game.Open(game.Deal(Plate));
        // A value planted by hand as a marker. If OddsOf stored what it works out, the 1 would not
        // survive the call below.
        Perks.SetChance(SymbolIds.Clean, 1);
        game.ScratchAll();

        Perks.OddsOf(game.OpenTicket);
        Assert.Equal(1, Perks.GetChance(SymbolIds.Clean));
    }

    // The cat cashes a ticket of the same kind meanwhile, and so ends the beginner's luck; the label tells so at the
    // next reveal.
    [Fact]
    public void ALookAtTheWorthOfATicketLeavesItsLabelAsItWas()
    {
        // One level of 30% shows as +30% while the luck lasts. The bot, Mundo and the finished
        // ticket are there so that a second ticket of the kind is cashed while the first lies
        // open.
        using var game = Start(
            PerkType.BeginnersLuck,
            1,
            "30%",
            save =>
            {
                foreach (var gadget in new[] { UpgradeIds.ScratchBot, UpgradeIds.Mundo })
                    save.layerOne.upgradeDataDict[gadget] = new() { id = gadget, buyCount = 1 };
                save.Lay(Match, "Cherries", "Cherries", "Cherries", "Lemon", "Lemon", "Red Seven");
                save.LayFinished(Match, GadgetTable.Lemons);
            }
        );
        game.Wait(0.8);
        // The finished ticket is told apart by its AutoScratched flag, so this opens the one that
        // nobody has touched.
        game.Open(Player.Instance.TableItems.Single(item => !item.AutoScratched));
        var (ticket, label) = (game.OpenTicket, game.OpenTicket.MultLabel!);
        Assert.Equal(("+30%", true), (label.Text, label.Object.Active));
        game.WaitUntil(() => Player.Instance.TableItems.Count == 1);

        // The luck is over by now, so Worth already reckons without it while the label still says
        // +30%. The result is kept to show at the end that the next reveal brought the label up to
        // date and left the worth alone.
        var worth = ticket.Worth(includeNonRevealed: true);
        game.Step();
        Assert.Equal(("+30%", true), (label.Text, label.Object.Active));
        game.Scratch(ticket.SymbolSlots[3]);
        Assert.Equal(("", false), (label.Text, label.Object.Active));
        Assert.Equal(worth, ticket.Worth(includeNonRevealed: true));
    }

    /// <summary>
    /// A perk that hands out an amount multiplies it by its levels: BoosterKit gives 2 × 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(PerkType.StarterKit, 1, UpgradeIds.ScratchBot, 1)]
    [InlineData(PerkType.BoosterKit, 2, UpgradeIds.ScratchBotCapacity, 4)]
    [InlineData(PerkType.ToolBelt, 3, UpgradeIds.AluminumCoin, 1)]
    [InlineData(PerkType.ToolBelt, 3, UpgradeIds.CopperCoin, 0)]
    [InlineData(PerkType.ToolBelt, 9, UpgradeIds.IronCoin, 0)]
    [InlineData(PerkType.ElectricFan, 1, UpgradeIds.Fan, 1)]
    [InlineData(PerkType.PetLover, 1, UpgradeIds.Mundo, 1)]
    [InlineData(PerkType.PickyEater, 1, UpgradeIds.SubscriptionBot, 1)]
    [InlineData(PerkType.Magic, 1, UpgradeIds.SpellBook, 1)]
    [InlineData(PerkType.TimeTravel, 1, UpgradeIds.EggTimer, 1)]
    public void ARunStartsWithWhatItsPerksGrant(PerkType perk, int levels, string upgrade, int count)
    {
        using var game = Start(perk, levels, "2");
        // The check comes after a restart, so a grant must be saved and not be added again, which
        // would turn the 4 of BoosterKit into 8.
        game.Restart();

        Assert.Equal(count, SaveData.Current.GetUpgradeSaveData(upgrade)!.buyCount);
    }

    /// <summary>
    /// The allowance fills the purse up to 100 and is not added to it: 40 becomes 100 and not 140,
    /// and 250 stays.
    /// </summary>
    [Theory]
    [InlineData(40, "", 100)]
    [InlineData(250, "", 250)]
    [InlineData(40, ChallengeIds.HardMode, 40)]
    public void TheAllowanceIsPaidOnceARunAndNeverInAChallenge(double money, string challenge, double after)
    {
        using var game = Start(
            PerkType.Allowance,
            1,
            "100",
            save => (save.layerOne.money, save.activeChallenge) = (money, challenge)
        );
        // The zero says that money given this way does not count as earned.
        Assert.Equal((after, 0), (game.Money, SaveData.Current.layerOne.GetTotalMoneyEarned()));

        // 7 lies below the 100 of the allowance, so paying it a second time would show after the
        // restart.
        Player.Instance.Wallet.SetMoney(7);
        game.Restart();

        Assert.Equal(7, game.Money);
    }

    // Mattress Money's first catalog is the one that players met; whatever else a perk hands out is kept out alike.
    [Theory]
    [InlineData(ChallengeIds.ZeroWaste)]
    [InlineData(ChallengeIds.HardMode)]
    public void AChallengeRunStartsAsIfNoPerkHadBeenBought(string challenge)
    {
        // Each perk in the shipped table is bought at its own count, so one that is added to the
        // table later is tested without a change here.
        var shipped = File.ReadAllText(Path.Combine(AssetLibrary.ShippedRoot, "tables", "perks.json"));
        var everyPerk = JsonConvert
            .DeserializeObject<Dictionary<string, PerkData>>(shipped)!
            .ToDictionary(row => row.Key, row => row.Value.count);
        var onlyChallenges = new Dictionary<string, int> { [nameof(PerkType.Challenges)] = 1 };

        // The run to compare with has the Challenges perk alone, so any line that another perk
        // adds or changes makes the two texts differ.
        Assert.Equal(RunStart(challenge, onlyChallenges), RunStart(challenge, everyPerk));
        // Outside a challenge the catalog does appear, which proves that RunStart reports it.
        // Without this the comparison above could pass over a catalog that the text leaves out.
        Assert.Contains(StoryItemIds.Catalog(1), RunStart("", new() { [nameof(PerkType.Allowance)] = 1 }));
    }

    /// <summary>What a run has and shows a few seconds after it starts.</summary>
    static string RunStart(string challenge, Dictionary<string, int> perks)
    {
        using var game = GameDriver.Start(save =>
            (save.currentAct, save.prestigeCount, save.activeChallenge, save.boughtPrestigeUpgrades) = (
                2,
                1,
                challenge,
                perks
            )
        );
        game.Wait(3);
        var run = SaveData.Current.layerOne;
        Component?[] gadgets =
        [
            AutoScratcher.Current,
            Fan.Current,
            ElectricFan.Current,
            Mundo.Current,
            SubscriptionBot.Current,
            EggTimer.Current,
        ];
        // Table items are sorted, as the order in which they land need not be the same in two runs
        // that are otherwise alike. Gadgets that are missing or inactive are dropped, so one that
        // a perk hands out shows up as an extra line.
        return string.Join(
            '\n',
            [
                $"money {game.Money}, coin {Player.Instance.Scratching.Tool.ScratchToolIndex}",
                $"goal {ProgressionManager.Instance.CurrentGoal?.moneyNeeded}",
                .. run
                    .upgradeDataDict.Where(each => each.Value.buyCount > 0)
                    .Select(each => $"{each.Key} {each.Value.buyCount}"),
                .. Player.Instance.TableItems.Select(item => item.Id).Order(),
                .. TicketShop.Instance.ShopPanelDict.Where(each => !each.Value.IsLocked).Select(each => each.Key),
                .. gadgets.Where(gadget => gadget is { Object.Active: true }).Select(gadget => gadget!.GetType().Name),
                $"spells {SpellBook.Current?.Enabled}",
            ]
        );
    }

    static GameDriver Start(PerkType type, int levels, string strength, Action<SaveData>? edit = null)
    {
        // The row's id, its key in the table and the key in boughtPrestigeUpgrades must be the
        // same text. The strength goes into description as written and into value as a bare
        // number, so "10%" gives 10 and not 0.1. Fields that are not set here keep their defaults,
        // even where the shipped row has other values.
        var row = new PerkData
        {
            id = $"{type}",
            type = type,
            description = strength,
            value = JsonConvert.DeserializeObject<float>(strength.TrimEnd('%')),
        };
        var shipped = File.ReadAllText(Path.Combine(AssetLibrary.ShippedRoot, "tables", "perks.json"));
        var rows = JsonConvert.DeserializeObject<Dictionary<string, PerkData>>(shipped)!;
        rows[row.id] = row;
        return TableFixture.Play(
            save =>
            {
                // Only this perk is bought here, though the other shipped rows stay in the table.
                // The edit runs afterwards and has the last word on the save.
                save.boughtPrestigeUpgrades[row.id] = levels;
                edit?.Invoke(save);
            },
            ("perks", JsonConvert.SerializeObject(rows))
        );
    }
}
