namespace Silverdust.Game;

/// <summary>One product: what it costs, in what, and what it grants.</summary>
public sealed record PayItemSO(
    string PayProductID,
    string PayName,
    int PayMoney,
    string RewardType,
    int RewardValue,
    PayItemSO.CostType Cost
)
{
    public const string RemoveAds = "removeads";
    public const string Gems = "gems";
    public const string Coins = "coins";

    public enum CostType
    {
        None,
        Pay,
        Coins,
        Gems,
        VideoAds,
    }
}
