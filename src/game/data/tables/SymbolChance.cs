namespace Silverdust.Game;

/// <summary>A symbol and its weight in one draw.</summary>
public sealed class SymbolChance(SymbolData data, float chance)
{
    public SymbolData data = data;
    public float chance = chance;
}
