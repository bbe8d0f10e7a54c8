/*
 * Wires up to three optional buttons and shows GameManager's cheat mode on a label. The flag lives
 * in GameManager and the label is redrawn at the start and after a click here, so a change made
 * elsewhere does not show until then.
 */
using AdsManager = GameFramework.AdsManager;

namespace Silverdust.Game;

/// <summary>A testers' strip that switches the cheat mode and calls up ads. Its buttons start hidden.</summary>
public sealed class CheatControl : Component
{
    public required Label Label { get; init; }
    public Button? CheatBtn { get; init; }
    public Button? RewardAdButton { get; init; }
    public Button? InterstitialAdButton { get; init; }

    public void OnCheatButtonClick()
    {
        GameManager.Instance.CheatMode = !GameManager.Instance.CheatMode;
        RefreshLabel();
    }

    /// <summary>
    /// The callback just logs, so watching a test ad grants nothing.
    /// </summary>
    public void OnRewardAdButtonClick() =>
        AdsManager.Instance.ShowAds(() => Log.Info("RewardedAdComplete"), 1, "show_ads");

    public void OnInterstitialAdButtonClick() =>
        AdsManager.Instance.ShowInterstitialAd(true, () => Log.Info("InterstitialAdComplete"), 1);

    protected override void OnStart()
    {
        Wire(CheatBtn, OnCheatButtonClick);
        Wire(RewardAdButton, OnRewardAdButtonClick);
        Wire(InterstitialAdButton, OnInterstitialAdButtonClick);
        RefreshLabel();
    }

    static void Wire(Button? button, Action handler)
    {
        // A missing button is skipped by both lines. A hidden one is wired all the same, so it
        // works as soon as something shows it.
        button?.Object.Active = false;
        button?.Clicked += handler;
    }

    void RefreshLabel() => Label.Text = LocalizationManager.GetString("调试:") + GameManager.Instance.CheatMode;
}
