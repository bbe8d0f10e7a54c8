namespace Silverdust.Platform;

/// <summary>Advances every tween once a frame, oldest first, so the newest of two on one value wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object target, string? id, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target && (id is null || tweens[i].Tag == id))
                tweens[i].Kill(complete);
    }

    public void Run()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].IsRunning && !Guard.Run(tweens[i], static tween => tween.Advance()))
                tweens[i].Kill();
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
