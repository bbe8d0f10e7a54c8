/*
 * Turns a ticket's symbol table into a list of weights for the player's luck, adjusted by the
 * perks. OddsOf does the work on fresh entries, and GetSymbolChances also remembers the result so
 * that GetChance and SetChance can address it by symbol id. The day job's plates get their own
 * step, in which weight moves from other symbols to the clean one. The chance of a super jackpot's
 * extra symbol is worked out separately.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

// What the perks do to the odds.
public sealed partial class PerkManager
{
    /// <summary>
    /// Holds the same SymbolChance objects as the list last handed out, so SetChance also changes
    /// the weights in the caller's list. When GetSymbolChances returns null, the earlier content
    /// stays.
    /// </summary>
    readonly List<SymbolChance> symbols = [];

    public float SuperLuckyPerkBadSymbolChance { get; init; } = 0.75f;
    public float SuperLuckyPerkGoodSymbolChance { get; init; } = 15000;

    /// <summary>The symbols that a ticket can draw at the player's luck, with their weights. The caller owns the list.</summary>
    public List<SymbolChance>? GetSymbolChances(Ticket? ticket)
    {
        if (OddsOf(ticket) is not { } odds)
            return null;
        // What GetChance and SetChance work on afterwards.
        symbols.Clear();
        symbols.AddRange(odds);
        return odds;
    }

    /// <summary>The same symbols and weights, asked without changing anything.</summary>
    public List<SymbolChance>? OddsOf(Ticket? ticket)
    {
        if (ticket?.Data is not { symbols: { Count: > 0 } rows } data)
            return null;
        var column = ticket.GetLuckIndex();
        // The luck index picks the column, and one past the end gives 0, which drops the symbol
        // below. With chances 5 and 8, index 1 gives 8 and index 2 gives 0. New entries are made
        // so that the adjustments do not reach the static data.
        var odds = rows.Select(row => new SymbolChance(row, row.chances.ElementAtOrDefault(column))).ToList();
        if (data.id == TicketIds.DayJob)
            AdjustPlates(odds);
        if (IsActive(PerkType.SuperLucky) && Ticket.IsSuperJackpotTicket(data.id))
            foreach (var symbol in odds)
                symbol.chance = symbol.data.type switch
                {
                    SymbolType.SuperJackpotChance => SuperLuckyPerkGoodSymbolChance,
                    SymbolType.SuperJackpot => SuperLuckyPerkBadSymbolChance,
                    _ => symbol.chance,
                };
        // Comes after the adjustments: a symbol whose weight was moved away entirely goes, while a
        // clean plate that began at 0 has had its chance to gain some.
        odds.RemoveAll(symbol => symbol.chance <= 0);
        return odds;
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
        var symbol = SymbolData.SuperJackpotChanceOf(ticketID);
        // With 20 slots this is 100 / 20 * 0.1 = 0.5, or 50 in cheat mode; SuperLucky then doubles
        // it. The clamp matters with few slots, as one slot in cheat mode would give 1000. No
        // slots give 0, which avoids dividing by zero.
        var perSlot = slotCount > 0 ? 100f / slotCount * (GameManager.Current is { CheatMode: true } ? 10 : 0.1f) : 0;
        perSlot = Math.Clamp(IsActive(PerkType.SuperLucky) ? 2 * perSlot : perSlot, 0, 100);
        Log.Info(FormattableString.Invariant($"Super jackpot chance: {perSlot}"));
        chance = new(symbol, perSlot);
        return true;
    }

    public float GetChance(string symbolID) => ChanceIn(symbols, symbolID);

    public void SetChance(string symbolID, float chance) => SetChanceIn(symbols, symbolID, chance);

    static float ChanceIn(List<SymbolChance> odds, string symbolID) =>
        odds.Find(symbol => symbol.data.id == symbolID)?.chance ?? 0;

    /// <summary>
    /// A symbol that is not in the list is left out silently; nothing is added.
    /// </summary>
    static void SetChanceIn(List<SymbolChance> odds, string symbolID, float chance) =>
        odds.Find(symbol => symbol.data.id == symbolID)?.chance = chance;

    void AdjustPlates(List<SymbolChance> odds)
    {
        if (!IsActive(PerkType.FineDining))
            MoveToClean(odds, SymbolIds.GoldRing, share: 1);
        // Without SoftHands its value is 0, so the share is 0 and nothing moves.
        if (SaveData.Current.GetTicketProgressionData(TicketIds.DayJob) is { level: > 0 })
            MoveToClean(odds, SymbolIds.Broken, ValueOf(PerkType.SoftHands) * BoughtCount(PerkType.SoftHands));
    }

    /// <summary>
    /// Keeps the total weight when both symbols are listed: with 20 broken, 50 clean and a share of
    /// 0.25, 5 moves and leaves 15 and 55. The amount is taken first, before either weight is
    /// written.
    /// </summary>
    static void MoveToClean(List<SymbolChance> odds, string symbolID, float share)
    {
        var moved = ChanceIn(odds, symbolID) * share;
        SetChanceIn(odds, SymbolIds.Clean, ChanceIn(odds, SymbolIds.Clean) + moved);
        SetChanceIn(odds, symbolID, ChanceIn(odds, symbolID) - moved);
    }
}
