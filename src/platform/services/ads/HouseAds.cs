namespace Silverdust.Platform;

/// <summary>The offline ad service: a countdown, for the game to draw a card of its own around and to advance.</summary>
public sealed class HouseAds : IAdNetwork, IAdPlugin
{
    public const float Duration = 5;

    readonly HashSet<(AdKind, string)> loaded = [];
    Action<AdEventType>? report;

    public event Action<AdEvent>? Reported;

    /// <summary>The kind of the ad that is on, if one is.</summary>
    public AdKind? Showing { get; private set; }
    public float SecondsLeft { get; private set; }

    public void SetChannel(string channel) { }

    public void Init(string appId, string appKey, IAdInitListener listener) => listener.InitSuccess();

    public void Init(string appKey, Action onSuccess, Action<int, string> onFailure) => onSuccess();

    public void AddAutoLoad(AdKind kind, string placementId)
    {
        loaded.Add((kind, placementId));
        Reported?.Invoke(new(kind, AdEventType.Loaded, placementId));
    }

    public bool IsReady(AdKind kind, string placementId) => Showing is null && loaded.Contains((kind, placementId));

    public void Show(AdKind kind, string placementId) =>
        Begin(kind, IsReady(kind, placementId), type => Reported?.Invoke(new(kind, type, placementId)));

    public void ShowVideoAd(int placementId, Action<AdEventType> callback) =>
        Begin(AdKind.Rewarded, Showing is null, callback);

    /// <summary>Counts down, and at the end rewards and closes.</summary>
    public void Advance(float seconds)
    {
        if (report is not { } listener || (SecondsLeft -= seconds) > 0)
            return;
        listener(AdEventType.VideoEnded);
        if (Showing == AdKind.Rewarded)
        {
            // From another thread, as a network would; waited for, so that it always lands in the same frame.
            var courier = new Thread(() => Guard.Run(AdEventType.Reward, listener)) { Name = "House ad reward" };
            courier.Start();
            courier.Join();
        }
        Close();
    }

    /// <summary>Ends the ad. Before the countdown is over, that gives nothing.</summary>
    public void Close()
    {
        var listener = report;
        (report, Showing, SecondsLeft) = (null, null, 0);
        listener?.Invoke(AdEventType.Closed);
    }

    void Begin(AdKind kind, bool isReady, Action<AdEventType> listener)
    {
        if (!isReady)
        {
            listener(kind == AdKind.Rewarded ? AdEventType.VideoFailed : AdEventType.ShowFailed);
            return;
        }
        (report, Showing, SecondsLeft) = (listener, kind, Duration);
        listener(AdEventType.Shown);
        listener(AdEventType.VideoStarted);
    }
}
