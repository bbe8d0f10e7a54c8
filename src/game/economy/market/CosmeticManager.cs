/*
 * Keeps the unlocked and equipped skins as ids in the save, and raises an event when the equipped
 * ones change so that dressed objects can look again. Equipping first takes off what is worn of
 * the same type, by way of UnequipCosmetic, and then adds the new id. On start the whole table is
 * checked, and skins whose condition has been met are unlocked.
 */
namespace Silverdust.Game;

/// <summary>Which skins are unlocked, and which are worn: at most one of each type.</summary>
public sealed class CosmeticManager : SingletonBehaviour<CosmeticManager>
{
    public event Action? OnCosmeticsUpdated;

    /// <summary>A saved id that the table no longer holds is passed over.</summary>
    public IEnumerable<CosmeticData> EquippedOfType(string? type) =>
        SaveData
            .Current.equippedCosmetics.Select(id => StaticData.Instance.CosmeticData.GetValueOrDefault(id))
            .OfType<CosmeticData>()
            .Where(cosmetic => cosmetic.Type == type);

    public void EquipCosmetic(CosmeticData cosmetic)
    {
        if (!SaveData.HasSaveFileLoaded || cosmetic.IsEquipped)
            return;
        // EquippedOfType reads the saved collection lazily and UnequipCosmetic removes from it, so
        // the worn skins are copied out before the loop.
        foreach (var worn in EquippedOfType(cosmetic.Type).ToList())
            UnequipCosmetic(worn);
        SaveData.Current.equippedCosmetics.Add(cosmetic.id);
        NightMarket.Current?.UpdatePanelsState();
        OnCosmeticsUpdated?.Invoke();
    }

    public void UnequipCosmetic(CosmeticData cosmetic)
    {
        if (SaveData.Current.equippedCosmetics.Remove(cosmetic.id))
            OnCosmeticsUpdated?.Invoke();
    }

    public void UnlockCosmetic(CosmeticData cosmetic) => SaveData.Current.unlockedCosmetics.Add(cosmetic.id);

    public void CheckCosmeticsUnlocked()
    {
        foreach (var cosmetic in StaticData.Instance.CosmeticData.Values)
            if (!cosmetic.IsUnlocked && IsMet(cosmetic.unlockCondition!))
                UnlockCosmetic(cosmetic);
    }

    protected override void OnStart() => CheckCosmeticsUnlocked();

    /// <summary>
    /// The condition is read as a challenge id first and as a ticket id otherwise; one found in
    /// neither table is not met. A ticket without progression data gives a null level, and
    /// comparing null with &gt;= is false.
    /// </summary>
    static bool IsMet(string condition) =>
        StaticData.Instance.ChallengeData.ContainsKey(condition)
            ? SaveData.Current.completedChallenges.Contains(condition)
            : StaticData.Instance.TicketData.ContainsKey(condition)
                && SaveData.Current.GetTicketProgressionData(condition)?.level
                    >= (PerkManager.Current?.GetTicketMaxLevel(condition) ?? 0);
}
