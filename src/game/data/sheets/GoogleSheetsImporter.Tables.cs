/*
 * Turns the cells of each balancing tab into the typed table that the game loads. Tabs with one
 * row per id go through IncludedById, which picks the rows marked for inclusion and hands each to
 * a row parser below. Dialogues, goals and machine tiers shape their rows themselves, because
 * several rows may form one entry or the key is a position. Row parsers find cells by column name,
 * so the order of columns is free, but a column read by indexer must exist or the tab fails.
 */
using System.Globalization;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Silverdust.Game;

// One parser for each tab. Written with TableJson.Settings, a result is that table's file.
public static partial class GoogleSheetsImporter
{
    /// <summary>
    /// Stands in the moneyNeeded column of a row that adds a reward to a goal already read.
    /// </summary>
    const string SameGoal = "-";

    /// <summary>
    /// The order here becomes the order of SymbolData.chances: "-3chance" lands at index 0,
    /// "chance" at 3 and "3chance" at 6. Reordering the names would shift the weights to other luck
    /// values.
    /// </summary>
    static readonly string[] ChanceColumns =
    [
        "-3chance",
        "-2chance",
        "-1chance",
        "chance",
        "1chance",
        "2chance",
        "3chance",
    ];

    public static Dictionary<string, TicketData> ParseTickets(GoogleSheetsJSONWrapper tab) => IncludedById(tab, Ticket);

    public static Dictionary<string, SymbolData> ParseSymbols(GoogleSheetsJSONWrapper tab) => IncludedById(tab, Symbol);

    public static Dictionary<string, UpgradeData> ParseUpgrades(GoogleSheetsJSONWrapper tab) =>
        IncludedById(tab, Upgrade);

    public static Dictionary<string, PerkData> ParsePerks(GoogleSheetsJSONWrapper tab) => IncludedById(tab, Perk);

    public static Dictionary<string, ChallengeData> ParseChallenges(GoogleSheetsJSONWrapper tab) =>
        IncludedById(tab, Challenge);

    public static Dictionary<string, AchievementData> ParseAchievements(GoogleSheetsJSONWrapper tab) =>
        IncludedById(tab, Achievement);

    public static Dictionary<string, LoanData> ParseLoans(GoogleSheetsJSONWrapper tab) => IncludedById(tab, Loan);

    public static Dictionary<string, CosmeticData> ParseCosmetics(GoogleSheetsJSONWrapper tab) =>
        IncludedById(tab, Cosmetic);

    /// <summary>
    /// Rows of one call share an "ID" and need not be adjacent; lines keep their row order, and
    /// calls follow the first appearance of their id. No include column is consulted.
    /// </summary>
    public static Dictionary<string, DialogueData> ParseDialogues(GoogleSheetsJSONWrapper tab) =>
        ConvertToDict(tab.values)
            .GroupBy(row => row["ID"], DialogueLine)
            .ToDictionary(call => call.Key, call => new DialogueData { id = call.Key, lines = [.. call] });

    /// <summary>
    /// Goals keep the order of their rows. Rows with amounts 100, "-" and 500 give two goals, the
    /// first with two rewards.
    /// </summary>
    public static List<ProgressionGoalData> ParseProgressionGoals(GoogleSheetsJSONWrapper tab)
    {
        List<ProgressionGoalData> goals = [];
        foreach (var row in ConvertToDict(tab.values))
        {
            // A "-" row joins the first goal whose amount equals that of the last goal added. With
            // no goals yet, Find never runs its test, so goals[^1] is not evaluated and the format
            // error follows.
            if (row["moneyNeeded"] != SameGoal)
                goals.Add(new() { moneyNeeded = ParseDouble(row["moneyNeeded"]), rewards = [Reward(row)] });
            else if (goals.Find(each => each.moneyNeeded == goals[^1].moneyNeeded) is { } goal)
                goal.rewards = [.. goal.rewards, Reward(row)];
            else
                throw new FormatException("The first goal has no amount.");
        }
        return goals;
    }

    /// <summary>
    /// Here a missing include cell or column counts as "yes", whereas IncludedById leaves such rows
    /// out. Filtering comes before numbering, so keys run from "0" without gaps: rows marked yes,
    /// no, yes become "0" and "1".
    /// </summary>
    public static Dictionary<string, MachineTierData> ParseMachineTiers(GoogleSheetsJSONWrapper tab) =>
        ConvertToDict(tab.values)
            .Where(row => row.GetValueOrDefault(IncludeColumn, Yes) == Yes)
            .Index()
            .ToDictionary(tier => tier.Index.ToString(CultureInfo.InvariantCulture), tier => MachineTier(tier.Item));

    static TicketData Ticket(Row row)
    {
        // Checked like any number, though a ticket has no use for it.
        _ = ParseInt(row["maxCount"]);
        return new()
        {
            id = row["id"],
            description = row["description"],
            price = ParseDouble(row["price"]),
            hardness = ParseInt(row["hardness"]),
            baseLuck = ParseInt(row["baseLuck"]),
            scratchRatio = ParseFloat(row["scratchRatio"]),
            xpNeeded = ParseInt(row["xpNeeded"]),
            xpIncreaseMult = ParseFloat(row["xpIncreaseMult"]),
            valueMultIncrease = ParseFloat(row["valueMultIncrease"]),
            catalog = ParseInt(row["catalog"]),
        };
    }

    /// <summary>
    /// Ids are the keys of the whole symbol table, so two tickets cannot both list one id; a
    /// repeated id throws.
    /// </summary>
    static SymbolData Symbol(Row row) =>
        new()
        {
            ticketID = row["ticketID"],
            id = row["id"],
            value = ParseDouble(row["value"]),
            countNeeded = ParseInt(row["countNeeded"]),
            maxCount = ParseInt(row["maxCount"]),
            chances = [.. ChanceColumns.Select(column => ParseFloat(row[column]))],
            type = ParseName<SymbolType>(row["type"]),
        };

    /// <summary>
    /// The operator's name reaches the enum parser as written, while symbol and perk types have
    /// their spaces removed first.
    /// </summary>
    static UpgradeData Upgrade(Row row) =>
        new()
        {
            id = row["id"],
            upgradeCount = ParseInt(row["upgradeCount"]),
            basePrice = ParseDouble(row["basePrice"]),
            priceIncrease = ParseFloat(row["priceIncrease"]),
            valueIncreaseOperator = Helper.ParseEnum<MathOperator>(row["valueIncreaseOperator"]),
            valueIncrease = ParseFloat(row["valueIncrease"]),
            panelIndex = ParseInt(row["panelIndex"]),
        };

    /// <summary>
    /// The perk's type is its id without spaces, so each included id must name a PerkType.
    /// </summary>
    static PerkData Perk(Row row)
    {
        // Read first because the description quotes it: "+{x}%" with 5 becomes "+5%". The "%" must
        // survive, as PerkData.GetValue divides by 100 when it finds one.
        var value = ParseFloat(row["value"]);
        return new()
        {
            id = row["id"],
            type = ParseName<PerkType>(row["id"]),
            description = row["description"].Replace("{x}", value.ToString(CultureInfo.InvariantCulture)),
            price = ParseInt(row["price"]),
            priceIncrease = ParseFloat(row["priceIncrease"]),
            count = ParseInt(row["count"]),
            value = value,
        };
    }

    /// <summary>
    /// The column names are the sheet's own and differ from the locale codes in GetLine: Brazilian
    /// Portuguese is "pt" here and "pt-BR" there.
    /// </summary>
    static DialogueLineData DialogueLine(Row row) =>
        new()
        {
            voice = row["voice"],
            english = row["en"],
            chineseSimplified = row["zh-Hans"],
            german = row["de"],
            russian = row["ru"],
            brazilianPortuguese = row["pt"],
            japanese = row["ja"],
            french = row["fr"],
            korean = row["ko"],
            spanish = row["es"],
            polish = row["pl"],
        };

    /// <summary>
    /// The last three cells may be absent, since a short row lacks its last columns; they then
    /// become empty text. A missing type or ID throws.
    /// </summary>
    static ProgressionRewardData Reward(Row row) =>
        new()
        {
            type = row["type"],
            id = row["ID"],
            dialogue = row.GetValueOrDefault("dialogue", ""),
            condition = row.GetValueOrDefault("condition", ""),
            instantClaim = row.GetValueOrDefault("instantClaim", ""),
        };

    static ChallengeData Challenge(Row row) =>
        new()
        {
            id = row["id"],
            description = row["description"],
            goal = row["goal"],
            reward = row["reward"],
            unlockCondition = row["unlockCondition"],
        };

    /// <summary>
    /// Only the exact text "yes" sets a flag; other text, such as "Yes", leaves it false.
    /// </summary>
    static AchievementData Achievement(Row row) =>
        new(
            row["id"],
            row["displayName"],
            row["description"],
            ParseDouble(row["tokens"]),
            row["extraReward"],
            hidden: row["hidden"] == Yes,
            smallPopup: row["smallPopup"] == Yes
        );

    static LoanData Loan(Row row) =>
        new()
        {
            id = row["id"],
            description = row["description"],
            lowValue = ParseFloat(row["lowValue"]),
            mediumValue = ParseFloat(row["mediumValue"]),
            highValue = ParseFloat(row["highValue"]),
        };

    static CosmeticData Cosmetic(Row row) =>
        new()
        {
            id = row["id"],
            displayName = row["displayName"],
            price = ParseDouble(row["price"]),
            unlockCondition = row["unlockCondition"],
            unlockDescription = row["unlockDescription"],
        };

    /// <summary>
    /// Only the price may carry a suffix such as "200T"; the other cells must be plain numbers.
    /// </summary>
    static MachineTierData MachineTier(Row row) =>
        new(
            ParseDouble(row["price"]),
            ParseInt(row["paymentCount"]),
            ParseInt(row["souls"]),
            ParseFloat(row["bonusIncome"])
        );
}
