namespace Silverdust.Platform;

/// <summary>What an ad service reports about a placement. It may arrive on any thread.</summary>
public sealed record AdEvent(
    AdKind Kind,
    AdEventType Type,
    string PlacementId,
    string ErrorCode = "",
    string Message = ""
);
