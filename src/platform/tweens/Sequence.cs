namespace Silverdust.Platform;

/// <summary>Tweens, waits and calls, one after another in game time.</summary>
public sealed class Sequence(Component owner)
{
    readonly List<Func<object?>> steps = [];
    Routine? routine;
    Tween? current;
    int timesKilled;

    /// <summary>Starts a tween when its turn comes, and waits for it.</summary>
    public Sequence Then(Func<Tween> tween) => Step(() => current = tween());

    public Sequence Pause(float seconds) => Step(() => Wait.Seconds(seconds));

    public Sequence Call(Action action) =>
        Step(() =>
        {
            action();
            return null;
        });

    public Sequence Play(int loops = 1)
    {
        Kill();
        routine = owner.StartRoutine(Run(loops));
        return this;
    }

    public void Kill()
    {
        timesKilled++;
        routine?.Stop();
        current?.Kill();
    }

    Sequence Step(Func<object?> step)
    {
        steps.Add(step);
        return this;
    }

    IEnumerator Run(int loops)
    {
        // One of its own calls may kill it, which stopping the routine would only notice at the next wait.
        var killsAtStart = timesKilled;
        for (var round = 0; round != loops && timesKilled == killsAtStart; round++)
            foreach (var step in steps)
                if (timesKilled == killsAtStart && step() is { } awaited)
                    yield return awaited;
    }
}
