/*
 * Ties the nodes of the perk tree to the card that describes the selected one. CollectNodes fills
 * the selection list once, and the list then asks Card and FillCard to show whichever node is
 * selected. A purchase or a reset ends in OnLevelsChanged, which redraws the nodes, the card and
 * the currency, and then asks for a save.
 */
namespace Silverdust.Game;

// Selecting, buying and refunding the nodes.
public sealed partial class PrestigePanel
{
    readonly SelectionList<PrestigeUpgradePanel> nodes;

    /// <summary>
    /// InfoPanel is not yet set when the constructor runs, so the list gets the method Card to call
    /// later instead of the card itself.
    /// </summary>
    public PrestigePanel() => nodes = new(Card, FillCard, InfoPanelButtonPressed);

    public required SceneObject BranchesParent { get; init; }
    public required PrestigeUpgradeInfoPanel InfoPanel { get; init; }
    public required Sprite LockSprite { get; init; }
    public required LocalizedString UnreachableString { get; init; }
    public required LocalizedString WithheldString { get; init; }

    /// <summary>Empty until the tree has first been shown.</summary>
    public IReadOnlyList<PrestigeUpgradePanel> UpgradePanels => nodes.Tiles;

    public void OnPanelPressed(PrestigeUpgradePanel node) => nodes.Press(node);

    public void InfoPanelButtonPressed() => nodes.Selected?.Buy();

    /// <summary>Refunds all JP ever spent. What was not paid for in JP stays, at one level.</summary>
    public void ResetUpgrades()
    {
        var save = SaveData.Current;
        // The list must be built before the levels are cleared, since BoughtCount reads them from
        // the save.
        var kept = UpgradePanels
            .Where(node => node.BoughtCount > 0)
            .Where(node => node.IsEarnedDeathNode || PrestigeUpgradePanel.IsPricedInTokens(node.Data))
            .ToList();
        save.boughtPrestigeUpgrades.Clear();
        PerkManager.Instance.DeactivateAllPerks();
        save.prestigeCurrency = Amounts.Sum(save.prestigeCurrency, save.totalPrestigeCurrencySpent);
        // Without this, a second reset would refund the same JP again. With 3 JP left and 12
        // spent, the reset leaves 15 and 0.
        save.totalPrestigeCurrencySpent = 0;
        kept.ForEach(node => node.SetLevel(1));
        OnLevelsChanged();
    }

    void CollectNodes()
    {
        foreach (var node in BranchesParent.SelfAndDescendants().Select(each => each.Get<PrestigeUpgradePanel>()))
        {
            if (node is null)
                continue;
            nodes.Add(node);
            // One new level can open other nodes, and the payment can put others out of reach, so
            // the whole tree is redrawn.
            node.OnBought += _ => OnLevelsChanged();
            node.OnCouldNotAfford += InfoPanel.BouncePriceLabel;
            // A node updated before its UnlockedAfter nodes have their data counts them as
            // unbought and looks locked. Show corrects this by updating all nodes afterwards.
            if (node.Perk != PerkType.Null && StaticData.Instance.GetPerkData($"{node.Perk}") is { } data)
                node.UpdateData(data);
            else
                node.SetHidden(hidden: true, locked: false);
        }
    }

    void OnLevelsChanged()
    {
        UpdatePanelStates();
        UpdatePrestigeCurrencyLabel(bounce: true);
        UpdateChallengesTabButton();
        SaveManager.Instance.SaveWhenStepEnds();
    }

    void UpdatePanelStates()
    {
        foreach (var node in UpgradePanels)
            node.UpdateState();
        nodes.RefillCard();
    }

    ISelectionCard Card() => InfoPanel;

    void FillCard(PrestigeUpgradePanel node)
    {
        // Passing unlocked as true makes the card show the lock sprite; false would replace it
        // with the question mark.
        if (node.Data is null)
            InfoPanel.UpdateInfo(null, 0, 0, LockSprite, unlocked: true);
        else
            InfoPanel.UpdateInfo(node.Data, node.CurrentPrice, node.BoughtCount, node.Icon.Sprite, node.IsUnlocked);
        // This must follow UpdateInfo, which hides the description of a locked node.
        if (node is { Data: not null, IsUnlocked: false })
            InfoPanel.Explain(node.DeathPrestigeNum > 0 ? WithheldString : UnreachableString);
        UpdateCurrencyIcon();
    }
}
