/*
 * Callers ask for rewarded and interstitial ads here, and each request passes its limits before
 * the back-end chosen in OnStart sees it. Rewarded ads are held to a daily count, interstitials to
 * a skip count and a time gap; both counts live in Preferences and so outlast a restart. The
 * completion handed to a back-end does no work itself: it queues the caller's action, and OnUpdate
 * runs the queue on the main thread. Refusals, by contrast, are answered directly inside the
 * request.
 */
using System.Globalization;

namespace GameFramework;

/// <summary>The one way to an ad: limits and paces them, and brings their completions to the main thread.</summary>
public sealed class AdsManager : ComponentSingleton<AdsManager>
{
    public const string AdsShownTodayKey = "AdsShownToday";
    public const string LastAdShownDateKey = "LastAdShownDate";
    public const string InterstitialRequestCountKey = "InterstitialRequestCount";
    public const int DailyAdLimit = 20;
    public const int InterstitialSkipFirstNRequests = 3;

    const float InterstitialSpacing = 180;
    const string PluginChannel = "233";
    const string NotReadyTip = "The advertisement is not ready";

    /// <summary>
    /// Filled from whatever thread a back-end reports on and emptied in OnUpdate, so each access
    /// takes the lock on the queue itself.
    /// </summary>
    readonly Queue<Action> mainThreadActions = new();
    AdsInterface? rewardedAds;
    int adsShownToday;
    string lastAdShownDate = "";
    /// <summary>
    /// Starting below zero shortens the first wait: RealNow - (-120) reaches the spacing of 180
    /// once RealNow is 60.
    /// </summary>
    double lastRequestTime = -120;
    int interstitialRequestCount;

    public bool IsRemoveAds { get; private set; }

    public void Init() => EngineLog.Info("AdsManager Init");

    /// <summary>Shows a rewarded ad. One that fails or is closed early calls nothing.</summary>
    /// <param name="onFailed">Called when the request is refused.</param>
    public void ShowAds(Action? completeFunc, int type, string eventName, Action? onFailed = null)
    {
        // Checked at each request and not just at loading, so that a session that runs past
        // midnight gets a new day's allowance. With 19 ads counted the request goes on; with 20 it
        // is refused.
        CheckAndResetDailyCount();
        if (adsShownToday >= DailyAdLimit)
        {
            EngineLog.Warning(
                $"Daily ad limit ({DailyAdLimit}) reached for {lastAdShownDate}. Cannot show more ads today."
            );
            SecondTipUI.Show("Daily ad limit reached. Cannot show more ads today");
            onFailed?.Invoke();
            return;
        }
        // The caller's function runs first and the count rises after it. A null completeFunc
        // leaves RecordAdShown alone in the sum, so the ad is counted all the same.
        var reward = OnceOnMainThread(completeFunc + RecordAdShown);
        if (IsRemoveAds)
        {
            // Without ads the reward still goes through the queue, so it comes from OnUpdate and
            // not inside this call, and it still uses up one of the day's 20.
            reward();
            return;
        }
        // Shared with interstitials: a rewarded request also holds back the next unforced
        // interstitial for 180 seconds.
        lastRequestTime = Time.RealNow;
        EngineLog.Info("Attempting to show rewarded ad.");
        if (rewardedAds is null)
        {
            SecondTipUI.Show(NotReadyTip);
            onFailed?.Invoke();
        }
        else
            rewardedAds.ShowRewardedAd(reward, type);
        // Send passes on the service's errors; they are caught here so that a lost statistic
        // cannot disturb a caller whose ad is already under way.
        try
        {
            AnalyticsManager.Send(eventName);
        }
        catch (Exception failure)
        {
            EngineLog.Error("Error showing ads: " + failure.Message);
        }
    }

    public void ShowInterstitialAd(bool isForce, Action? completeFunc, int type)
    {
        EngineLog.Info("Showing interstitial ad.");
        // The order matters: with ads removed the skip count is left alone. In both cases
        // completeFunc runs at once, without the queue.
        if (IsRemoveAds || ShouldSkipInterstitialThisTime(isForce))
        {
            completeFunc?.Invoke();
            return;
        }
        if (!isForce && Time.RealNow - lastRequestTime < InterstitialSpacing)
        {
            EngineLog.Info("Interstitial ad interval not met.");
            return;
        }
        lastRequestTime = Time.RealNow;
        if (rewardedAds is null)
            SecondTipUI.Show(NotReadyTip);
        else
            rewardedAds.ShowInterstitialAd(OnceOnMainThread(completeFunc), type);
    }

    public bool IsReadyRewardedAd(int type) => rewardedAds?.IsReadyRewardedAd(type) ?? false;

    public bool IsReadyInterstitialAd(int type) => rewardedAds?.IsReadyInterstitialAd(type) ?? false;

    public void RemoveAds()
    {
        GameDataStatic.SetPlayerStates(GameDataStatic.StatesType.removeads, 1);
        RefreshAdsState();
    }

    public void RefreshAdsState() =>
        IsRemoveAds = GameDataStatic.GetPlayerStates(GameDataStatic.StatesType.removeads) == 1;

    // Read here rather than at the start, so that a request before then cannot take today for a new day.
    protected override void OnInstanceCreated()
    {
        LoadDailyAdCount();
        LoadInterstitialRequestCount();
    }

    protected override void OnStart()
    {
        // Until this has run there is no back-end, so requests get the not-ready tip and both
        // readiness checks answer false.
        rewardedAds =
            ChannelSDKManager.UChannel == PluginChannel
                ? Object.Add(new MetaAdPluginManager())
                : Object.Add(new VornAdRewardAds());
        RefreshAdsState();
    }

    protected override void OnUpdate()
    {
        // The lock is re-entrant on one thread, so an action may ask for another ad and queue more
        // work; the loop then runs that in the same pass. Other threads wait to add theirs until
        // the queue is empty.
        lock (mainThreadActions)
            while (mainThreadActions.TryDequeue(out var action))
                action();
    }

    void LoadDailyAdCount()
    {
        lastAdShownDate = Preferences.GetString(LastAdShownDateKey);
        adsShownToday = Preferences.GetInt(AdsShownTodayKey);
        // Comes after both values are loaded, since it compares the stored date with today's and
        // drops a count left from another day.
        CheckAndResetDailyCount();
        EngineLog.Info($"Initial Load - Ads shown today: {adsShownToday}, Last shown date: {lastAdShownDate}");
    }

    void LoadInterstitialRequestCount()
    {
        interstitialRequestCount = Preferences.GetInt(InterstitialRequestCountKey);
        // A negative count would lengthen the skipping: from -2 it would take five requests, not
        // three, to reach the limit.
        if (interstitialRequestCount < 0)
            StoreInterstitialRequestCount(0);
    }

    void CheckAndResetDailyCount()
    {
        // The invariant culture keeps the calendar and digits the same whatever the device's
        // language, so a change of language does not look like a new day.
        var today = Time.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (today == lastAdShownDate)
            return;
        EngineLog.Info($"Date changed from {lastAdShownDate} to {today}. Resetting ad count.");
        // Set before the count is stored, because StoreDailyCount writes this field beside the
        // count.
        lastAdShownDate = today;
        StoreDailyCount(0);
    }

    void RecordAdShown()
    {
        StoreDailyCount(adsShownToday + 1);
        EngineLog.Info($"Ad shown recorded. Count for {lastAdShownDate}: {adsShownToday}");
    }

    bool ShouldSkipInterstitialThisTime(bool isForce)
    {
        // Forced requests are neither skipped nor counted. Unforced ones find 0, 1 and 2 and are
        // skipped, storing 1, 2 and 3; the fourth finds 3 and goes on.
        if (isForce || interstitialRequestCount >= InterstitialSkipFirstNRequests)
            return false;
        StoreInterstitialRequestCount(interstitialRequestCount + 1);
        EngineLog.Info($"Skipping interstitial request {interstitialRequestCount}/{InterstitialSkipFirstNRequests}.");
        return true;
    }

    void StoreDailyCount(int count)
    {
        Preferences.SetInt(AdsShownTodayKey, adsShownToday = count);
        Preferences.SetString(LastAdShownDateKey, lastAdShownDate);
        Preferences.Save();
    }

    void StoreInterstitialRequestCount(int count)
    {
        Preferences.SetInt(InterstitialRequestCountKey, interstitialRequestCount = count);
        Preferences.Save();
    }

    /// <summary>One request pays once, however often and from wherever its back-end reports it.</summary>
    Action OnceOnMainThread(Action? action) => () => EnqueueOnMainThread(Interlocked.Exchange(ref action, null));

    void EnqueueOnMainThread(Action? action)
    {
        // Null comes from a request without a completion, or from a back-end's second report,
        // whose action the first report has already taken.
        if (action is null)
            return;
        lock (mainThreadActions)
            mainThreadActions.Enqueue(action);
    }
}
