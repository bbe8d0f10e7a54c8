namespace Silverdust.Platform;

/// <summary>
/// A tween that is a component: it is set up in the scene, runs in game time while it is enabled, and disables itself
/// at its end.
/// </summary>
public abstract class Tweener : Component
{
    float elapsed;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Easing Easing { get; set; } = Easing.Linear;

    /// <summary>Starts the object's tweener of this kind afresh, adding one if need be. Nothing is applied yet.</summary>
    public static T Begin<T>(SceneObject target, float duration, float delay = 0)
        where T : Tweener, new()
    {
        var tweener = target.GetOrAdd<T>();
        (tweener.Duration, tweener.Delay, tweener.elapsed) = (duration, delay, 0);
        tweener.Play();
        return tweener;
    }

    /// <summary>Goes on from where it stands.</summary>
    public virtual void Play() => Enabled = true;

    /// <summary>Applies a moment from 0 to 1 at once.</summary>
    public void Sample(float factor, bool isFinished) => OnUpdate(Easing.Apply(Maths.Clamp01(factor)), isFinished);

    public void ResetToBeginning()
    {
        elapsed = 0;
        Sample(0, isFinished: false);
    }

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <param name="factor">The eased progress, which may overshoot.</param>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected void Finish()
    {
        elapsed = Delay + Duration;
        Enabled = false;
        Sample(1, isFinished: true);
    }

    protected internal sealed override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed >= Delay + Duration)
            Finish();
        else if (elapsed >= Delay)
            Sample((elapsed - Delay) / Duration, isFinished: false);
    }
}
