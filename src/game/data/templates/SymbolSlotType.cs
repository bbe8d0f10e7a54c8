namespace Silverdust.Game;

/// <summary>Which of its ticket's symbols a slot may draw.</summary>
public enum SymbolSlotType
{
    /// <summary>All but super-jackpot symbols and those of a multiplier slot.</summary>
    Default = 0,
    Normal = Default,
    OnlyMult = 1,

    /// <summary>Any symbol at all.</summary>
    NotMult = 2,
    SuperJackpot = 3,
}
