namespace Silverdust.Platform;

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
