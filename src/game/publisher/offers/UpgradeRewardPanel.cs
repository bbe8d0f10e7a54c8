/*
 * Deals the cards after an unlock and pays out the one that is clicked, or all that were dealt
 * once an ad is earned. Show notes the ticket, SetItem fills the cards, and the panel opens after
 * the delay. Luck and coin size exclude each other, so at most three cards show. Each card carries
 * its own upgrade row, which the buttons read when clicked.
 */
namespace Silverdust.Game;

/// <summary>A boost for a ticket that was just unlocked: one of a few gifts, or all of them for an ad.</summary>
public sealed class UpgradeRewardPanel() : OfferPanel(scaleDuration: 0.3f)
{
    const int FewestCards = 2;
    const int DoubleXp = 2;

    string? justUnlockedTicketId;

    public required UpgradeRewardItem ExpItem { get; init; }
    public required UpgradeRewardItem ScratchToolItem { get; init; }
    public required UpgradeRewardItem ScratchToolSizeItem { get; init; }
    public required UpgradeRewardItem LuckyItem { get; init; }
    public required Button AdsButton { get; init; }
    public required Sprite ExpSprite { get; init; }

    /// <summary>
    /// The experience card is left out because it has no upgrade row and its reward goes to the
    /// ticket instead.
    /// </summary>
    UpgradeRewardItem[] UpgradeCards => [ScratchToolItem, ScratchToolSizeItem, LuckyItem];
    static PlayerScratchTool Tool => Player.Instance.Scratching.Tool;
    static UpgradeData? CurrentSizeRow => Row(UpgradeIds.ScratchSizeOf(Tool.CurrentTool));

    public void Show(string unlockedTicketId, float delay)
    {
        justUnlockedTicketId = unlockedTicketId;
        SetItem();
        // The cards are counted when the delay ends. With the experience card active, one upgrade
        // makes 2 and the panel opens; without any upgrade the count is 1 and it stays shut.
        After(delay, () => SetShown(GetVisibleItemCount() >= FewestCards));
    }

    public void Hide() => SetShown(false);

    public int GetVisibleItemCount() => UpgradeCards.Append(ExpItem).Count(card => card.Object.Active);

    /// <summary>Chooses the cards: the next coin, and luck until the second catalog, the coin's size from then on.</summary>
    public void SetItem()
    {
        if (Player.Current is null || StaticData.Current is null)
            return;
        var isAct2 = SaveData.Current.layerOne.claimedCustomTableItems.Contains(StoryItemIds.Catalog(2));
        // Past the last coin this is null, and Deal then hides the card.
        var nextCoin = Row(Tool.AllScratchTools.ElementAtOrDefault(Tool.ScratchToolIndex + 1));
        Deal(ScratchToolItem, nextCoin, true, name => LocalizationManager.GetString("获得") + name);
        Deal(ScratchToolSizeItem, CurrentSizeRow, isAct2, LevelUp);
        Deal(LuckyItem, Row(UpgradeIds.ScratchLuck), !isAct2, LevelUp);
        ExpItem.SetInfo(ExpSprite, () => LocalizationManager.GetString("当前卡片刮开后经验翻倍"));
        BindButtons();
    }

    public void BindButtons()
    {
        // SetItem runs for each unlock, so old listeners are cleared first, or one click would
        // apply an upgrade several times.
        foreach (var card in UpgradeCards)
            Rebind(card.Button, () => ApplyUpgrade(card.Data));
        Rebind(ExpItem.Button, ApplyDoubleXpReward);
    }

    public void ApplyUpgrade(UpgradeData? data)
    {
        ApplyUpgradeInternal(data);
        Hide();
    }

    public void ApplyDoubleXpReward()
    {
        ApplyDoubleXpRewardInternal();
        Hide();
    }

    public void Ads_ApplyAll()
    {
        // The coin is granted before the size row is looked up again, so that the lookup sees any
        // change of coin.
        Grant(ScratchToolItem);
        // The size is for the coin that the player has now.
        ScratchToolSizeItem.Data = CurrentSizeRow ?? ScratchToolSizeItem.Data;
        Grant(ScratchToolSizeItem);
        Grant(LuckyItem);
        ApplyDoubleXpReward();

        // A hidden card can still hold a row, so it passes null, which grants nothing.
        static void Grant(UpgradeRewardItem card) => ApplyUpgradeInternal(card.Object.Active ? card.Data : null);
    }

    /// <summary>
    /// Raises the saved buy count first, then refreshes what depends on it: base luck, the tool's
    /// stats and the shop. Null data, an empty id or an id without a saved entry changes nothing.
    /// No price is charged here.
    /// </summary>
    public static void ApplyUpgradeInternal(UpgradeData? data)
    {
        if (
            data is not { id: { Length: > 0 } id }
            || !SaveData.Current.layerOne.upgradeDataDict.TryGetValue(id, out var saved)
        )
            return;
        saved.buyCount++;
        var luck = Player.Instance.Scratching.BaseScratchLuck;
        // The luck is passed by reference and written back only if the check reports that this
        // upgrade changes it.
        if (UpgradeShop.CheckModifyValue(UpgradeIds.ScratchLuck, ref luck, data))
            Player.Instance.Scratching.BaseScratchLuck = luck;
        Tool.UpdateStats();
        // Without a shop the upgrade still counts; only the refresh of its panels is skipped.
        if (UpgradeShop.Current is not { } shop)
            return;
        shop.UpdatePanelsVisibility();
        if (shop.ShopPanelDict.TryGetValue(id, out var entry))
            entry.UpdatePanel(entry.Data);
    }

    public void ApplyDoubleXpRewardInternal()
    {
        // The multiplier is set, not multiplied, so a second grant for the same ticket leaves it
        // at 2.
        if (!string.IsNullOrEmpty(justUnlockedTicketId))
            SaveData.Current.layerOne.ticketXpMultiplierByTicket[justUnlockedTicketId] = DoubleXp;
    }

    protected override void OnStart() => Rebind(AdsButton, () => this.ShowAd(AdOffers.UpgradeReward, Ads_ApplyAll));

    static UpgradeData? Row(string? id) => id is null ? null : StaticData.Instance.UpgradeData.GetValueOrDefault(id);

    static void Deal(UpgradeRewardItem card, UpgradeData? row, bool isOnOffer, Func<string, string> describe)
    {
        // The row is stored even if the card ends up hidden, so visibility alone tells whether it
        // was dealt.
        card.Data = row;
        card.Object.Active = isOnOffer && row is not null && !UpgradeShop.IsMaxed(row.id);
        if (card.Object.Active)
            card.SetInfo(
                StaticData.Instance.GetSprite(row!.id),
                () => describe(LocalizationManager.GetName(row.id.GetSharedID()))
            );
    }

    static string LevelUp(string name) => name + "\n" + LocalizationManager.GetString("等级+1");

    static void Rebind(Button button, Action action)
    {
        button.RemoveAllListeners();
        button.Clicked += action;
    }
}
