namespace Silverdust.Platform;

/// <summary>
/// A change over time, out-quad and in game time unless told otherwise. It reads its starting value when its delay is
/// over, goes on while its owner is hidden, and ends with its owner.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly SceneObject owner;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onComplete;
    Easing easing = Easing.OutQuad;
    double elapsed;
    int loops = 1;
    bool yoyo;
    bool realTime;
    bool ended;

    /// <param name="begin">Reads the starting state, and returns what applies a progress from 0 to 1.</param>
    internal Tween(object target, SceneObject owner, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.owner = owner;
        this.duration = duration;
        this.begin = begin;
        Engine.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && owner.IsAlive;

    internal object Target { get; }
    internal string? Tag { get; private set; }

    public Tween Ease(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween Loops(int count, bool backAndForth = false)
    {
        (loops, yoyo) = (count, backAndForth);
        return this;
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweening.KillTweens(SceneObject, string)"/>.</summary>
    public Tween Id(string id)
    {
        Tag = id;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to its end and runs its callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsRunning)
            return;
        ended = true;
        if (!complete || loops == Forever)
            return;
        Apply(yoyo && loops % 2 == 0 ? 0 : 1);
        onComplete?.Invoke();
    }

    internal void Advance()
    {
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (elapsed < 0)
            return;
        var rounds = duration > 0 ? elapsed / duration : double.PositiveInfinity;
        if (duration <= 0 || (loops != Forever && rounds >= loops))
        {
            Kill(complete: true);
            return;
        }
        var t = (float)(rounds % 1);
        Apply(yoyo && (long)rounds % 2 == 1 ? 1 - t : t);
    }

    void Apply(float t) => (apply ??= begin())(easing.Apply(t));
}
