/*
 * Checks how spreadsheet tabs become game tables, from the raw cells to the loaded StaticData. Tab
 * turns lines split at bars into sheet rows, and Table runs a parser over them and writes the
 * result as JSON under the table's name. TableFixture then starts a game on those tables, and
 * Cells flattens a loaded record to one line of text for comparison. The faulty inputs go straight
 * to a parser without the fixture.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Silverdust.Game.GoogleSheetsImporter;

namespace Silverdust.Tests;

public class SheetImporterTests
{
    const string LoanColumns = "id|description|lowValue|mediumValue|highValue|include";

    [Fact]
    public void EveryTabImportsToATableThatTheGameLoads()
    {
        // The sample rows carry the special cases: short and empty rows, flags in other letter
        // case, repeated ids and amounts with suffixes. The cells of a row mostly differ, so that
        // a swapped column shows.
        using var game = TableFixture.Start(
            Table(
                "tickets",
                ParseTickets,
                "include|id|description|price|hardness|baseLuck|scratchRatio|xpNeeded|xpIncreaseMult|valueMultIncrease|catalog|maxCount",
                "yes|Pond|Wet|2K|1|-2|0.75|3|1.5|2.5|4|9",
                "Yes|Barn|unfinished",
                ""
            ),
            Table(
                "symbols",
                ParseSymbols,
                "include|ticketID|id|value|countNeeded|maxCount|type|chance|1chance|2chance|3chance|-1chance|-2chance|-3chance",
                "yes|Pond|Duck|3M|2|5|super jackpot|4|5|6|7.5|3|2|1"
            ),
            Table(
                "upgrades",
                ParseUpgrades,
                "include|id|upgradeCount|basePrice|priceIncrease|valueIncreaseOperator|valueIncrease|panelIndex",
                "yes|Net|6|1B|1.5|Plus|0.25|1"
            ),
            Table(
                "perks",
                ParsePerks,
                "include|id|value|description|price|priceIncrease|count",
                "yes|Soft Hands|5|{x}% and {x}%|7|1.5|3"
            ),
            Table(
                "dialogues",
                ParseDialogues,
                "ID|voice|en|zh-Hans|de|ru|pt|ja|fr|ko|es|pl",
                "Hello|blue|One|一|d|r|p|j|f|k|e|l",
                "Bye|red|Two|||||||||",
                "Hello|red|Three|||||||||"
            ),
            Table(
                "goals",
                ParseProgressionGoals,
                "moneyNeeded|type|ID|dialogue",
                "100|Ticket|Pond|Hello",
                "-|Gadget|Net",
                "-|Dialogue|Bye",
                "5K|Ticket|Barn"
            ),
            Table(
                "challenges",
                ParseChallenges,
                "id|description|goal|reward|unlockCondition|include",
                "Dry|d|act2|r|u|yes"
            ),
            Table(
                "achievements",
                ParseAchievements,
                "include|id|displayName|description|tokens|extraReward|hidden|smallPopup",
                "yes|Quack|n|d|1K|e|Yes|yes"
            ),
            Table("loans", ParseLoans, LoanColumns, "Slow|d|0.1|0.2|0.3|yes"),
            Table(
                "cosmetics",
                ParseCosmetics,
                "include|id|displayName|price|unlockCondition|unlockDescription",
                "yes|Oak_Table|Oak|4K|Dry|u"
            ),
            Table(
                "machine-tiers",
                ParseMachineTiers,
                "price|paymentCount|souls|bonusIncome|include",
                "1|1|1|1|yes",
                "2|2|2|2|no",
                "3T|4|5|0.5"
            )
        );
        var tables = StaticData.Instance;

        // Single also proves that Barn was left out: its flag is Yes, and just the lower-case yes
        // counts. The row is skipped before its missing cells matter. The maxCount cell, 9, does
        // not reach the record.
        Assert.Equal("['Pond','Wet',2000.0,1,-2,0.75,3,1.5,2.5,4]", Cells(tables.TicketData.Values.Single()));
        // The chances are put in order of luck from -3 to 3, although the sheet lists the plain
        // chance and the positive columns first.
        Assert.Equal(
            "['Pond','Duck',3000000.0,2,5,[1.0,2.0,3.0,4.0,5.0,6.0,7.5],3]",
            Cells(tables.TicketData["Pond"].symbols!.Single())
        );
        Assert.Equal("['Net',6,1000000000.0,1.5,2,0.25,1]", Cells(tables.UpgradeData["Net"]));
        // The type comes from the id without its space, and the value replaces both places marked
        // {x}.
        Assert.Equal("['Soft Hands','SoftHands','5% and 5%',7,1.5,3,5.0]", Cells(tables.PerkData["Soft Hands"]));
        // Rows with the same ID are gathered in sheet order, even with another dialogue between
        // them.
        Assert.Equal(["One", "Three"], tables.DialogueData["Hello"].lines.Select(line => line.english));
        Assert.Equal(
            "['blue','One','一','d','r','p','j','f','k','e','l']",
            Cells(tables.DialogueData["Hello"].lines[0])
        );
        // A dash instead of an amount adds the row's reward to the goal above it, so the first
        // goal has three rewards and the 5K one starts anew.
        Assert.Equal(
            [(100, 3), (5000, 1)],
            tables.ProgressionGoalData.Select(goal => ((int)goal.Target, goal.rewards.Length))
        );
        Assert.Equal("['Ticket','Pond','Hello','','']", Cells(tables.ProgressionGoalData[0].rewards[0]));
        Assert.Equal("['Dry','d','act2','r','u']", Cells(tables.ChallengeData["Dry"]));
        // The hidden flag is written Yes and therefore reads as false, while the popup's
        // lower-case yes reads as true.
        Assert.Equal("['Quack','n','d',1000.0,'e',false,true]", Cells(tables.AchievementData["Quack"]));
        Assert.Equal("['Slow','d',0.1,0.2,0.3]", Cells(tables.LoanData["Slow"]));
        Assert.Equal("['Oak_Table','Oak',4000.0,'Dry','u']", Cells(tables.CosmeticData["Oak_Table"]));
        // Tiers are numbered as they are imported, so the row marked no leaves no gap. The last
        // row has no include cell at all and is still taken, unlike in the tabs that ask for yes.
        Assert.Equal(["0", "1"], tables.MachineTiersData.Keys);
        Assert.Equal("[3000000000000.0,4,5,0.5]", Cells(tables.MachineTiersData["1"]));
    }

    /// <summary>
    /// In order: a decimal comma, a cell beyond the last column even in a row marked no, a repeated
    /// id, missing value columns and a missing include column.
    /// </summary>
    [Theory]
    [InlineData(typeof(FormatException), LoanColumns, "Slow|d|1,5|2|3|yes")]
    [InlineData(typeof(FormatException), LoanColumns, "Slow|d|1|2|3|no|stray")]
    [InlineData(typeof(ArgumentException), LoanColumns, "Slow|d|1|2|3|yes", "Slow|e|4|5|6|yes")]
    [InlineData(typeof(KeyNotFoundException), "id|include", "Slow|yes")]
    [InlineData(typeof(KeyNotFoundException), "id|description|lowValue|mediumValue|highValue", "Slow|d|1|2|3")]
    public void AFaultyTabStopsItsImport(Type error, params string[] rows) =>
        Assert.Throws(error, () => ParseLoans(Tab(rows)));

    /// <summary>
    /// The dash needs a goal above it, and here it stands in the first row.
    /// </summary>
    [Fact]
    public void ARewardCannotJoinAGoalBeforeThereIsOne() =>
        Assert.Throws<FormatException>(() => ParseProgressionGoals(Tab("moneyNeeded|type|ID", "-|Ticket|Pond")));

    [Fact]
    public void AnUnknownNameIsReportedAndItsRowStillImports()
    {
        using var game = GameDriver.StartEmpty();
        game.AllowError("Could not find enum");
        var perks = ParsePerks(Tab("include|id|value|description|price|priceIncrease|count", "yes|No Such|1|d|1|1|1"));
        // The perk falls back to the enum's zero value and stays in the table under its own id.
        Assert.Equal(0, (int)perks["No Such"].type);
        Assert.True(game.HasLogged("Could not find enum: NoSuch in type: T"));
    }

    /// <summary>
    /// Acts count from 1, so act 2 takes the second entry. Act 0 gets the first, act 9 the last,
    /// and a missing list gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 0)]
    [InlineData(new[] { 5, 6, 7 }, 0, 5)]
    [InlineData(new[] { 5, 6, 7 }, 2, 6)]
    [InlineData(new[] { 5, 6, 7 }, 9, 7)]
    public void AnActOutsideTheDebugSettingsTakesTheNearestEntry(int[]? amounts, int act, int expected) =>
        Assert.Equal(expected, new SO_DebugToolsSettings { SkipToActJP = amounts }.GetPrestigeCurrencyForAct(act));

    /// <summary>
    /// An empty string must become a row without cells; Split alone would give it one empty cell.
    /// </summary>
    static GoogleSheetsJSONWrapper Tab(params string[] rows) =>
        new() { values = [.. rows.Select(row => row == "" ? [] : row.Split('|').ToList())] };

    /// <summary>
    /// Uses the same JSON settings as Cells, so records are written and compared in one form.
    /// </summary>
    static (string, string) Table(string name, Func<GoogleSheetsJSONWrapper, object> parse, params string[] rows) =>
        (name, JsonConvert.SerializeObject(parse(Tab(rows)), TableJson.Settings));

    /// <summary>A record's stored values, in the order of its fields.</summary>
    static string Cells(object record)
    {
        // Whole doubles keep their .0 in this text, so an expected line also tells a double from
        // an int: 2000.0 against 1.
        var fields = JObject.FromObject(record, Newtonsoft.Json.JsonSerializer.Create(TableJson.Settings));
        return new JArray(fields.PropertyValues()).ToString(Formatting.None).Replace('"', '\'');
    }
}
