using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>What the player remembers of the odds beside the tickets opened in this run.</summary>
sealed class Notebook
{
    // What every player soon learns: levels come quickly at first, and each adds about this much.
    const double GainALevel = 1.15;
    const int LevelsHopedFor = 2;

    // A coin or a bot this much weaker than the ticket still gets through.
    const int Leeway = 2;

    readonly Dictionary<string, Note> notes = [];

    public void Read(Ticket ticket)
    {
        var id = ticket.TicketID;
        if (Eyes.IsOrdinary(id))
            notes[id] = new(ticket.Data.hardness, Eyes.Luck, Eyes.LevelOf(id), ReturnOf(ticket));
    }

    public bool Knows(string id) => notes.ContainsKey(id);

    public bool CoinCanScratch(string id) => !Knows(id) || notes[id].Hardness <= Eyes.CoinStrength + Leeway;

    public bool BotCanScratch(string id) =>
        Knows(id) && id != TicketIds.DayJob && notes[id].Hardness <= Eyes.Bot?.Strength + Leeway;

    /// <summary>Whether a ticket pays, or soon will. One that did not gets another look when luck has risen.</summary>
    public bool IsPromising(string id) =>
        !notes.TryGetValue(id, out var note)
        || note.Luck != Eyes.Luck
        || note.Return * Math.Pow(GainALevel, Eyes.LevelOf(id) - note.Level + LevelsHopedFor) > 1;

    public double? ReturnOf(string id) => notes.GetValueOrDefault(id)?.Return;

    // Worked out from the panel's rows and the count of slots, as if no symbol had a limit.
    static double ReturnOf(Ticket ticket)
    {
        var rows = PerkManager.Instance.OddsOf(ticket)!;
        var (prizes, multiplier) = (0.0, 1.0);
        foreach (var slots in ticket.SymbolSlots.GroupBy(slot => slot.SlotType))
        {
            var possible = rows.FindAll(row => Ticket.CanHold(slots.Key, row.data.type));
            var total = possible.Sum(row => row.chance);
            if (slots.Key == SymbolSlotType.OnlyMult)
                multiplier *= possible.Sum(row => row.data.value * row.chance / total);
            else
                foreach (var row in possible.Where(row => row.data.countNeeded > 0))
                {
                    var (symbol, chance) = (row.data, row.chance / total);
                    if (symbol.type == SymbolType.Mult)
                        multiplier *= Mean(slots.Count(), chance, copies => Math.Max(1, copies));
                    else
                        prizes += symbol.value * Mean(slots.Count(), chance, copies => copies / symbol.countNeeded);
                }
        }
        var printedMultiplier = PerkManager.Instance.GetTicketMult(ticket) * (Eyes.Machine?.IncomeMult ?? 1);
        return prizes * multiplier * ticket.LevelMult * printedMultiplier / ticket.Data.price;
    }

    /// <summary>The mean of something that depends on how many of the slots show a symbol.</summary>
    static double Mean(int slots, double chance, Func<int, double> worth)
    {
        var (mean, ways) = (0.0, 1.0);
        for (var copies = 0; copies <= slots; copies++)
        {
            mean += ways * Math.Pow(chance, copies) * Math.Pow(1 - chance, slots - copies) * worth(copies);
            ways *= (slots - copies) / (copies + 1.0);
        }
        return mean;
    }

    sealed record Note(int Hardness, int Luck, int Level, double Return);
}
