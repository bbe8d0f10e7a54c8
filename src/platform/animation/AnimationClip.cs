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

/// <summary>The keys of one layer. Place and turn are added to its resting pose; scale and alpha multiply it.</summary>
/// <param name="Layer">The name of an object under the animator, or "." for the animator's own.</param>
public sealed record AnimationTrack(string Layer)
{
    public Curve? X { get; init; }
    public Curve? Y { get; init; }
    public Curve? Rotation { get; init; }
    public Curve? ScaleX { get; init; }
    public Curve? ScaleY { get; init; }
    public Curve? Alpha { get; init; }
    public (float Time, Sprite Sprite)[] Sprites { get; init; } = [];
}
