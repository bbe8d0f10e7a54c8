namespace Silverdust.Game.Scenes;

/// <summary>Where everything stands on the table, in world units. No two click areas may overlap.</summary>
public static class TablePlan
{
    public static readonly Vector2 Phone = At(388, 140);
    public static readonly Vector2 SubscriptionBot = At(378, 275);
    public static readonly Vector2 Fan = At(382, 430);
    public static readonly Vector2 EggTimer = At(352, 630);
    public static readonly Vector2 Charm = At(452, 645);
    public static readonly Vector2 Machine = At(615, 620);
    public static readonly Vector2 StickyMat = At(850, 635);
    public static readonly Vector2 TrashCan = At(1035, 645);
    public static readonly Vector2 ScratchBot = At(1140, 265);
    public static readonly Vector2 Cat = At(1192, 525);

    /// <summary>Where an item's centre can be with all of it clear of the shop, the goal bar and the screen's edges.</summary>
    public static readonly Rect Reach = Rect.Between(At(336, 116), At(1232, 664));

    /// <summary>The middle of what the gadgets leave free, where new items land.</summary>
    public static readonly Vector2 Middle = At(755, 345);

    /// <summary>The world point under a pixel of a 1280 x 720 screenshot, counted from its top left.</summary>
    public static Vector2 At(float x, float y) => Theme.Units(x - Theme.DesignSize.X / 2, Theme.DesignSize.Y / 2 - y);
}
