namespace Silverdust.Game;

/// <summary>An ad back-end. A completion may be called on any thread, more than once, or never.</summary>
public interface AdsInterface
{
    void ShowRewardedAd(Action completeFunc, int type);
    void ShowInterstitialAd(Action completeFunc, int type);
    bool IsReadyRewardedAd(int type);
    bool IsReadyInterstitialAd(int type);
}
