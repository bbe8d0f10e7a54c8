namespace Silverdust.Game;

/// <summary>The things that land on the table without being tickets.</summary>
public static class StoryItemIds
{
    /// <summary>What the id of every catalog ends in.</summary>
    public const string CatalogWord = "Catalog";
    public const string UpgradeCatalog = "Upgrade Catalog";
    public const string BadgeCollection = UpgradeIds.BadgeCollection;

    public static string Catalog(int number) => $"Act {number} Catalog";
}
