using System.Globalization;

namespace Silverdust.Game;

public sealed partial class Ticket
{
    /// <summary>The money that a loan tops the player up to.</summary>
    public const double LoanTopUp = 5;

    const double CheatValueMult = 10000;
    const double DoubleRewardMult = 2;
    const float MultBounceScale = 0.2f;
    const float MultBounceDuration = 0.4f;

    float lastTicketMult;

    /// <summary>What the levels of this kind of ticket multiply prizes by. A super edition has its plain ticket's.</summary>
    public float LevelMult
    {
        get
        {
            var levels = SaveData.Current.layerOne.ticketProgressionDict;
            var plainId = IsSuperJackpot ? TicketID[TicketIds.SuperPrefix.Length..] : TicketID;
            var kind = levels.ContainsKey(plainId)
                ? StaticData.Instance.TicketData.GetValueOrDefault(plainId, Data)
                : Data;
            return Helper.GetPredictedValueFloat(1, kind.valueMultIncrease, levels[kind.id].level);
        }
    }

    /// <summary>How many slots hold each symbol, in the order in which the symbols first occur.</summary>
    public OrderedDictionary<SymbolData, int> GetSymbolCountDict(bool includeNonRevealed)
    {
        var counts = new OrderedDictionary<SymbolData, int>();
        foreach (var slot in SymbolSlots)
            if (slot.Data is { } symbol && (includeNonRevealed || slot.IsScratched))
                counts[symbol] = counts.GetValueOrDefault(symbol) + 1;
        return counts;
    }

    /// <summary>What the ticket pays, unrounded.</summary>
    public double GetValue(out bool hasJackpot, bool includeNonRevealed = false, bool updateMultLabel = true)
    {
        hasJackpot = false;
        return TicketID == TicketIds.Loan
            ? LoanValue()
            : PrizeOf(includeNonRevealed, GetMult(updateMultLabel), out hasJackpot);
    }

    /// <summary>What the ticket would pay now, unrounded, asked without changing anything: no label, no remembered multiplier.</summary>
    public double Worth(bool includeNonRevealed = false) =>
        TicketID == TicketIds.Loan ? LoanValue() : PrizeOf(includeNonRevealed, Multipliers().Total, out _);

    // Only what is lent is paid out, and no more is lent beside the last loan.
    static double LoanValue()
    {
        return LoanPanel.IsLentOut ? 0 : Math.Max(0, LoanTopUp - SaveData.Current.layerOne.GetMoney());
    }

    double PrizeOf(bool includeNonRevealed, float mult, out bool hasJackpot)
    {
        hasJackpot = false;
        var (symbolMult, sum) = (1.0, 0.0);
        foreach (var (symbol, count) in GetSymbolCountDict(includeNonRevealed))
        {
            hasJackpot |= IsJackpotSet(symbol, count);
            if (symbol.type == SymbolType.OnlyMult)
                symbolMult = symbol.value;
            else if (symbol.countNeeded == 0)
                continue;
            else if (symbol.type == SymbolType.Mult)
                symbolMult = Math.Max(1, (double)count / symbol.countNeeded);
            else
                sum += GetSetValue(symbol) * (count / symbol.countNeeded);
        }
        return symbolMult * sum * mult * (IsCheating ? CheatValueMult : 1) * (IsDoubleReward ? DoubleRewardMult : 1);
    }

    public bool HasJackpot(bool includeNonRevealed = false) =>
        GetSymbolCountDict(includeNonRevealed).Any(each => IsJackpotSet(each.Key, each.Value));

    /// <summary>Whether any slot, covered or not, holds the chance of a super jackpot.</summary>
    public bool HasSuperJackpot(bool includeNonRevealed = false) =>
        DrawnSymbols.Any(symbol => symbol.IsSuperJackpotChanceSymbol);

    /// <summary>Everything but the symbols that multiplies the prize: level, perks, loans and the machine.</summary>
    public float GetMult(bool updateMultLabel = true)
    {
        var (ticketMult, machineMult, total) = Multipliers();
        if (updateMultLabel)
            UpdateMultLabel(ticketMult, machineMult);
        lastTicketMult = ticketMult;
        return total;
    }

    (float Ticket, float Machine, float Total) Multipliers()
    {
        var ticketMult =
            PerkManager.Instance.GetTicketMult(this) - (LoanPanel.Current?.GetTicketMultReduction(this) ?? 0);
        var machineMult = TheMachine.Current?.IncomeMult ?? 1;
        var boughtMult = PerkManager.Instance.IsActive(PerkType.TicketMultiplier)
            ? Math.Max(1, SaveData.Current.layerOne.ticketsBought.Count)
            : 1;
        return (ticketMult, machineMult, LevelMult * ticketMult * machineMult * boughtMult);
    }

    public void UpdateMultLabel(float ticketMult, float machineMult)
    {
        if (MultLabel is null)
            return;
        var percent = (int)MathF.Round((ticketMult - 1) * 100);
        var perks = ticketMult == 1 ? "" : FormattableString.Invariant($"{(ticketMult > 1 ? "+" : "")}{percent}%");
        var machine = machineMult == 1 ? "" : "x" + machineMult.ToString(CultureInfo.InvariantCulture);
        MultLabel.Text = $"{perks} {machine}".Trim();
        MultLabel.Object.Active = MultLabel.Text.Length > 0;
        if (MultLabel.Object.Active && ticketMult != lastTicketMult)
            MultLabel.Object.Bounce(MultBounceScale, MultBounceDuration);
    }

    /// <summary>Buys, scratches and cashes the ticket in one go, for balancing, and draws it anew.</summary>
    public double Simulate()
    {
        var value = GetValue(out _, includeNonRevealed: true);
        Player.Instance.Wallet.AddMoney(value, TicketID);
        Player.Instance.Wallet.ForceSubtract(Data.price);
        Generate();
        return value;
    }

    static bool IsJackpotSet(SymbolData symbol, int count) =>
        symbol.type == SymbolType.Jackpot && count >= symbol.countNeeded;

    double GetSetValue(SymbolData symbol)
    {
        var value = SymbolSlots.First(slot => slot.Data == symbol).GetValue();
        return value < 0 && AdsRewardManager.IsProtected ? 0 : value;
    }
}
