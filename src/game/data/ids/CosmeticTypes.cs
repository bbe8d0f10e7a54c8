namespace Silverdust.Game;

/// <summary>The things that can wear a skin, as the second word of a cosmetic's id names them.</summary>
public static class CosmeticTypes
{
    public const string Table = "table";
    public const string Phone = "phone";
    public const string Cat = "cat";
    public const string Bot = "bot";
}
