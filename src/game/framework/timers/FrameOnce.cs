namespace GameFramework;

/// <summary>Callbacks for the next update.</summary>
public sealed class FrameOnce(uint idMask) : BatchQueue<CallbackEntry>(idMask, DefaultSize)
{
    public const int DefaultSize = 8;

    public uint Add(Action callback) => Enqueue(new(NextId(), callback));

    protected override bool Run(ref CallbackEntry entry)
    {
        Guard.Run(entry.CallBack);
        return false;
    }
}
