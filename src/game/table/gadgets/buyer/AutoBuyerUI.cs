/*
 * Offers the tickets that can be bought automatically and hands the chosen one to SubscriptionBot.
 * Show rebuilds the list through Refresh before the panel appears, and a click on an entry sets
 * the ticket and hides the panel.
 */
namespace Silverdust.Game;

/// <summary>The picker in which the subscription bot is told what to buy.</summary>
public sealed class AutoBuyerUI : SingletonBehaviour<AutoBuyerUI>
{
    readonly List<AutoBuyerSubPanel> subPanels = [];

    public required SceneObject Panel { get; init; }
    public required SceneObject SubPanelParent { get; init; }
    public required Func<AutoBuyerSubPanel> SubPanelTemplate { get; init; }
    public required AnimatedUIPanel AnimatedPanel { get; init; }

    public bool IsActive => Panel.Active;

    public void Show()
    {
        Refresh();
        AnimatedPanel.Show();
    }

    public void Hide() => AnimatedPanel.Hide();

    /// <summary>Lists the unlocked tickets in the shop's order, after the entry that buys nothing.</summary>
    public void Refresh()
    {
        // Without a shop the entries stay as they were.
        if (TicketShop.Current is not { } shop)
            return;
        var unlocked = shop
            .ShopPanelDict.Where(entry => !entry.Value.IsLocked)
            .Select(entry => StaticData.Instance.TicketData.GetValueOrDefault(entry.Key));
        // OfType drops the nulls of shop entries that have no ticket data, so the only null is the
        // leading one, for buying nothing.
        List<TicketData?> choices = [null, .. unlocked.OfType<TicketData>()];
        // Entries are reused and never removed. With five entries and three choices, the last two
        // are emptied and hidden.
        while (subPanels.Count < choices.Count)
            SpawnSubPanel(null, show: false);
        for (var i = 0; i < subPanels.Count; i++)
        {
            subPanels[i].UpdateData(choices.ElementAtOrDefault(i));
            subPanels[i].Object.Active = i < choices.Count;
        }
    }

    /// <summary>
    /// Gives the picker its first entry, which Refresh later reuses for buying nothing.
    /// </summary>
    public void InitUI() => SpawnSubPanel(null, show: true);

    public AutoBuyerSubPanel SpawnSubPanel(TicketData? data, bool show)
    {
        var entry = SubPanelTemplate();
        entry.UpdateData(data);
        entry.Object.Active = show;
        entry.OnClicked += OnSubPanelClicked;
        SubPanelParent.AddChild(entry.Object);
        subPanels.Add(entry);
        return entry;
    }

    public void OnSubPanelClicked(AutoBuyerSubPanel subPanel)
    {
        SubscriptionBot.Instance.SetCurrentTicket(subPanel.TicketData);
        Hide();
    }

    protected override void OnStart() => InitUI();
}
