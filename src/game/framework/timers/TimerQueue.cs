namespace GameFramework;

/// <summary>One kind of timed callback. A callback that throws is logged, and the others still run.</summary>
public abstract class TimerQueue(uint idMask)
{
    const int MaskBits = 8;

    uint sequence;

    /// <summary>The mask of the queue that handed out this id.</summary>
    public static uint MaskOf(uint id) => (byte)id;

    /// <returns>Whether the id was found.</returns>
    public abstract bool Remove(uint id);

    public abstract void Update();

    public abstract void Clean();

    protected uint NextId() => MaskOf(idMask) | (++sequence << MaskBits);
}
