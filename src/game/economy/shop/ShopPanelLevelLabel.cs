/*
 * Writes the level text of a shop entry from its id alone. Init stores the id, and UpdateLabel
 * then looks up whether it is a ticket or an upgrade and reads the level from the save data.
 * Because nothing is cached but the id, UpdateLabel can be called again after a level gain or from
 * the localization listener.
 */
namespace Silverdust.Game;

/// <summary>The level text of a shop entry.</summary>
public sealed class ShopPanelLevelLabel : Component
{
    /// <summary>
    /// These three texts are keys for LocalizationManager.GetString, so changing one breaks its
    /// lookup.
    /// </summary>
    const string Maxed = "已满级";
    const string Owned = "已拥有";
    const string Level = "等级";

    public required Label Label { get; init; }
    public string ID { get; private set; } = "";

    public bool IsTicket => StaticData.Instance.TicketData.ContainsKey(ID);
    public bool IsUpgrade => UpgradeData is not null;
    public bool IsFinalChance => Ticket.IsFinalChanceTicket(ID);
    public bool IsTicketLevelMaxed => TicketProgressionManager.Instance.IsMaxed(ID);
    public bool IsScratchTool => false;
    public UpgradeData? UpgradeData => StaticData.Instance.UpgradeData.GetValueOrDefault(ID);
    public UpgradeSaveData? UpgradeSaveData => SaveData.Current.layerOne.upgradeDataDict.GetValueOrDefault(ID);
    public SceneObject LevelLabelBarGroup => Label.Object.Parent!;

    public bool IsUpgradeMaxed() => UpgradeShop.IsMaxed(ID);

    public void Init(string id)
    {
        ID = id;
        if (IsFinalChance)
            LevelLabelBarGroup.Active = false;
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        if (IsFinalChance)
            return;
        // An id that is neither a ticket nor an upgrade with levels leaves the label untouched.
        if (IsTicket)
            ShowTicketLevel();
        else if (UpgradeData is { upgradeCount: > 0 } upgrade)
            ShowUpgradeLevel(hasLevels: upgrade.upgradeCount > 1);
    }

    protected override void OnCreate() => LocalizationManager.Listen(this, UpdateLabel);

    void ShowTicketLevel()
    {
        if (IsTicketLevelMaxed)
            Label.Text = LocalizationManager.GetString(Maxed);
        else if (SaveData.Current.layerOne.ticketProgressionDict.TryGetValue(ID, out var progress))
            Label.Text = $"Lv: {progress.level}";
        else
            Log.Error("ticketData is null");
    }

    void ShowUpgradeLevel(bool hasLevels)
    {
        // An upgrade with one level reads as owned, one with five as maxed once all five are
        // bought. The group's visibility is left alone here, because ShopPanel.UpdateAllBought
        // turns it on for both.
        if (IsUpgradeMaxed())
        {
            Label.Text = LocalizationManager.GetString(hasLevels ? Maxed : Owned);
            return;
        }
        // Until it is bought, a single-level upgrade has no level worth showing, so its group is
        // hidden.
        LevelLabelBarGroup.Active = hasLevels;
        if (UpgradeSaveData is { } saved)
            Label.Text = $"{LocalizationManager.GetString(Level)} {saved.buyCount}";
    }
}
