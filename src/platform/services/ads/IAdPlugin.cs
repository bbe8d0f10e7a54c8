namespace Silverdust.Platform;

/// <summary>A store's own ad service, which knows only rewarded videos.</summary>
public interface IAdPlugin
{
    void Init(string appKey, Action onSuccess, Action<int, string> onFailure);

    /// <param name="callback">May be called on any thread.</param>
    void ShowVideoAd(int placementId, Action<AdEventType> callback);
}
