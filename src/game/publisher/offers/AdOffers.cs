using GameFramework;

namespace Silverdust.Game;

/// <summary>What the game offers for an ad, by the names of their analytics events.</summary>
public static class AdOffers
{
    public const string Protect = "ads_protect";
    public const string DoubleJackpot = "ads_double_jackpot";
    public const string ChangeResult = "ads_change_result";
    public const string UpgradeReward = "ads_upgrade_reward";
    public const string PayLoan = "ads_payloan";
    public const string Shop = "ads_shop";

    const int AdType = 1;

    /// <summary>
    /// Shows a rewarded ad. Its reward is dropped if the owner has gone by the time it is earned, and otherwise saved
    /// with the step that pays it, as the day's count of ads is.
    /// </summary>
    public static void ShowAd(this Component owner, string offer, Action reward) =>
        AdsManager.Instance.ShowAds(
            () =>
            {
                if (!owner.IsAlive)
                    return;
                reward();
                SaveManager.Current?.SaveWhenStepEnds();
            },
            AdType,
            offer
        );
}
