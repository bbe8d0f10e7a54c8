namespace Silverdust.Game;

// How many of each consumable the player holds.
public static partial class GameDataStatic
{
    const string ItemsKey = "Items";
    const string OlderItemsKey = "ConsumableInventoryItems";

    public static int GetConsumableCount(int itemId) => Data.Items.GetValueOrDefault(itemId);

    public static void AddConsumable(int itemId, int amount)
    {
        if (amount <= 0)
            return;
        Data.Items[itemId] = GetConsumableCount(itemId) + amount;
        SaveConsumableInventory();
    }

    public static bool TryConsumeConsumable(int itemId, int amount)
    {
        if (amount <= 0)
            return true;
        if (GetConsumableCount(itemId) < amount)
            return false;
        if ((Data.Items[itemId] -= amount) == 0)
            Data.Items.Remove(itemId);
        SaveConsumableInventory();
        return true;
    }

    public static void SaveConsumableInventory() => StatFile.Current.Save((ItemsKey, Data.Items));

    public static void SyncConsumableDictionaryFromList() => SaveConsumableInventory();

    /// <summary>Does nothing: the older list is only ever read.</summary>
    public static void SyncConsumableListFromDictionary() { }

    static void LoadConsumables()
    {
        var stored = StatFile.Current.Load<Dictionary<int, int>>(ItemsKey);
        // The older list has an entry for each unit. It is converted only once, or used-up items would come back.
        Data.Items = stored ?? (StatFile.Current.Load<List<int>>(OlderItemsKey) ?? []).CountBy(id => id).ToDictionary();
        if (stored is null && Data.Items.Count > 0)
            SaveConsumableInventory();
    }
}
