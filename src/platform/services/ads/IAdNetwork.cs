namespace Silverdust.Platform;

/// <summary>An ad service whose placements, once added, keep themselves loaded.</summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Reported;

    void SetChannel(string channel);
    void Init(string appId, string appKey, IAdInitListener listener);
    void AddAutoLoad(AdKind kind, string placementId);
    bool IsReady(AdKind kind, string placementId);
    void Show(AdKind kind, string placementId);
}
