namespace GameFramework;

/// <summary>Callbacks for a number of times, some game seconds apart. Each is told its calls left, this one included.</summary>
public sealed class TimeTicker(uint idMask) : BatchQueue<TimeTicker.Entry>(idMask, DefaultSize)
{
    public const int DefaultSize = 8;

    public record struct Entry(uint Id, float Gap, double NextTime, int Times, Action<int> CallBack) : ITimerEntry;

    public uint Add(float gap, int times, Action<int> callback) =>
        Enqueue(new(NextId(), gap, Time.Now + gap, times, callback));

    protected override bool Run(ref Entry entry)
    {
        if (Time.Now <= entry.NextTime)
            return true;
        Guard.Run(entry.Times, entry.CallBack);
        entry.NextTime = Time.Now + entry.Gap;
        return entry.Times-- > 1;
    }
}
