/*
 * Turns a reward into a change of the saved stats, picking the route by its type. Currency goes to
 * the gold stat, an item to the consumable counts, and a hero is unlocked. What is paid is the
 * amount passed to Apply, not the entry's Count.
 */
namespace Silverdust.Game;

public enum RewardType
{
    /// <summary>
    /// Numbering starts at 1, so a default entry matches no case in Apply and only logs the
    /// warning.
    /// </summary>
    Currency = 1,
    Item,
    Hero,
}

public readonly record struct RewardEntry(RewardType Type, int Id, int Count);

/// <summary>Pays a reward into the stat store.</summary>
public static class RewardEntryApplier
{
    public const int CurrencyIdGold = 1;

    public static void Apply(RewardEntry entry, int amount)
    {
        if (amount <= 0)
            return;
        switch (entry.Type)
        {
            case RewardType.Currency:
                ApplyCurrency(entry.Id, amount);
                break;
            case RewardType.Item:
                GameDataStatic.AddConsumable(entry.Id, amount);
                break;
            case RewardType.Hero:
                GameDataStatic.SetCharacterUnlocked(entry.Id, true);
                // A hero is either unlocked or not, so an amount of 3 does the same as 1.
                break;
            default:
                Log.Warning($"[RewardEntryApplier] Unhandled reward type {entry.Type}");
                break;
        }
    }

    static void ApplyCurrency(int id, int amount)
    {
        if (id == CurrencyIdGold)
            GameDataStatic.AddPlayerStat(GameDataStatic.StatesType.gold, amount);
        else
            Log.Warning($"[RewardEntryApplier] Unknown currency id {id}.");
    }
}
