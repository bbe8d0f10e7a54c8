namespace Silverdust.Game;

/// <summary>What a shop entry sells: a kind of ticket, or an upgrade.</summary>
public sealed record ShopItemData
{
    public required string Id { get; init; }
    public Sprite? IconSprite { get; init; }
    public required LocalizedString Title { get; init; }

    /// <summary>The description; tickets have none.</summary>
    public LocalizedString? Des { get; init; }
    public double BasePrice { get; init; }

    /// <summary>The factor by which each bought level raises the price.</summary>
    public float PriceIncrease { get; init; } = 1;

    /// <summary>The number of levels.</summary>
    public int UpgradeCount { get; init; }

    /// <summary>The catalog of a ticket, or the list of an upgrade.</summary>
    public int PanelIndex { get; init; }

    public int MaxBuyCount => UpgradeCount;
    public bool IsTicket => StaticData.Instance.TicketData.ContainsKey(Id);
    public bool IsUpgrade => StaticData.Instance.UpgradeData.ContainsKey(Id);
}
