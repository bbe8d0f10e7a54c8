using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>A kind of ticket.</summary>
public sealed class TicketData
{
    public string id = null!;
    public string? description;
    public double price;
    public int hardness;

    /// <summary>The scratch luck at which the middle column of the symbols' chances applies.</summary>
    public int baseLuck;

    /// <summary>How much of a slot's coating has to come off before the slot reveals itself.</summary>
    public float scratchRatio;
    public int xpNeeded;
    public float xpIncreaseMult;
    public float valueMultIncrease;
    public int catalog;

    /// <summary>Its rows of the symbol table, in that table's order; null when there are none.</summary>
    [JsonIgnore]
    public List<SymbolData>? symbols;

    public string TicketID => id;
    public int JackpotCount => 1;
    public string SharedID => GetSharedID(id);
    public Sprite? Sprite => StaticData.Instance.GetSprite(SharedID);

    [return: NotNullIfNotNull(nameof(id))]
    public static string? GetSharedID(string? id) => id.GetSharedID();

    public static Sprite? GetTableItemSprite(string id) =>
        id.Contains('_') ? StaticData.Instance.GetSprite(SpriteNames.Small(GetSharedID(id))) : null;

    public string GetDisplayName() => id.Contains(TicketIds.FinalChance) ? TicketIds.FinalChance : id;
}
