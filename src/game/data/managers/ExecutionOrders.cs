namespace Silverdust.Game;

/// <summary>The managers that are created, started and stepped before or after everything else, which is at 0.</summary>
public static class ExecutionOrders
{
    public const int StaticData = -1000;
    public const int SaveManager = -500;
    public const int Localization = -100;
    public const int Audio = -100;
    public const int TicketShop = -10;
    public const int TrashCan = -10;
    public const int AchievementManager = -1;

    /// <summary>After the table controller has moved the hand, so that nothing trails it by a frame.</summary>
    public const int FollowsTheHand = 5;
    public const int EndingManager = 10;
    public const int TicketProgressionManager = 100;
}
