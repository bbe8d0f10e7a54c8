using System.Globalization;

namespace Silverdust.Game;

public sealed partial class ProgressionManager
{
    readonly List<string> customTableItems = [StoryItemIds.UpgradeCatalog, StoryItemIds.BadgeCollection];

    /// <summary>The way into the upgrade shop, which its catalog switches on.</summary>
    public required SceneObject UpgradeShopEntrance { get; init; }

    /// <summary>Whether a table item belongs to the story rather than being a ticket.</summary>
    public bool IsCustomTableItem(string id) => IsCatalog(id) || customTableItems.Contains(id);

    public void SpawnCustomTableItem(string id)
    {
        if (Run.claimedCustomTableItems.Contains(id))
        {
            OnCustomTableItemOpened(id, showPopup: false, out _);
            return;
        }
        // A free ticket is never opened as a story item, and would otherwise be given again at every load.
        if (!IsCustomTableItem(id))
            Run.claimedCustomTableItems.Add(id);
        ItemSpawner.Instance.DropIn(id);
    }

    public void OnCustomTableItemOpened(string id, bool showPopup, out bool removeFromTable)
    {
        removeFromTable = id != StoryItemIds.BadgeCollection;
        if (removeFromTable && !Run.claimedCustomTableItems.Contains(id))
            Run.claimedCustomTableItems.Add(id);

        if (IsCatalog(id))
            OpenCatalog(
                int.Parse(id[ActWord.Length..^StoryItemIds.CatalogWord.Length], CultureInfo.InvariantCulture),
                showPopup
            );
        else if (id == StoryItemIds.BadgeCollection)
            BadgeCollection.Current?.Show();
        else if (id == StoryItemIds.UpgradeCatalog)
        {
            UpgradeShopEntrance.Active = true;
            if (showPopup)
                ShowUnlock(id, () => LocalizationManager.GetString("升级"));
        }
    }

    static bool IsCatalog(string id) => id.HasPrefix(ActWord) && id.HasSuffix(StoryItemIds.CatalogWord);

    static void OpenCatalog(int number, bool showPopup)
    {
        var shop = TicketShop.Instance;
        if (showPopup)
            ShowUnlock(
                StoryItemIds.Catalog(number),
                () => LocalizationManager.GetString("卡包{x}").Replace("{x}", $"{number}")
            );
        shop.ShowCatalog(number, false);
        if (!showPopup)
            return;
        var stock = TicketShop.StockOf(number);
        if (!shop.IsWaiting)
            Run.TotalTicketNum += stock;
        shop.TotalTicketNumLimit += stock;
        shop.UpdateTicketNum();
    }

    // An unopened item that was saved on the table comes back with it, and keeps its place if it lay on the mat.
    bool ComesBackWithTheTable(string id) =>
        IsCustomTableItem(id)
        && !Run.claimedCustomTableItems.Contains(id)
        && Run.tableItemSaves.Exists(saved => saved.id == id);
}
