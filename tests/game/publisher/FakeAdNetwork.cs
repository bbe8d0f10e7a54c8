/*
 * Records the placements loaded and the kinds of ad shown, and accepts every set-up call. It
 * raises no event by itself, so an ad goes on until a test calls Report, whose handlers run on the
 * caller's thread.
 */
namespace Silverdust.Tests;

/// <summary>An ad network that shows nothing, and reports what a test tells it to.</summary>
sealed class FakeAdNetwork : IAdNetwork
{
    public event Action<AdEvent>? Reported;

    public List<string> Loaded { get; } = [];
    public List<AdKind> Shown { get; } = [];

    public void SetChannel(string channel) { }

    public void Init(string appId, string appKey, IAdInitListener listener) => listener.InitSuccess();

    public void AddAutoLoad(AdKind kind, string placementId) => Loaded.Add(placementId);

    public bool IsReady(AdKind kind, string placementId) => true;

    public void Show(AdKind kind, string placementId) => Shown.Add(kind);

    public void Report(AdKind kind, AdEventType type) => Reported?.Invoke(new(kind, type, ""));
}
