/*
 * Moves an object's local position from From to To by the factor that its Tweener base supplies.
 * Begin starts from wherever the target is now.
 */
namespace GameFramework;

/// <summary>Moves its object between two places, on both axes or only one.</summary>
public sealed class TweenAnchorPosition : Tweener
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public bool IgnoreX { get; set; }
    public bool IgnoreY { get; set; }

    public static TweenAnchorPosition Begin(SceneObject target, float duration, Vector2 pos)
    {
        var tween = Begin<TweenAnchorPosition>(target, duration);
        (tween.From, tween.To) = (target.LocalPosition, pos);
        // With no time to play in, the tween is finished before the caller gets it.
        if (duration <= 0)
            tween.Finish();
        return tween;
    }

    public override void SetStartToCurrentValue() => From = Object.LocalPosition;

    public override void SetEndToCurrentValue() => To = Object.LocalPosition;

    public void SetCurrentValueToStart() => Object.At(From);

    public void SetCurrentValueToEnd() => Object.At(To);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var (now, next) = (Object.LocalPosition, Vector2.Lerp(From, To, factor));
        // An ignored axis keeps its present value, not that of From, so something else may move it
        // meanwhile.
        Object.At(IgnoreX ? now.X : next.X, IgnoreY ? now.Y : next.Y);
    }
}
