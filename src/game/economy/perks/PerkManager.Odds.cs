using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

// What the perks do to the odds.
public sealed partial class PerkManager
{
    readonly List<SymbolChance> symbols = [];

    public float SuperLuckyPerkBadSymbolChance { get; init; } = 0.75f;
    public float SuperLuckyPerkGoodSymbolChance { get; init; } = 15000;

    /// <summary>The symbols that a ticket can draw at the player's luck, with their weights. The caller owns the list.</summary>
    public List<SymbolChance>? GetSymbolChances(Ticket? ticket)
    {
        if (ticket?.Data is not { symbols: { Count: > 0 } rows } data)
            return null;
        var column = ticket.GetLuckIndex();
        symbols.Clear();
        symbols.AddRange(rows.Select(row => new SymbolChance(row, row.chances.ElementAtOrDefault(column))));
        if (data.id == TicketIds.DayJob)
            AdjustPlates();
        if (IsActive(PerkType.SuperLucky) && Ticket.IsSuperJackpotTicket(data.id))
            foreach (var symbol in symbols)
                symbol.chance = symbol.data.type switch
                {
                    SymbolType.SuperJackpotChance => SuperLuckyPerkGoodSymbolChance,
                    SymbolType.SuperJackpot => SuperLuckyPerkBadSymbolChance,
                    _ => symbol.chance,
                };
        symbols.RemoveAll(symbol => symbol.chance <= 0);
        return [.. symbols];
    }

    /// <summary>The extra symbol that starts a super jackpot, and its chance in a thousand for each slot.</summary>
    public bool TryGetSuperJackpotChanceChance(
        string ticketID,
        int slotCount,
        [NotNullWhen(true)] out SymbolChance? chance
    )
    {
        chance = null;
        if (!SaveData.Current.layerOne.superJackpotTickets.Contains(ticketID))
            return false;
        var symbol = new SymbolData
        {
            ticketID = ticketID,
            id = SymbolIds.GenericSuperJackpotChance,
            countNeeded = 1,
            maxCount = 1,
            chances = [0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1],
            type = SymbolType.SuperJackpotChance,
        };
        var perSlot = slotCount > 0 ? 100f / slotCount * (GameManager.Current is { CheatMode: true } ? 10 : 0.1f) : 0;
        perSlot = Math.Clamp(IsActive(PerkType.SuperLucky) ? 2 * perSlot : perSlot, 0, 100);
        Log.Info(FormattableString.Invariant($"Super jackpot chance: {perSlot}"));
        chance = new(symbol, perSlot);
        return true;
    }

    public float GetChance(string symbolID) => symbols.Find(symbol => symbol.data.id == symbolID)?.chance ?? 0;

    public void SetChance(string symbolID, float chance) =>
        symbols.Find(symbol => symbol.data.id == symbolID)?.chance = chance;

    void AdjustPlates()
    {
        if (!IsActive(PerkType.FineDining))
            MoveToClean(SymbolIds.GoldRing, share: 1);
        if (SaveData.Current.GetTicketProgressionData(TicketIds.DayJob) is { level: > 0 })
            MoveToClean(SymbolIds.Broken, ValueOf(PerkType.SoftHands) * BoughtCount(PerkType.SoftHands));
    }

    void MoveToClean(string symbolID, float share)
    {
        var moved = GetChance(symbolID) * share;
        SetChance(SymbolIds.Clean, GetChance(SymbolIds.Clean) + moved);
        SetChance(symbolID, GetChance(symbolID) - moved);
    }
}
