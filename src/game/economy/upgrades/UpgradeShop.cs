namespace Silverdust.Game;

/// <summary>Sells gadgets and their improvements in a main list, and luck, coins and sizes in a second.</summary>
public sealed partial class UpgradeShop : SingletonBehaviour<UpgradeShop>
{
    const int SecondList = 1;

    public required Func<ShopPanel> ShopPanelTemplate { get; init; }
    public required Func<ShopPanel> SecondShopPanelTemplate { get; init; }
    public required ShopPage Page { get; init; }
    public required SceneObject ShopPanelParent { get; init; }
    public required SceneObject SecondaryShopPanelParent { get; init; }
    public TrashCan? TrashCan { get; init; }

    /// <summary>In the table's order.</summary>
    public Dictionary<string, ShopPanel> ShopPanelDict { get; } = [];

    static PlayerScratchTool Tool => Player.Instance.Scratching.Tool;

    IEnumerable<ShopPanel> MainList => ShopPanelDict.Values.Where(entry => entry.Data.PanelIndex != SecondList);

    /// <summary>Whether every level of an upgrade is bought. One without levels never is.</summary>
    public static bool IsMaxed(string id) =>
        StaticData.Instance.UpgradeData.GetValueOrDefault(id) is { upgradeCount: > 0 } row
        && SaveData.Current.layerOne.upgradeDataDict.GetValueOrDefault(id)?.buyCount >= row.upgradeCount;

    /// <summary>Replays the saved levels, and locks the main list for the goals to unlock again.</summary>
    public void LoadData()
    {
        var run = SaveData.Current.layerOne;
        foreach (var (id, saved) in run.upgradeDataDict)
        {
            // The album comes back with the other saved items, where the player left it.
            if (id == UpgradeIds.BadgeCollection && run.tableItemSaves.Exists(item => item.id == id))
                continue;
            // A record from elsewhere may claim more levels than the table has, or name no upgrade at all.
            var levels = Math.Min(
                saved.buyCount,
                StaticData.Instance.UpgradeData.GetValueOrDefault(id)?.upgradeCount ?? 0
            );
            for (var level = 0; level < levels; level++)
                ApplyUpgrade(id);
        }

        UpdatePanelsVisibility();
        Page.HoldStill();
        foreach (var entry in ShopPanelDict.Values)
        {
            entry.UpdatePanel(entry.Data);
            entry.SetLocked(entry.Data.PanelIndex != SecondList);
        }
    }

    /// <summary>Marks what is bought out, and shows the rows that are on sale in their order once the pointer allows.</summary>
    public void UpdatePanelsVisibility()
    {
        foreach (var (id, entry) in ShopPanelDict)
            entry.UpdateAllBought(IsMaxed(id), reset: false);
        Page.Reorder(() => Arrange(MainList.Where(entry => entry.AllBought)));
    }

    public void UpdatePanelOrder() => Page.Reorder(() => Arrange(MainList.Where(entry => entry.AllBought).Reverse()));

    public void OnItemBought(ShopPanel entry, ShopItemData item)
    {
        SaveData.Current.GetUpgradeSaveData(item.Id)?.buyCount += 1;
        ApplyUpgrade(item.Id);
        Tool.UpdateStats();
        UpdatePanelsVisibility();
        if (Player.Instance.CheckDefeat())
            AchievementManager.Current?.TriggerAchievement(AchievementIds.SpendLastMoneyOnUpgrade);
        entry.UpdatePanel(item);
        if (item.Id == UpgradeIds.WarpSpeed && IsMaxed(item.Id))
            AchievementManager.Current?.TriggerAchievement(AchievementIds.TimeMachine);
    }

    public void OnMoneyUpdated()
    {
        foreach (var entry in ShopPanelDict.Values)
            entry.CalculatePrice();
    }

    protected override void OnStart()
    {
        foreach (var upgrade in StaticData.Instance.UpgradeData.Values)
            SpawnShopPanel(upgrade);
        Player.Instance.Wallet.OnMoneyUpdated += OnMoneyUpdated;
        UpdatePanelsVisibility();
    }

    void SpawnShopPanel(UpgradeData upgrade)
    {
        var (isSecond, shared) = (upgrade.panelIndex == SecondList, upgrade.id.GetSharedID());
        var entry = isSecond ? SecondShopPanelTemplate() : ShopPanelTemplate();
        Page.Add(entry, isSecond ? SecondaryShopPanelParent : ShopPanelParent);
        entry.UpdatePanel(
            new()
            {
                Id = upgrade.id,
                IconSprite = StaticData.Instance.GetSprite(upgrade.id),
                Title = LocalizationManager.GetLocalizedStringReference(LocalizationManager.NameKey(shared)),
                Des = LocalizationManager.GetLocalizedStringReference(LocalizationManager.DescriptionKey(shared)),
                BasePrice = upgrade.basePrice,
                PriceIncrease = upgrade.priceIncrease,
                UpgradeCount = upgrade.upgradeCount,
                PanelIndex = upgrade.panelIndex,
            }
        );
        entry.OnBought += OnItemBought;
        entry.OnPanelUpdated += UpdatePanelOrder;
        ShopPanelDict.Add(upgrade.id, entry);
    }

    /// <summary>
    /// Shows only the next coin and the size of the one in hand, and puts what can still be bought first, in the
    /// table's order. A coin bought makes way for the next in its place, so this too waits for the pointer.
    /// </summary>
    void Arrange(IEnumerable<ShopPanel> boughtOut)
    {
        foreach (var entry in ShopPanelDict.Values)
            Tool.CheckModifyPanelVisibility(entry);
        foreach (var (place, entry) in MainList.Where(entry => !entry.AllBought).Concat(boughtOut).Index())
            entry.Object.SiblingIndex = place;
    }
}
