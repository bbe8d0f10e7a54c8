/*
 * Turns a graphic on or off once the tween's factor reaches 0.5. Only the first state is stored
 * and the end is its opposite, so Begin and SetEndToCurrentValue set From to the reverse of the
 * end state.
 */
namespace GameFramework;

/// <summary>Switches its object's graphic on or off half-way through.</summary>
public sealed class TweenGraphicEnable : Tweener
{
    /// <summary>Whether the graphic is enabled in the first half.</summary>
    public bool From { get; set; } = true;

    /// <summary>
    /// Looked up again on each use until one is found.
    /// </summary>
    Graphic? Graphic => field ??= Object.Get<Graphic>();

    public static TweenGraphicEnable Begin(SceneObject target, float duration, bool enable, float delay = 0)
    {
        var tween = Begin<TweenGraphicEnable>(target, duration, delay);
        tween.From = !enable;
        if (duration <= 0)
            tween.Finish();
        return tween;
    }

    public override void SetStartToCurrentValue() => From = Graphic is { Enabled: true };

    /// <summary>
    /// A missing graphic counts as disabled, which makes From true.
    /// </summary>
    public override void SetEndToCurrentValue() => From = Graphic is not { Enabled: true };

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var enabled = factor < 0.5f ? From : !From;
        if (Graphic is { } graphic && graphic.Enabled != enabled)
            graphic.Enabled = enabled;
    }
}
