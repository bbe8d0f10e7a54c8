/*
 * Creation starts the ad network with this object as its listener, and only a successful start
 * subscribes to reports and sets both kinds of ad loading. A request stores its completion and
 * asks the network to show the ad; the report that counts as success for that kind then runs it.
 * The network belongs to the shared services and not to this component, so the subscription is
 * given up on destruction.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>The ad back-end of every channel that has no plugin of its own.</summary>
public sealed class VornAdRewardAds : Component, AdsInterface, IAdInitListener
{
    readonly IAdNetwork network = Services.Current.AdNetwork;
    /// <summary>
    /// One slot serves both kinds, and the latest request replaces what it held. It is volatile
    /// because reports may come on another thread.
    /// </summary>
    volatile Action? rewardVideoCompleteFunc;

    public void ShowRewardedAd(Action completeFunc, int type) => Show(AdKind.Rewarded, completeFunc);

    public void ShowInterstitialAd(Action completeFunc, int type) => Show(AdKind.Interstitial, completeFunc);

    public bool IsReadyRewardedAd(int type) => IsReady(AdKind.Rewarded);

    public bool IsReadyInterstitialAd(int type) => IsReady(AdKind.Interstitial);

    public void InitSuccess()
    {
        // The checks run in this order and stop at the first match; a package name that fits none
        // of them leaves the store empty.
        GameStaticKey.AdStore =
            AndroidImpTools.IsXiaoMi() ? "XiaoMi"
            : AndroidImpTools.IsVivo() ? "Vivo"
            : AndroidImpTools.IsOppo() ? "Oppo"
            : "";
        if (GameStaticKey.AdStore.Length > 0)
            Log.Info($"Using the ad placements of the {GameStaticKey.AdStore} store.");
        Log.Info("VornAdRewardAds initSuccess");
        // Subscribed before loading begins, so that the reports of the first loads are logged too.
        network.Reported += OnReported;
        network.AddAutoLoad(AdKind.Interstitial, Placement(AdKind.Interstitial));
        network.AddAutoLoad(AdKind.Rewarded, Placement(AdKind.Rewarded));
    }

    /// <summary>
    /// Nothing is subscribed or loaded after a failed start, so no report reaches this object and
    /// no completion runs.
    /// </summary>
    public void InitFail(string message) => Log.Info("VornAdRewardAds initFail:" + message);

    protected override void OnCreate()
    {
        // The channel is set before Init, so that it is already known when the network starts.
        network.SetChannel(ChannelSDKManager.UChannel);
        network.Init(GameStaticKey.VORN_APP_ID, GameStaticKey.VORN_APP_KEY, this);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when the start
    /// failed.
    /// </summary>
    protected override void OnDestroy() => network.Reported -= OnReported;

    static string Placement(AdKind kind) =>
        kind == AdKind.Rewarded
            ? GameStaticKey.VORN_REWARDVIDEO_PLACEMENT_ID
            : GameStaticKey.VORN_INTERSTITIAL_PLACEMENT_ID;

    /// <summary>
    /// Gives the log line for a report, or null for a pair with no line of its own, such as a
    /// rewarded ad's Shown. The first three arms take either kind; the rest depend on both kind and
    /// type.
    /// </summary>
    static string? Describe(AdEvent report)
    {
        var (kind, id) = (report.Kind, report.PlacementId);
        var info = JsonConvert.SerializeObject(report);
        return (kind, report.Type) switch
        {
            (_, AdEventType.Loaded) => $"{kind} callback onAdLoad :{id}",
            (_, AdEventType.LoadFailed) =>
                $"{kind} callback onAdLoadFail : : {id}--erg.errorCode:{report.ErrorCode}--msg:{report.Message}",
            (_, AdEventType.Clicked) => $"{kind} callback onAdClick :{id}->{info}",
            (AdKind.Interstitial, AdEventType.Closed) => "Interstitial callback onAdClose :" + id,
            (AdKind.Interstitial, AdEventType.Shown) => "Interstitial callback onShow :" + id,
            (AdKind.Interstitial, AdEventType.ShowFailed) => "Interstitial callback show fail :" + id,
            (AdKind.Interstitial, AdEventType.VideoStarted) => "Interstitial callback onAdVideoStart :" + id,
            (AdKind.Interstitial, AdEventType.VideoEnded) => "Interstitial callback onAdVideoEnd :" + id,
            (AdKind.Interstitial, AdEventType.VideoFailed) => "Interstitial callback onAdVideoFailure :" + id,
            (AdKind.Rewarded, AdEventType.VideoStarted) => "Rewarded onAdVideoStart------->" + info,
            (AdKind.Rewarded, AdEventType.VideoEnded) => "Rewarded onAdVideoEnd------->" + info,
            (AdKind.Rewarded, AdEventType.VideoFailed) => "Rewarded onAdVideoPlayFail------->"
                + JsonConvert.ToString(report.Message),
            (AdKind.Rewarded, AdEventType.Reward) => "Rewarded onReward------->" + info,
            (AdKind.Rewarded, AdEventType.Closed) => "Rewarded onAdVideoClosed------->" + info,
            _ => null,
        };
    }

    bool IsReady(AdKind kind) => network.IsReady(kind, Placement(kind));

    void Show(AdKind kind, Action completeFunc)
    {
        // Stored before the network is asked, so that a report arriving during the call finds the
        // right completion.
        rewardVideoCompleteFunc = completeFunc;
        try
        {
            network.Show(kind, Placement(kind));
        }
        catch (Exception failure)
        {
            // A failure to show is only logged: the completion does not run, and the caller sees a
            // normal return.
            Log.Info("Exception:" + failure.StackTrace);
        }
    }

    void OnReported(AdEvent report)
    {
        // A rewarded ad completes when the reward is reported, so closing it early pays nothing.
        // An interstitial completes as soon as it is shown, while it may still be on screen.
        if (report.Type == (report.Kind == AdKind.Rewarded ? AdEventType.Reward : AdEventType.Shown))
            rewardVideoCompleteFunc?.Invoke();
        if (Describe(report) is { } line)
            Log.Info(line);
    }
}
