namespace GameFramework;

/// <summary>Up to 256 callbacks for the next update.</summary>
public sealed class NewTimerTick
{
    readonly RingList<Action> nextFrame = new(exponent: 8);

    /// <returns>False when there is no room left.</returns>
    public bool NextFrame(Action func) => nextFrame.Set(func);

    public void Update()
    {
        var end = nextFrame.WritePos;
        while (nextFrame.Get(end) is { } func)
            Guard.Run(func);
    }
}
