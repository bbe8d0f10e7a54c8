using System.Diagnostics;

namespace GameFramework;

/// <summary>A worker thread that runs callbacks every 20 ms. Any thread may add and remove, and never waits for a callback.</summary>
public sealed class ThreadTimer
{
    public const int DefaultThreadNum = 8;

    /// <summary>Milliseconds from the start of one pass to the next.</summary>
    public const double GapTime = 20;

    const int PoolWorkers = 1;
    const int PoolCompletionThreads = 4;

    readonly Lock gate = new();
    readonly EntryList<CallbackEntry> loops = new(DefaultThreadNum);

    // The worker's own copy of the loops, which it runs without the lock.
    readonly EntryList<CallbackEntry> pass = new(DefaultThreadNum);
    readonly PoolLane pool = new(DefaultThreadNum);
    readonly Thread worker;
    uint lastId;
    volatile bool closed;

    /// <summary>Also leaves the whole process with one pool worker, for good.</summary>
    public ThreadTimer()
    {
        App.LimitThreadPool(PoolWorkers, PoolCompletionThreads);
        worker = new Thread(Work)
        {
            Name = "ThreadMain",
            IsBackground = true,
            Priority = ThreadPriority.Normal,
        };
        worker.Start();
    }

    public uint AddLoop(Action callback)
    {
        lock (gate)
        {
            loops.Add(new(++lastId, callback));
            return lastId;
        }
    }

    /// <summary>A pass that has already begun may still call the entry.</summary>
    public void Remove(uint id)
    {
        lock (gate)
            loops.Remove(id);
    }

    /// <summary>Runs the callback once on the thread pool, after those given before it.</summary>
    public void ToThread(Action callback) => pool.Post(callback);

    /// <summary>Ends the worker thread after its current pass, and waits for that.</summary>
    public void Destory()
    {
        closed = true;
        if (Thread.CurrentThread != worker)
            worker.Join();
    }

    void Work()
    {
        while (!closed)
        {
            var start = Stopwatch.GetTimestamp();
            RunPass();
            var rest = GapTime - Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (rest > 0)
                Thread.Sleep((int)rest);
        }
    }

    void RunPass()
    {
        lock (gate)
            for (var i = 0; i < loops.Count; i++)
                pass.Add(loops[i]);
        for (var i = 0; i < pass.Count; i++)
            Guard.Run(pass[i].CallBack);
        pass.Clear();
    }
}
