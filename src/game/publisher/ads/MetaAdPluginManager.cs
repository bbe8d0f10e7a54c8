/*
 * Both kinds of ad request end in one call to the plugin, with the completion kept in a field
 * until the plugin reports an event. Of those events only the reward runs the completion; the
 * others are at most logged. The plugin is started in OnStart, and its result is recorded but not
 * consulted when an ad is requested.
 */
using System.Globalization;

namespace Silverdust.Game;

/// <summary>The ad back-end on a store's own plugin, where an interstitial is a rewarded video too.</summary>
public sealed class MetaAdPluginManager : Component, AdsInterface
{
    readonly IAdPlugin plugin = Services.Current.AdPlugin;
    /// <summary>
    /// Holds one completion at a time, so a new request replaces the last. It is volatile because
    /// the plugin may report on another thread than the one that asked.
    /// </summary>
    volatile Action? rewardVideoCompleteFunc;

    public bool IsSDKInited { get; private set; }

    /// <summary>
    /// Read from the build settings at each request; a missing or non-numeric value gives placement
    /// 0.
    /// </summary>
    static int RewardVideoPlacement =>
        int.TryParse(BuildSettings.GetString("adPluginPlacement"), CultureInfo.InvariantCulture, out var id) ? id : 0;

    public void ShowRewardedAd(Action completeFunc, int type)
    {
        rewardVideoCompleteFunc = completeFunc;
        plugin.ShowVideoAd(RewardVideoPlacement, OnVideoEvent);
    }

    public void ShowInterstitialAd(Action completeFunc, int type) => ShowRewardedAd(completeFunc, type);

    public bool IsReadyRewardedAd(int type) => true;

    public bool IsReadyInterstitialAd(int type) => true;

    protected override void OnStart()
    {
        Log.Info("start--");
        plugin.Init(
            GameStaticKey.META_APP_KEY,
            () => OnInitResult(true, "init success result= ok"),
            (code, message) => OnInitResult(false, $"init error result={code},msg={message}")
        );
        Log.Info("call ShowVideoAd method");
    }

    void OnInitResult(bool isInited, string line)
    {
        Log.Info(line);
        IsSDKInited = isInited;
    }

    void OnVideoEvent(AdEventType type)
    {
        // The completion is not cleared after use, so a repeated reward event calls it again; the
        // action that AdsManager passes in ignores repeats.
        if (type == AdEventType.Reward)
            rewardVideoCompleteFunc?.Invoke();
        var line = type switch
        {
            AdEventType.Shown => "show video Ad success.",
            AdEventType.Clicked => "click video Ad.",
            AdEventType.VideoEnded => "video Ad show completed.",
            AdEventType.Reward => "Get Ad reward done.",
            _ => null,
        };
        if (line is not null)
            Log.Info(line);
    }
}
