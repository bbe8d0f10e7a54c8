namespace GameFramework;

/// <summary>Callbacks for every so many game seconds.</summary>
public sealed class TimeLoop(uint idMask) : LoopQueue<TimeLoop.Entry>(idMask, DefaultSize)
{
    public const int DefaultSize = 64;

    public record struct Entry(uint Id, Action CallBack, float Duration, double NextTime) : ITimerEntry;

    public uint Add(float duration, Action callback) => Enqueue(new(NextId(), callback, duration, Time.Now + duration));

    protected override void Run(ref Entry entry)
    {
        if (Time.Now <= entry.NextTime)
            return;
        entry.NextTime = Time.Now + entry.Duration;
        Guard.Run(entry.CallBack);
    }
}
