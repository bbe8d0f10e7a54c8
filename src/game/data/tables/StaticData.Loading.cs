/*
 * Fills the data object when it is created: tables first, then art and ticket templates by name,
 * and last the symbols grouped by ticket. GroupSymbols has to follow LoadTables, because it reads
 * the symbol table and writes into the loaded tickets.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

public sealed partial class StaticData
{
    // Of two sprites with one name, the earlier folder's wins.
    static readonly string[] SpriteFolders =
    [
        SpriteNames.TicketFolder,
        "Tickets/Symbols",
        "Upgrades",
        "perks",
        "Challenges",
        "Achievements/Sprites",
        "Cosmetics",
    ];

    protected override void OnCreate()
    {
        LoadTables();
        foreach (var sprite in SpriteFolders.SelectMany(Assets.Sprites))
            spriteDict.TryAdd(sprite.Name, sprite);
        // TryAdd keeps the first of two controllers with one name, where Add would throw.
        foreach (var controller in Assets.AnimationControllers("Cosmetics"))
            animationControllerDict.TryAdd(controller.Name, controller);
        foreach (var template in TicketTemplate.Names.Select(TicketTemplate.Load))
            ticketTemplates.TryAdd(template.Name, template);
        GroupSymbols();
    }

    /// <summary>
    /// Null or empty text deserializes to null and so yields an empty table; malformed JSON throws
    /// instead.
    /// </summary>
    static T Read<T>(string name)
        where T : class, new() =>
        JsonConvert.DeserializeObject<T>(Assets.ReadText($"tables/{name}.json") ?? "", TableJson.Settings) ?? new();

    static Dictionary<string, T> ReadRows<T>(string name) => Read<Dictionary<string, T>>(name);

    void LoadTables()
    {
        TicketData = ReadRows<TicketData>("tickets");
        symbolData = ReadRows<SymbolData>("symbols");
        UpgradeData = ReadRows<UpgradeData>("upgrades");
        PerkData = ReadRows<PerkData>("perks");
        DialogueData = ReadRows<DialogueData>("dialogues");
        ProgressionGoalData = Read<List<ProgressionGoalData>>("goals");
        ChallengeData = ReadRows<ChallengeData>("challenges");
        AchievementData = ReadRows<AchievementData>("achievements");
        LoanData = ReadRows<LoanData>("loans");
        CosmeticData = ReadRows<CosmeticData>("cosmetics");
        MachineTiersData = ReadRows<MachineTierData>("machine-tiers");
    }

    void GroupSymbols()
    {
        // A dictionary key cannot be null, so symbols without a ticket are gathered under the
        // empty string.
        foreach (var group in symbolData.Values.GroupBy(symbol => symbol.ticketID ?? ""))
            groupedSymbols[group.Key] = [.. group];
        // Each ticket receives the same list object that groupedSymbols holds. A ticket without
        // symbols logs an error and gets null.
        foreach (var (id, ticket) in TicketData)
            ticket.symbols = GetSymbols(id);
    }
}
