namespace Silverdust.Game;

/// <summary>A symbol of one kind of ticket.</summary>
public sealed class SymbolData
{
    public string ticketID = null!;
    public string id = null!;

    /// <summary>What one complete set pays, or the multiplier of an <see cref="SymbolType.OnlyMult"/> symbol.</summary>
    public double value;

    /// <summary>The copies that make a set; 0 never pays.</summary>
    public int countNeeded;

    /// <summary>The most copies on one ticket; 0 for no limit.</summary>
    public int maxCount;

    /// <summary>One weight for each luck from -3 to +3.</summary>
    public float[] chances = null!;
    public SymbolType type;

    /// <summary>The name of its icon.</summary>
    public string SharedID => id.GetSharedID();
    public bool IsSuperJackpotChanceSymbol => id.HasPrefix(SymbolIds.SuperJackpotChancePrefix);
    public bool IsSuperJackpotSymbol => id.HasSuffix(SymbolIds.SuperJackpotSuffix);
    public SymbolType SymbolType => type;
    public int MultiplierValue => countNeeded;

    /// <summary>The symbol that starts a super jackpot. It is in no table: each ticket that draws it makes its own.</summary>
    public static SymbolData SuperJackpotChanceOf(string ticketID) =>
        new()
        {
            ticketID = ticketID,
            id = SymbolIds.GenericSuperJackpotChance,
            countNeeded = 1,
            maxCount = 1,
            chances = [0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1],
            type = SymbolType.SuperJackpotChance,
        };
}
