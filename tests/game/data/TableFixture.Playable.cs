using Newtonsoft.Json;

namespace Silverdust.Tests;

// A small but whole game with round numbers, so that rebalancing the shipped tables breaks no test. It borrows the
// shipped art, texts, calls and ticket templates.
static partial class TableFixture
{
    /// <summary>Costs 10; six slots. Three Cherries pay 10, three Lemons 30, three Red Sevens 500 and the jackpot.</summary>
    public const string MatchTicket = "Cherry Rush";

    /// <summary>Costs 100; seven slots. A Leaf pays 20, a Honey Pot 1000 and the jackpot, a Worm costs 50.</summary>
    public const string MineTicket = TicketIds.AppleTree;

    /// <summary>Costs 1000, hardness 3; six slots and a multiplier slot. Two Sardines pay 100.</summary>
    public const string HardTicket = "Deep Blue";

    const string Goals = """
        [
          { moneyNeeded: 20, rewards: [
            { type: 'Custom Table Item', id: 'Act 1 Catalog', dialogue: 'catalog1' }, { type: 'Ticket', id: 'Cherry Rush' } ] },
          { moneyNeeded: 200, rewards: [
            { type: 'Custom Table Item', id: 'Upgrade Catalog' }, { type: 'Gadget', id: 'Trash Can' } ] },
          { moneyNeeded: 2000, rewards: [{ type: 'Ticket', id: 'Apple Tree' }, { type: 'Ticket', id: 'Deep Blue' }] },
          { moneyNeeded: 1e9, rewards: [{ type: 'Ticket', id: 'Final Chance' }] }
        ]
        """;

    /// <summary>
    /// Plates cost 1 and pay 3. Every ticket levels after 5 cash-outs, and a level doubles its prizes. Every upgrade
    /// costs 100, and its next level twice that.
    /// </summary>
    /// <param name="tables">Tables to use in place of the fixture's own.</param>
    public static GameOptions Playable(params (string Name, string Json)[] tables)
    {
        var files = new Dictionary<string, string?>();
        (string, string)[] own =
        [
            ("tickets", Keyed(Tickets(), row => row.id)),
            ("symbols", Keyed(Symbols(), row => row.id)),
            ("upgrades", Keyed(Upgrades(), row => row.id)),
            ("goals", Goals),
        ];
        foreach (var (name, json) in own.Concat(tables))
            files[$"tables/{name}.json"] = json;
        return new() { Assets = files };
    }

    /// <summary>Starts the game on the playable tables, from a new save with these changes.</summary>
    public static GameDriver Play(Action<SaveData>? edit = null, params (string Name, string Json)[] tables) =>
        GameDriver.Start(edit ?? (_ => { }), Playable(tables));

    /// <summary>Lays a ticket on the saved table; the symbols, if any are given, are the ones under its foil.</summary>
    public static void Lay(this SaveData save, string ticketId, params string[] symbols) =>
        save.layerOne.tableItemSaves.Add(
            new()
            {
                id = ticketId,
                cachedSymbols = [.. symbols],
                posX = 0.6f * save.layerOne.tableItemSaves.Count,
            }
        );

    /// <summary>Scratches the open super ticket, lets a super jackpot's popup go and cashes the ticket out.</summary>
    public static void PlayOutSuperTicket(this GameDriver game)
    {
        game.ScratchAll();
        game.Wait(2);
        if (game.Shows("Continue"))
            game.Click("popup_continue");
        game.CashOut();
        game.Wait(1.5);
    }

    /// <summary>The fixture's tickets, with one kind as hard as this.</summary>
    public static (string Name, string Json) Hardness(string ticketId, int hardness) =>
        (
            "tickets",
            Keyed(
                Tickets().Select(row => row.id == ticketId ? Kind(row.id, row.price, row.catalog, hardness) : row),
                row => row.id
            )
        );

    static IEnumerable<TicketData> Tickets() =>
        [
            Kind(TicketIds.DayJob, price: 1, catalog: 0),
            Kind(TicketIds.Loan, price: 0, catalog: -1),
            Kind(MatchTicket, price: 10, catalog: 1),
            Kind(MineTicket, price: 100, catalog: 1),
            Kind(HardTicket, price: 1000, catalog: 1, hardness: 3),
            Kind(TicketIds.FinalChance, price: 1e9, catalog: 1),
            Kind(TicketIds.SuperPrefix + MatchTicket, price: 0, catalog: -1),
        ];

    static IEnumerable<SymbolData> Symbols() =>
        [
            Symbol(TicketIds.DayJob, SymbolIds.Clean, 3, weight: 900),
            Symbol(TicketIds.DayJob, SymbolIds.Broken, -1, SymbolType.Bad, weight: 90),
            Symbol(TicketIds.DayJob, SymbolIds.GoldRing, 100, SymbolType.Jackpot, weight: 10),
            Symbol(TicketIds.Loan, "Signature", 5),
            Symbol(MatchTicket, "Cherries", 10, needed: 3, weight: 600),
            Symbol(MatchTicket, "Lemon", 30, needed: 3, weight: 395),
            Symbol(MatchTicket, "Red Seven", 500, SymbolType.Jackpot, needed: 3, weight: 5),
            Symbol(MineTicket, "Leaf", 20, weight: 500),
            Symbol(MineTicket, "Honey Pot", 1000, SymbolType.Jackpot, weight: 0.5f),
            Symbol(MineTicket, "Worm", -50, SymbolType.Bad, weight: 499.5f, most: 2),
            Symbol(HardTicket, "Sardine", 100, needed: 2),
            Symbol(HardTicket, "Octopus", 0, SymbolType.Mult, needed: 2),
            Symbol(HardTicket, "Times3", 3, SymbolType.OnlyMult),
            Symbol(TicketIds.FinalChance, "Skull", 0, SymbolType.Bad),
            Symbol(TicketIds.SuperPrefix + MatchTicket, "Crown_SJP", 5000, SymbolType.SuperJackpot, needed: 3),
            Symbol(TicketIds.SuperPrefix + MatchTicket, "Peanuts_SJP", 40),
        ];

    /// <summary>The fixture's upgrades, with one whose level multiplies by this.</summary>
    public static (string Name, string Json) UpgradeFactor(string upgradeId, float factor) =>
        (
            "upgrades",
            Keyed(
                Upgrades()
                    .Select(row =>
                    {
                        if (row.id == upgradeId)
                            (row.valueIncreaseOperator, row.valueIncrease) = (MathOperator.Mult, factor);
                        return row;
                    }),
                row => row.id
            )
        );

    static IEnumerable<UpgradeData> Upgrades()
    {
        var shipped = File.ReadAllText(Path.Combine(AssetLibrary.ShippedRoot, "tables", "upgrades.json"));
        foreach (var row in JsonConvert.DeserializeObject<Dictionary<string, UpgradeData>>(shipped)!.Values)
        {
            (row.basePrice, row.priceIncrease) = (100, 2);
            yield return row;
        }
    }

    static TicketData Kind(string id, double price, int catalog, int hardness = 0) =>
        new()
        {
            id = id,
            price = price,
            catalog = catalog,
            hardness = hardness,
            scratchRatio = 0.6f,
            xpNeeded = 5,
            xpIncreaseMult = 1,
            valueMultIncrease = 2,
        };

    static SymbolData Symbol(
        string ticket,
        string id,
        double value,
        SymbolType type = SymbolType.Small,
        int needed = 1,
        float weight = 100,
        int most = 0
    ) =>
        new()
        {
            ticketID = ticket,
            id = id,
            value = value,
            type = type,
            countNeeded = needed,
            maxCount = most,
            chances = [.. Enumerable.Repeat(weight, 7)],
        };

    static string Keyed<T>(IEnumerable<T> rows, Func<T, string> key) =>
        JsonConvert.SerializeObject(rows.ToDictionary(key), TableJson.Settings);
}
