namespace Silverdust.Game;

/// <summary>A skin of the Night Market.</summary>
public sealed class CosmeticData
{
    /// <summary>The skin, "_", and the type of thing that wears it.</summary>
    public string id = null!;
    public string? displayName;
    public double price;

    /// <summary>A challenge to complete or a ticket to master; empty when it is on sale from the start.</summary>
    public string? unlockCondition;
    public string? unlockDescription;

    public double Price
    {
        get => price;
        set => price = Helper.Round(value);
    }

    public string Skin => id.GetSharedID().ToLowerInvariant();
    public string? Type => id.Split('_') is [_, var type, ..] ? type.ToLowerInvariant() : null;
    public bool IsUnlocked =>
        string.IsNullOrEmpty(unlockCondition)
        || (SaveData.HasSaveFileLoaded && SaveData.Current.unlockedCosmetics.Contains(id));
    public bool IsBought => SaveData.Current.boughtCosmetics.Contains(id);
    public bool IsEquipped => SaveData.Current.equippedCosmetics.Contains(id);
}
