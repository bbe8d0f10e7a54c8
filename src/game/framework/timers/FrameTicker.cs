namespace GameFramework;

/// <summary>Callbacks for a number of updates in a row, and at least one.</summary>
public sealed class FrameTicker(uint idMask) : BatchQueue<FrameTicker.Entry>(idMask, DefaultSize)
{
    public const int DefaultSize = 8;

    public record struct Entry(uint Id, int Times, Action CallBack) : ITimerEntry;

    public uint Add(int times, Action callback) => Enqueue(new(NextId(), times, callback));

    protected override bool Run(ref Entry entry)
    {
        Guard.Run(entry.CallBack);
        return entry.Times-- > 1;
    }
}
