namespace Silverdust.Game;

/// <summary>How a ticket writes its amounts, multipliers and odds.</summary>
public static class TicketText
{
    /// <summary>The small gap between a number and its sign. Every amount begins with one.</summary>
    public const string Gap = "<space=2>";

    const double ShortenFrom = 100_000;

    public static string Amount(double value, bool includeK = false) => Gap + value.ToFormattedString(includeK);

    public static string Chance(float perMille) =>
        perMille switch
        {
            < 1 => $"<{Gap}0.1{Gap}%",
            < 10 => FormattableString.Invariant($"{perMille / 10:0.#}{Gap}%"),
            _ => FormattableString.Invariant($"{(int)(perMille / 10)}{Gap}%"),
        };

    /// <summary>What one set of a symbol brings, on a ticket whose level multiplies prizes so much.</summary>
    public static string Prize(SymbolData symbol, float levelMult)
    {
        var value = symbol.value * levelMult;
        return symbol switch
        {
            { type: SymbolType.Mult } => Times(Math.Max(1, symbol.countNeeded)),
            { type: SymbolType.OnlyMult } => Times(symbol.value),
            _ when Math.Abs(value) >= ShortenFrom => Amount(value, includeK: true),
            { IsSuperJackpotChanceSymbol: true } => "?",
            _ => Amount(value),
        };
    }

    static string Times(double factor) => FormattableString.Invariant($"x{Gap}{factor}");
}
