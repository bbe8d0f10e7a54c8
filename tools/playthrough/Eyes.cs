using Silverdust.Game;
using Silverdust.Game.Scenes;

namespace Silverdust.Tools;

/// <summary>What anybody at the table could see. Nothing here looks under a coating, and nothing changes the game.</summary>
static class Eyes
{
    static readonly float[] Steps = [0, -0.2f, 0.2f, -0.42f, 0.42f];
    static readonly Vector2[] Shares = [.. Steps.SelectMany(_ => Steps, (x, y) => new Vector2(x, y))];

    public static double Money => Player.Instance.Wallet.Money;
    public static int Luck => Player.Instance.Scratching.ScratchLuck;
    public static int CoinStrength => Player.Instance.Scratching.Tool.Strength;
    public static int Souls => SaveData.Current.layerOne.souls;
    public static Ticket? OpenTicket => Player.Instance.Scratching.CurrentTicket.OrNull();

    public static ScratchBot? Bot => OnTable(ScratchBot.Current);
    public static Fan? Fan => OnTable(Game.Fan.Current);
    public static Mundo? Cat => Mundo.Current is { IsActive: true } cat ? cat : null;
    public static SubscriptionBot? Buyer => OnTable(SubscriptionBot.Current);
    public static EggTimer? Timer => OnTable(EggTimer.Current);
    public static TheMachine? Machine => OnTable(TheMachine.Current);
    public static bool FanIsElectric => Fan is not null && ElectricFan.Current is { Object.Active: true };

    /// <summary>What lies over the middle of the table and keeps the hand from it: a popup, a panel or a backdrop.</summary>
    public static SceneObject? Obstacle => Input.UiAt(OnScreen(TablePlan.Middle));

    public static IEnumerable<TableItem> Items => Player.Instance.TableItems.Where(item => item.IsAlive);

    /// <summary>The items that lie about, rather than in the bot or on its pile.</summary>
    public static IEnumerable<TableItem> LooseItems =>
        Items.Where(item => item is { AutoScratched: false, ScratchCol.Enabled: true });

    public static IEnumerable<ShopPanel> TicketsOnSale => TicketShop.Instance.ShopPanelList.Where(IsOnSale);

    public static IEnumerable<ShopPanel> UpgradesOnSale =>
        ProgressionManager.Instance.UpgradeShopEntrance.Active
            ? UpgradeShop.Instance.ShopPanelDict.Values.Where(IsOnSale)
            : [];

    public static bool IsOrdinary(string id) =>
        StaticData.Instance.TicketData.GetValueOrDefault(id) is { catalog: >= 0 } && !Ticket.IsFinalChanceTicket(id);

    public static double PriceOf(string id) => StaticData.Instance.TicketData[id].price;

    public static int LevelOf(string id) => SaveData.Current.layerOne.ticketProgressionDict[id].level;

    public static Vector2 OnScreen(Vector2 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);

    /// <summary>A point at which an item shows from under the others.</summary>
    public static Vector2? PointOn(TableItem item) => item.IsAlive ? PointOn(item.ScratchCol, item) : null;

    /// <summary>A point of a gadget that no item covers.</summary>
    public static Vector2? PointOn(BoxCollider area, TableItem? topItem = null)
    {
        foreach (var share in area.IsActiveAndEnabled ? Shares : [])
        {
            var point = area.Object.ToWorld(area.Offset + share * area.Size);
            if (Player.Instance.TopItemAt(point) == topItem && Uncovered(point) is { } onScreen)
                return onScreen;
        }
        return null;
    }

    public static Vector2? PointOn(SymbolSlot slot, Vector2 share) =>
        slot is { IsScratched: false, Object.ActiveInHierarchy: true }
            ? Uncovered(slot.Coating.Object.ToWorld(share * slot.CoatingSize))
            : null;

    /// <summary>Where a point of the world is on the screen, unless it is beyond the edge or under a panel.</summary>
    public static Vector2? Uncovered(Vector2 worldPoint) =>
        OnScreen(worldPoint) is var point
        && new Rect(Vector2.Zero, Screen.Size).Contains(point)
        && Input.UiAt(point) is null
            ? point
            : null;

    static T? OnTable<T>(T? gadget)
        where T : Component => gadget is { Object.Active: true } ? gadget : null;

    static bool IsOnSale(ShopPanel entry) =>
        entry is { IsLocked: false, AllBought: false, Object.ActiveInHierarchy: true };
}
