/*
 * Checks the shipped tables, sprites and texts against one another through StaticData and the
 * string table, which the game started for the test has loaded. Most tests walk a table and hand
 * each condition to Need or to a helper built on it, which records a failure in the faults list
 * and goes on. A test that uses these helpers has to finish with AssertNoFaults, since nothing
 * else turns the recorded faults into a failure. Conditions that later steps depend on are
 * asserted directly and stop the test at once.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Silverdust.Tests;

/// <summary>Holds the shipped tables, art and texts to each other, and to the ids that the code knows.</summary>
public sealed partial class ShippedContentTests : IDisposable
{
    /// <summary>
    /// The number of entries in a symbol's chances, indexed by luck from 0 to 6.
    /// </summary>
    const int LuckColumns = 7;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the game is running before the
    /// body reads Tables or Strings, and the fault list starts empty.
    /// </summary>
    readonly GameDriver game = GameDriver.Start();
    readonly List<string> faults = [];

    static StaticData Tables => StaticData.Instance;
    static StringTable Strings => Localization.GetTable(LocalizationManager.TableName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTicketHasItsTemplatePicturesTextsAndSuperEdition()
    {
        foreach (var (id, ticket) in Tables.TicketData)
        {
            // Some code finds the row by its key and some goes on with ticket.id, so the two have
            // to agree.
            Need(ticket.id == id, $"the row {id} to have that id");
            // NameFor may send several editions to one shared template, so the template's name can
            // differ from the ticket's id.
            NeedRow(Tables.TicketTemplates, TicketTemplate.NameFor(id));
            NeedSprites(ticket.SharedID, ticket.SharedID + "_Small", ticket.SharedID + "_Small_Scratched");
            NeedTexts(ticket.SharedID, "name", "description");
            NeedSprites([.. ticket.symbols!.Select(symbol => symbol.SharedID)]);
            // A symbol of type Jackpot obliges the ticket to have a second row, under its own id
            // with SuperPrefix in front.
            if (ticket.symbols!.Exists(symbol => symbol.type == SymbolType.Jackpot))
                NeedRow(Tables.TicketData, TicketIds.SuperPrefix + id);
        }
        // Rule texts belong to the template, not to the tickets that share it. Strings, where set,
        // replaces Name as the first half of the text key, and a template without a Rule needs no
        // texts.
        foreach (var template in Tables.TicketTemplates.Values.Where(template => template.Rule is not null))
            NeedTexts(template.Strings ?? template.Name, "name", "rule");
        NeedSprites(SymbolIds.SuperJackpotChancePrefix, TicketIds.DayJob + " Broken");
        AssertNoFaults();
    }

    [Fact]
    public void EverySlotHasSomethingToDrawAtEveryLuck()
    {
        foreach (var (id, ticket) in Tables.TicketData)
        {
            var symbols = ticket.symbols!;
            // Asserted at once because the loop below indexes chances by luck, and a shorter array
            // would throw there.
            Assert.All(symbols, symbol => Assert.Equal(LuckColumns, symbol.chances.Length));
            var slots = Tables.GetTicketTemplate(TicketTemplate.NameFor(id))!.Slots;
            foreach (var kind in slots.CountBy(slot => slot.Type))
                for (var luck = 0; luck < LuckColumns; luck++)
                {
                    // A maxCount of 0 means no limit, so one such symbol with a chance above 0
                    // covers the whole ticket. Otherwise the limits are added up: with six slots
                    // of a kind and two symbols limited to 2 and 3, supply is 5 and the check
                    // fails.
                    var supply = symbols
                        .Where(symbol => symbol.chances[luck] > 0 && Ticket.CanHold(kind.Key, symbol.type))
                        .Sum(symbol => symbol.maxCount == 0 ? slots.Count : symbol.maxCount);
                    Need(supply >= kind.Value, $"symbols for the {kind.Key} slots of {id} in column {luck}");
                }
            foreach (var symbol in symbols)
            {
                // A set must fit both the slots that can hold the symbol and its own limit. A
                // symbol with countNeeded 3 and maxCount 2 has most = 2 even on six slots, so its
                // set could not be completed.
                var room = slots.Count(slot => Ticket.CanHold(slot.Type, symbol.type));
                var most = symbol.maxCount == 0 ? room : Math.Min(room, symbol.maxCount);
                Need(most >= symbol.countNeeded, $"room for a set of {symbol.id}");
            }
        }
        AssertNoFaults();
    }

    [Fact]
    public void EverySuperTicketCanBeDecidedAndWonAndIsInNoCatalog()
    {
        var editions = Tables.TicketData.Values.Where(ticket => Ticket.IsSuperJackpotTicket(ticket.id)).ToList();
        // Without this an empty selection would let the loop pass with nothing checked.
        Assert.NotEmpty(editions);
        foreach (var ticket in editions)
        {
            // A negative catalog number keeps the edition out of the catalogs, and also out of the
            // check that catalog tickets have a goal.
            Assert.True(ticket.catalog < 0, ticket.id);
            Assert.All(ticket.symbols!, symbol => Assert.True(symbol.IsSuperJackpotSymbol, symbol.id));
            Assert.Contains(ticket.symbols!, symbol => symbol.type == SymbolType.SuperJackpot);
        }
    }

    [Fact]
    public void GoalsRiseAndGiveThingsThatExist()
    {
        var goals = Tables.ProgressionGoalData;
        // Distinct and Order act on the expected side alone, so the goals must rise strictly: 10,
        // 20, 20 is compared with 10, 20 and fails.
        Assert.Equal(goals.Select(goal => goal.moneyNeeded).Distinct().Order(), goals.Select(goal => goal.moneyNeeded));
        var rewards = goals.SelectMany(goal => goal.rewards).ToList();
        foreach (var reward in rewards)
        {
            // Both fields are optional, and NeedRow lets null pass.
            NeedRow(Tables.DialogueData, reward.dialogue);
            NeedRow(Tables.PerkData, reward.instantClaim);
            // The type decides which table the reward's id belongs to. A custom table item needs
            // just a sprite, and "Mechanic" is accepted without looking up its id.
            switch (reward.type)
            {
                case "Ticket":
                    NeedRow(Tables.TicketData, reward.id);
                    break;
                case "Gadget":
                    NeedRow(Tables.UpgradeData, reward.id);
                    break;
                case "Dialogue":
                    NeedRow(Tables.DialogueData, reward.id);
                    break;
                case "Custom Table Item":
                    NeedSprites(reward.id);
                    break;
                default:
                    Need(reward.type == "Mechanic", $"a known type for the reward {reward.id}");
                    break;
            }
        }
        // The reverse direction: a ticket in a catalog above 0 that no goal names would stay
        // locked. Tickets in catalog 0 or below need no goal.
        foreach (var ticket in Tables.TicketData.Values.Where(ticket => ticket.catalog > 0))
            Need(rewards.Exists(reward => reward.id == ticket.id), $"a goal that unlocks {ticket.id}");
        AssertNoFaults();
    }

    [Fact]
    public void EveryOtherRowHasItsPictureAndTexts()
    {
        foreach (var id in Tables.UpgradeData.Keys.Concat(Tables.PerkData.Keys).Concat(Tables.AchievementData.Keys))
        {
            // Sprite names carry no question marks, and HasSprite takes the name as given, so they
            // are removed here.
            NeedSprites(id.Replace("?", ""));
            NeedTexts(Tables.UpgradeData.ContainsKey(id) ? id.GetSharedID() : id, "name", "description");
        }
        foreach (var id in Tables.ChallengeData.Keys)
        {
            NeedSprites(id);
            NeedTexts(id, "name", "description", "rewardDescription");
        }
        foreach (var id in Tables.LoanData.Keys)
            NeedTexts(id, "description");
        // The length is tested as well because All is true for a call without lines.
        foreach (var (id, call) in Tables.DialogueData)
            Need(
                call.lines.Length > 0
                    && call.lines.All(line =>
                        Localization.AvailableLocales.All(locale => !string.IsNullOrEmpty(line.GetLine(locale)))
                    ),
                $"every line of the call {id} in each language"
            );
        AssertNoFaults();
    }

    [Fact]
    public void EverySkinHasALookANameAndAWayToBeHad()
    {
        foreach (var (id, skin) in Tables.CosmeticData)
        {
            NeedSprites(id);
            NeedTexts(id, "name");
            // The animation repeats the second part of the id, so an id of the form Oak_Cat would
            // need Oak_Cat_Cat. An id without an underscore throws here.
            if (skin.Type is CosmeticTypes.Cat or CosmeticTypes.Bot)
                Need(Tables.HasAnimationController($"{id}_{id.Split('_')[1]}"), $"an animation for {id}");
            else
                NeedSprites(skin.Type == CosmeticTypes.Table ? [id + "_Top"] : [id + "_Base", id + "_Handset"]);
            // A null or empty condition means that no unlocking is needed, so no text for it is
            // required either.
            if (skin.unlockCondition is not { Length: > 0 } condition)
                continue;
            NeedTexts(id, "unlockDescription");
            Need(Tables.ChallengeData.ContainsKey(condition) || Tables.TicketData.ContainsKey(condition), condition);
        }
        // Two badges come only once everything is bought.
        var tokens = Tables
            .AchievementData.Values.Where(badge =>
                badge.id is not (AchievementIds.WalkInCloset or AchievementIds.AchievementHunter)
            )
            .Sum(badge => badge.tokens);
        // Tokens from the remaining badges must cover the sum of all prices, and an exact match is
        // enough.
        Need(Tables.CosmeticData.Values.Sum(skin => skin.Price) <= tokens, "enough tokens for every skin");
        AssertNoFaults();
    }

    [Fact]
    public void TheIdsThatTheCodeKnowsHaveRows()
    {
        // These name a family of rows, or something that is never on sale.
        string[] rowless =
        [
            TicketIds.SuperPrefix,
            TicketIds.SuperTicket,
            TicketIds.SuperFinalChance,
            UpgradeIds.BaseCoin,
            UpgradeIds.ScratchSize,
        ];
        // The ids are read by reflection, so a new constant in these classes needs a row at once,
        // or a place in rowless.
        NeedRows(Tables.TicketData, Constants(typeof(TicketIds)).Except(rowless));
        NeedRows(Tables.UpgradeData, Constants(typeof(UpgradeIds)).Except(rowless));
        NeedRows(Tables.UpgradeData, UpgradeIds.Coins.Select(UpgradeIds.ScratchSizeOf));
        NeedRows(Tables.DialogueData, Constants(typeof(CallIds)));
        NeedRows(Tables.DialogueData, Enumerable.Range(1, 4).Select(CallIds.Death));
        NeedRows(
            Tables.GetSymbols(TicketIds.DayJob)!.ToDictionary(symbol => symbol.id),
            [SymbolIds.Clean, SymbolIds.Broken, SymbolIds.GoldRing]
        );
        AssertNoFaults();
    }

    /// <summary>
    /// Works in one direction: rows left over after removing the known ids fail, while a constant
    /// without a row passes.
    /// </summary>
    [Fact]
    public void EveryAchievementIsOneThatTheCodeGrants() =>
        Assert.Empty(
            Tables
                .AchievementData.Keys.Except(Constants(typeof(AchievementIds)))
                .Except(Enumerable.Range(1, 4).Select(AchievementIds.Death))
                .Except(Tables.ChallengeData.Keys.Select(AchievementIds.ChallengeCompleted))
        );

    // Each of these would keep "Achievement Hunter" out of reach: nothing starts the closing sequence that grants the
    // first two, nothing reports all jackpots or a new table item, and a table of 50 never lets the bot finish 100.
    [Fact]
    public void NoAchievementShipsThatNobodyCanEarn() =>
        Assert.Empty(
            Tables.AchievementData.Keys.Intersect([
                AchievementIds.Speedrun,
                AchievementIds.FaithfulServant,
                AchievementIds.WinningStreak,
                AchievementIds.OneOfEachPlease,
                AchievementIds.ClickerMinigame,
            ])
        );

    [Fact]
    public void EveryTextIsInEachLanguageWithTheSameBlanks()
    {
        foreach (var key in Strings.Keys)
        {
            // A missing text and an empty one both become "" and count as a fault.
            var texts = Localization.AvailableLocales.Select(locale => Strings.Find(key, locale) ?? "").ToList();
            Need(!texts.Contains(""), $"the text {key} in each language");
            // The blanks are sorted, so languages may order them differently: "{a} {b}" and "{b}
            // {a}" both give "{a}{b}". Repeats still count.
            var blanks = texts.Select(text => string.Concat(Blank().Matches(text).Select(each => each.Value).Order()));
            Need(blanks.Distinct().Count() == 1, $"the same blanks in each language of {key}");
        }
        AssertNoFaults();
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Blank();

    /// <summary>
    /// Constants are static fields to reflection, hence the null target. A public static field that
    /// holds no string would make the cast throw.
    /// </summary>
    static IEnumerable<string> Constants(Type ids) =>
        ids.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!);

    void Need(bool isThere, string what)
    {
        if (!isThere)
            faults.Add($"Expected {what}.");
    }

    void NeedRow<T>(IReadOnlyDictionary<string, T> table, string? id) =>
        Need(id is null || table.ContainsKey(id), $"the {typeof(T).Name} {id}");

    void NeedRows<T>(IReadOnlyDictionary<string, T> table, IEnumerable<string> ids)
    {
        foreach (var id in ids)
            NeedRow(table, id);
    }

    void NeedSprites(params string[] names)
    {
        foreach (var name in names)
            Need(Tables.HasSprite(name), $"the sprite {name}");
    }

    void NeedTexts(string id, params string[] kinds)
    {
        foreach (var kind in kinds)
            Need(Strings.Keys.Contains($"{id}_{kind}"), $"the text {id}_{kind}");
    }

    /// <summary>
    /// Several rows can share a picture or text, so repeated messages are dropped before they are
    /// joined.
    /// </summary>
    void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
}
