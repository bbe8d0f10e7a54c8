namespace Silverdust.Platform;

/// <summary>One state of an animation: what its layers do over time, and the events that it raises.</summary>
/// <param name="Events">In the order of their times.</param>
public sealed record AnimationClip(
    string Name,
    float Length,
    bool Loops,
    IReadOnlyList<AnimationTrack> Tracks,
    IReadOnlyList<(float Time, string Name)> Events
);
