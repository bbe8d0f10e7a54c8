namespace GameFramework;

/// <summary>
/// Timed callbacks for the main thread. Adding, running and removing allocate nothing unless a queue has to double.
/// The low byte of an id names its queue.
/// </summary>
public sealed class MainTimer
{
    public const int DefaultSize = 16;

    public const uint idmask_FrameLoop = 1;
    public const uint idmask_FrameOnce = 2;
    public const uint idmask_FrameTicker = 3;
    public const uint idmask_TimeOnce = 4;
    public const uint idmask_TimeTicker = 5;
    public const uint idmask_TimeMain = 6;
    public const uint idmask_TimeLoop = 7;

    readonly FrameOnce frameOnce = new(idmask_FrameOnce);
    readonly FrameLoop frameLoop = new(idmask_FrameLoop);
    readonly FrameTicker frameTicker = new(idmask_FrameTicker);
    readonly TimeOnce timeOnce = new(idmask_TimeOnce);
    readonly TimeTicker timeTicker = new(idmask_TimeTicker);
    readonly TimeLoop timeLoop = new(idmask_TimeLoop);
    readonly TimerQueue[] queuesInOrder;
    readonly Mailbox toMain = new(DefaultSize);

    public MainTimer() => queuesInOrder = [frameOnce, frameLoop, frameTicker, timeOnce, timeTicker, timeLoop];

    public uint NextFrame(Action callback) => frameOnce.Add(callback);

    public uint FrameLoop(Action callback) => frameLoop.Add(callback);

    public uint FrameTicker(int times, Action callback) => frameTicker.Add(times, callback);

    /// <param name="time">Real seconds from now.</param>
    public uint After(float time, Action callback) => timeOnce.Add(time, callback);

    /// <summary>Counts down from <paramref name="times"/> to 1, a call every <paramref name="gap"/> game seconds.</summary>
    public uint Ticker(float gap, int times, Action<int> callback) => timeTicker.Add(gap, times, callback);

    /// <param name="duration">Game seconds between calls, and before the first.</param>
    public uint TimeLoop(float duration, Action callback) => timeLoop.Add(duration, callback);

    /// <summary>The one operation that any thread may call.</summary>
    public void ToMain(Action callback) => toMain.Post(callback);

    public void Remove(uint id)
    {
        TimerQueue? queue = TimerQueue.MaskOf(id) switch
        {
            idmask_FrameLoop => frameLoop,
            idmask_FrameOnce => frameOnce,
            idmask_FrameTicker => frameTicker,
            idmask_TimeOnce => timeOnce,
            idmask_TimeTicker => timeTicker,
            idmask_TimeLoop => timeLoop,
            _ => null,
        };
        queue?.Remove(id);
    }

    public void Update()
    {
        foreach (var queue in queuesInOrder)
            queue.Update();
        toMain.Run();
    }

    /// <summary>Drops every timed callback, but not what was posted with <see cref="ToMain"/>.</summary>
    public void Clean()
    {
        foreach (var queue in queuesInOrder)
            queue.Clean();
    }
}
