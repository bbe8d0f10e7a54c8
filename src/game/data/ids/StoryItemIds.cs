namespace Silverdust.Game;

/// <summary>The things that land on the table without being tickets.</summary>
public static class StoryItemIds
{
    public const string UpgradeCatalog = "Upgrade Catalog";
    public const string BadgeCollection = UpgradeIds.BadgeCollection;

    public static string Catalog(int number) => $"Act {number} Catalog";
}
