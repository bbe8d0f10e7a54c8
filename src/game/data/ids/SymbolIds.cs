namespace Silverdust.Game;

/// <summary>The symbols that have rules of their own.</summary>
public static class SymbolIds
{
    public const string Clean = "Clean";
    public const string Broken = "Broken";
    public const string GoldRing = "Gold Ring_DJ";
    public const string SuperJackpotChancePrefix = "SuperJPC";
    public const string SuperJackpotSuffix = "SJP";

    /// <summary>In no table: it is made up for tickets that have hit a jackpot.</summary>
    public const string GenericSuperJackpotChance = SuperJackpotChancePrefix + "_Generic";
}
