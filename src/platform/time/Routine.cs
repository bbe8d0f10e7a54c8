namespace Silverdust.Platform;

/// <summary>
/// Steps spread over frames. They yield null for the next frame, or a <see cref="Wait"/>, a tween, a task, another
/// routine or more steps to wait for those. A routine ends when its owner is destroyed, not when it is hidden.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> steps = new();
    object? awaited;
    long earliestFrame;

    internal Routine(Component owner, IEnumerator first)
    {
        Owner = owner;
        steps.Push(first);
    }

    public bool IsRunning => steps.Count > 0 && Owner.IsAlive;

    internal Component Owner { get; }

    bool IsWaiting =>
        awaited switch
        {
            Wait wait => !wait.IsOver,
            Routine routine => routine.IsRunning,
            Tween tween => tween.IsRunning,
            Task task => !task.IsCompleted,
            _ => false,
        };

    public void Stop() => steps.Clear();

    internal void Resume()
    {
        if (!Guard.Run(this, static routine => routine.RunToNextWait()))
            Stop();
    }

    void RunToNextWait()
    {
        if (!IsRunning || earliestFrame > Time.Frame || IsWaiting)
            return;
        earliestFrame = Time.Frame + 1;
        while (steps.TryPeek(out var top))
        {
            if (!top.MoveNext())
                steps.TryPop(out _);
            else if (top.Current is IEnumerator inner && IsRunning)
                steps.Push(inner);
            else
            {
                awaited = top.Current;
                return;
            }
        }
    }
}
