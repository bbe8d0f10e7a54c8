namespace Silverdust.Game;

/// <summary>What a symbol does when revealed. The symbol table holds the numbers.</summary>
public enum SymbolType
{
    Bad = -1,
    Dud = 0,
    Bonus = Dud,
    Small = 1,
    Jackpot = 2,
    SuperJackpot = 3,

    /// <summary>Pays nothing; how many are revealed sets the ticket's multiplier.</summary>
    Mult = 4,
    Multiplier = Mult,
    SelfDestruct = 5,
    SuperJackpotChance = 6,

    /// <summary>Pays nothing; its value is the ticket's multiplier.</summary>
    OnlyMult = 7,
}
