/*
 * Builds an entry for each ticket on sale, files it in its catalog's list and delivers what is
 * bought. OnStart spawns the entries and opens the catalogs already claimed; LoadData then needs
 * those entries to show saved levels and set the locks. A purchase reaches OnItemBought through
 * the entry's OnBought, may be swapped for another ticket, and is dropped on the table. Catalogs
 * are numbered from 1, with 0 for the main list, and a catalog counts as open while its page is
 * active.
 */
namespace Silverdust.Game;

/// <summary>Lists the tickets up to the current act in their catalogs, and puts what is bought on the table.</summary>
public sealed partial class TicketShop : SingletonBehaviour<TicketShop>
{
    const int EndlessSupply = 99999999;

    public override int ExecutionOrder => ExecutionOrders.TicketShop;

    public required Func<ShopPanel> ShopPanelTemplate { get; init; }
    public required ShopPage Page { get; init; }

    /// <summary>The list for tickets that belong to no catalog.</summary>
    public required SceneObject ShopPanelParent { get; init; }
    public required Color MainListTint { get; init; }

    /// <summary>Each catalog's list. Its parent is the page that is shown or hidden.</summary>
    public required List<SceneObject> Catalogs { get; init; }

    public Dictionary<string, ShopPanel> ShopPanelDict { get; } = [];
    public List<ShopPanel> ShopPanelList { get; } = [];

    /// <summary>With the id of the ticket that arrived, which is not always the one that was ordered.</summary>
    public Action<string>? OnTicketBought { get; set; }

    public int CatalogCount => Catalogs.Count;
    /// <summary>
    /// Counts open pages, which can leave gaps. With only catalogs 1 and 3 open this is 2, while
    /// LatestCatalog is 3: FindLastIndex gives 2 there, and -1 when none is open, hence its 0.
    /// </summary>
    public int ActiveCatalogs => Catalogs.Count(IsOpen);

    /// <summary>The highest catalog that has been opened, or 0.</summary>
    public int LatestCatalog => Catalogs.FindLastIndex(IsOpen) + 1;

    public void ShowCatalog(int catalog, bool loadingIn)
    {
        var page = ListOf(catalog).Parent!;
        // The page is made active before the event is raised, so listeners already find this
        // catalog in ActiveCatalogs and LatestCatalog.
        page.Active = true;
        Log.Info($"{catalog}");
        Page.Reveal(page);
        if (!loadingIn)
            GlobalEvents.Instance.OnCatalogUnlocked?.Invoke(catalog);
    }

    /// <summary>Shows the saved levels, and locks all but the first ticket for the goals to unlock again.</summary>
    public void LoadData()
    {
        foreach (var entry in ShopPanelList)
            TicketProgressionManager.Instance.ShowProgress(entry);
        RefreshPrices();
        foreach (var entry in ShopPanelList.Skip(1))
            entry.SetLocked(true);
    }

    public void RefreshPrices()
    {
        foreach (var entry in ShopPanelList)
            entry.CalculatePrice();
    }

    /// <summary>The dearest ticket that is unlocked.</summary>
    public TicketData? GetLastTicketUnlocked()
    {
        // Compares base prices; on a tie the earlier entry wins. With nothing unlocked MaxBy gives
        // null, and so does this method.
        var dearest = ShopPanelList.Where(entry => !entry.IsLocked).MaxBy(entry => entry.Data.BasePrice);
        return dearest is null ? null : StaticData.Instance.GetTicketData(dearest.Data.Id);
    }

    protected override void OnStart()
    {
        Player.Instance.Wallet.OnMoneyUpdated += RefreshPrices;
        foreach (var ticket in StaticData.Instance.TicketData.Values.Where(IsOnSale))
            SpawnShopPanel(ticket);

        for (var catalog = 1; catalog <= CatalogCount; catalog++)
        {
            // Every page is closed first and only claimed ones are opened again, since the active
            // state of a page is what IsOpen goes by.
            ListOf(catalog).Parent!.Active = false;
            if (!SaveData.Current.layerOne.claimedCustomTableItems.Contains(StoryItemIds.Catalog(catalog)))
                continue;
            ShowCatalog(catalog, loadingIn: true);
            // Catalogs 1 and 2 together give 50 + 25 = 75.
            TotalTicketNumLimit += StockOf(catalog);
        }
        // With no catalog open the limit is 0. A refill would then end with an empty stock and
        // start the next one at once, without end.
        if (TotalTicketNumLimit > 0)
            UpdateTicketNum();
    }

    static bool IsOpen(SceneObject catalog) => catalog.Parent!.Active;

    /// <summary>
    /// A negative catalog keeps a ticket off sale. In act 2, catalogs 0, 1 and 2 are sold, and a
    /// final chance only where its catalog contains one.
    /// </summary>
    static bool IsOnSale(TicketData ticket) =>
        ticket.catalog >= 0
        && ticket.catalog <= SaveData.Current.currentAct
        && (!Ticket.IsFinalChanceTicket(ticket.id) || Catalog.ContainsFinalChance(ticket.catalog));

    /// <summary>
    /// Numbers past the last catalog share the last list: with three catalogs, 5 becomes index 2.
    /// Any number above 0 needs at least one catalog to exist.
    /// </summary>
    SceneObject ListOf(int catalog) => catalog <= 0 ? ShopPanelParent : Catalogs[Math.Min(catalog, CatalogCount) - 1];

    void SpawnShopPanel(TicketData ticket)
    {
        Log.Info(ticket.id);
        var entry = ShopPanelTemplate();
        Page.Add(entry, ListOf(ticket.catalog));
        if (ticket.catalog <= 0)
            entry.Background?.Color = MainListTint;
        // Fills Data before the entry joins ShopPanelList, whose users read Data without checking
        // it.
        entry.UpdatePanel(
            new()
            {
                Id = ticket.id,
                IconSprite = ticket.Sprite,
                Title = LocalizationManager.GetLocalizedStringReference(LocalizationManager.NameKey(ticket.SharedID)),
                BasePrice = ticket.price,
                UpgradeCount = EndlessSupply,
                PanelIndex = ticket.catalog,
            }
        );
        entry.OnBought += OnItemBought;
        ShopPanelDict.Add(ticket.id, entry);
        ShopPanelList.Add(entry);
    }

    void OnItemBought(ShopPanel entry, ShopItemData item)
    {
        // Cheating turns a purchase into one level for the ticket. Nothing is dropped on the table
        // and OnTicketBought is not raised.
        if (DebugTools.IsCheatingInShop)
        {
            var ticket = StaticData.Instance.GetTicketData(item.Id);
            TicketProgressionManager.Instance.AddXPToTicket(
                ticket,
                wasTrashed: false,
                autoScratched: true,
                instantLevelUp: true
            );
            return;
        }
        // The loan panel may replace the ordered ticket. The checks below use the resulting id, so
        // a final chance that arrives by such a swap counts as bought too.
        var id = LoanPanel.Current?.CheckModifyBoughtTicketID(item.Id) ?? item.Id;
        if (id.HasPrefix(TicketIds.FinalChance))
        {
            ProgressionManager.Instance.BoughtFinalChance = true;
            if (EndingManager.Current?.CheckSpawnFinalChanceWin() == true)
                id = TicketIds.FinalChanceWin;
        }
        // The ticket is dropped in before CheckStranded runs, so the check comes when the purchase
        // is already delivered.
        ItemSpawner.Instance.DropIn(id);
        Player.Instance.CheckStranded();
        OnTicketBought?.Invoke(id);
    }
}
