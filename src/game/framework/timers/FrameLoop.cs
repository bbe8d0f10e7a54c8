namespace GameFramework;

/// <summary>Callbacks for every update.</summary>
public sealed class FrameLoop(uint idMask) : LoopQueue<CallbackEntry>(idMask, DefaultSize)
{
    public const int DefaultSize = 64;

    public uint Add(Action callback) => Enqueue(new(NextId(), callback));

    protected override void Run(ref CallbackEntry entry) => Guard.Run(entry.CallBack);
}
