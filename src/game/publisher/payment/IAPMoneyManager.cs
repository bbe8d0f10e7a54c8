/*
 * Changes the gold and gem stats that GameDataStatic keeps, and turns a product's reward type into
 * the matching change. IAPPayItem and WebPayManager's order query both end in UpdateReward, which
 * grants at once and then, half a second later, saves the data and tells the player. Subtractions
 * report whether they went through, so a caller hands out goods on true alone.
 */
using GameFramework;
using static Silverdust.Game.GameDataStatic;

namespace Silverdust.Game;

/// <summary>The framework's wallet of gold and gems, and the one place where a product is granted.</summary>
public sealed class IAPMoneyManager : ComponentSingleton<IAPMoneyManager>
{
    const float TipDelay = 0.5f;

    public void Init() => Log.Info("IAPMoneyManager Init");

    public void AddGolds(int amount) => AddPlayerStat(StatesType.gold, amount);

    public void AddGems(int amount) => AddPlayerStat(StatesType.gem, amount);

    public bool SubtractGolds(int amount) => Subtract(StatesType.gold, amount, "Not enough golds");

    public bool SubtractGems(int amount) => Subtract(StatesType.gem, amount, "Not enough gems");

    /// <summary>
    /// The type is matched exactly against PayItemSO's constants, case included. The amount matters
    /// for coins and gems; removing ads is a switch that has no size.
    /// </summary>
    public void UpdateReward(string rewardType, int rewardamount)
    {
        var text = $"rewardType: {rewardType} rewardamount:{rewardamount}";
        Log.Info("UpdateReward -  " + text);
        PlayFabStatic.SendEvent("UpdateReward", "UpdateReward", text);
        switch (rewardType)
        {
            case PayItemSO.Coins:
                AddGolds(rewardamount);
                Log.Info($"Added {rewardamount} coins to the player.");
                break;
            case PayItemSO.Gems:
                AddGems(rewardamount);
                Log.Info($"Added {rewardamount} gems to the player.");
                break;
            case PayItemSO.RemoveAds:
                AdsManager.Instance.RemoveAds();
                Log.Info($"Added speed boost of {rewardamount}.");
                break;
            default:
                Log.Warning("Unknown reward type: " + rewardType);
                break;
        }
        // Game time, like the tip itself, which would otherwise hang frozen over the paused settings.
        After(
            TipDelay,
            () =>
            {
                GameDataStatic.SaveData();
                SecondTipUI.Show("The props have been distributed");
            }
        );
    }

    /// <summary>
    /// Compares before it reduces, so a refused purchase leaves the stat untouched. A balance equal
    /// to the price is enough: 50 gems cover a price of 50, while 49 bring up the shortage tip and
    /// return false.
    /// </summary>
    static bool Subtract(StatesType stat, int amount, string shortageTip)
    {
        var hasEnough = GetPlayerStates(stat) >= amount;
        if (hasEnough)
            ReducePlayerStat(stat, amount);
        else
            SecondTipUI.Show(shortageTip);
        return hasEnough;
    }
}
