namespace Silverdust.Headless;

public sealed partial class GameDriver
{
    public double Money => Player.Instance.Wallet.Money;

    /// <summary>The entry of a ticket or an upgrade, whether it is on show or not.</summary>
    public ShopPanel ShopEntry(string id) =>
        TicketShop.Instance.ShopPanelDict.GetValueOrDefault(id) ?? UpgradeShop.Instance.ShopPanelDict[id];

    /// <summary>Turns to an entry's page, scrolls to it and clicks it. Throws when a player could not.</summary>
    public void Buy(string id)
    {
        var entry = ShopEntry(id);
        if (entry.Object.GetInParents<CanvasGroup>() is { Interactable: false })
            Click(entry.Data.IsTicket ? "Tickets tab" : "Upgrades tab");
        // The middle of an entry may hold its ad button.
        Click(entry.Icon);
    }
}
