using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Silverdust.Game;

/// <summary>A perk of the prestige tree.</summary>
public sealed class PerkData
{
    public string id = null!;

    [JsonConverter(typeof(StringEnumConverter))]
    public PerkType type;

    /// <summary>A "%" in it makes <see cref="value"/> a percentage.</summary>
    public string? description;
    public int price;
    public float priceIncrease;

    /// <summary>The number of levels.</summary>
    public int count;
    public float value;

    /// <summary>The perk's strength at the level that the player has bought.</summary>
    public float GetValue()
    {
        if (!SaveData.HasSaveFileLoaded)
            return 0;
        var perLevel = description?.Contains('%') is true ? value / 100 : value;
        return perLevel * SaveData.Current.GetPrestigeUpgradeBuyCount(id);
    }
}
