/*
 * Fills a ticket's slots with symbols, either from a given list or by weighted draws. Generate
 * picks the way, and only after draws does a last roll get to overwrite the final slot. Restore
 * calls GenerateCustom directly, so a saved ticket comes back without a draw. Data has to be set
 * first, as UpdateData does.
 */
namespace Silverdust.Game;

public sealed partial class Ticket
{
    public static bool CanHold(SymbolSlotType slotType, SymbolType symbolType) =>
        slotType switch
        {
            SymbolSlotType.Default => symbolType is not (SymbolType.SuperJackpot or SymbolType.OnlyMult),
            SymbolSlotType.OnlyMult => symbolType == SymbolType.OnlyMult,
            _ => true,
        };

    /// <summary>Draws all symbols anew.</summary>
    public void Generate()
    {
        if (Data is null)
        {
            Log.Error("Tried to generate ticket when data is null");
            return;
        }
        if (ProgressionManager.Instance.CheckGenerateCustomTicket(this, out var custom))
        {
            GenerateCustom(custom);
            return;
        }

        var weights = new OrderedDictionary<SymbolData, float>();
        // With no chances the weights stay empty, and each slot falls back to the table's first
        // row in Draw.
        foreach (var each in PerkManager.Instance.GetSymbolChances(this) ?? [])
            weights[each.data] = each.chance;
        GenerateSymbols(weights);
        RollSuperJackpotChance();
    }

    /// <summary>One weighted draw a slot. A symbol that reaches its cap is taken out of the weights.</summary>
    public void GenerateSymbols(OrderedDictionary<SymbolData, float> weights)
    {
        var copies = new Dictionary<SymbolData, int>();
        foreach (var slot in SymbolSlots)
        {
            if (Draw(slot.SlotType, weights) is not { } symbol)
                continue;
            Log.Info($"PICKED: {symbol.id} type:{(int)symbol.type}");
            copies[symbol] = copies.GetValueOrDefault(symbol) + 1;
            // A maxCount of 0 means no cap. With a cap of 2, the second copy removes the symbol
            // from the caller's dictionary, so later slots draw among the rest.
            if (symbol.maxCount != 0 && copies[symbol] >= symbol.maxCount)
                weights.Remove(symbol);
            slot.UpdateData(symbol, this);
        }
    }

    public void GenerateCustom(IReadOnlyList<SymbolData> symbols)
    {
        // Checked before any slot is touched, so a list of the wrong length leaves the ticket as
        // it was.
        if (symbols.Count != SymbolSlots.Count)
        {
            Log.Error("Tried to generate custom ticket with incorrect amount of symbols!");
            return;
        }
        for (var i = 0; i < symbols.Count; i++)
            SymbolSlots[i].UpdateData(symbols[i], this);
    }

    /// <summary>The column of the symbols' chances that the player's luck selects.</summary>
    public int GetLuckIndex() =>
        Helper.GetMappedIndex(Data.symbols![0].chances.Length, Player.Instance.Scratching.ScratchLuck, Data.baseLuck);

    SymbolData? Draw(SymbolSlotType slotType, OrderedDictionary<SymbolData, float> weights)
    {
        if (slotType == SymbolSlotType.Default)
            Log.Info("Normal");
        var pool = weights.Where(each => Accepts(slotType, each.Key.type)).ToList();
        if (pool.Count > 0)
            return pool[Helper.GetRandomWeightedIndex([.. pool.Select(each => each.Value)])].Key;

        // A fault in the tables. The first row keeps the ticket playable.
        Log.Error($"No symbol is left for a {slotType} slot of ticket: {TicketID}");
        return Data.symbols?.FirstOrDefault();
    }

    /// <summary>
    /// While cheating, a super jackpot slot takes nothing but super jackpot symbols, except on a
    /// final chance, which keeps the normal rule.
    /// </summary>
    bool Accepts(SymbolSlotType slotType, SymbolType symbolType) =>
        slotType == SymbolSlotType.SuperJackpot && IsCheating && !IsFinalChance
            ? symbolType == SymbolType.SuperJackpot
            : CanHold(slotType, symbolType);

    // Every slot gives a roll, but it is always the last one that gets the symbol.
    void RollSuperJackpotChance()
    {
        if (!PerkManager.Instance.TryGetSuperJackpotChanceChance(Data.id, SymbolSlots.Count, out var super))
            return;
        // Any stops at the first hit, so more slots mean better odds: at 0.1 a roll, three slots
        // hit with 1 - 0.9³, about 27%.
        if (SymbolSlots.Any(_ => Rng.Value < super.chance / Helper.PerMille))
            SymbolSlots[^1].UpdateData(super.data, this);
    }
}
