namespace GameFramework;

/// <summary>
/// Runs callbacks on one worker of the thread pool at a time. Capping the pool itself would do the same, but starve
/// everything else in the process.
/// </summary>
sealed class PoolLane(int size) : IThreadPoolWorkItem
{
    readonly Mailbox mailbox = new(size);

    // Raised after a post and lowered after a run, so it dips below zero when a run overtakes a post.
    int unfinished;

    public void Post(Action callback)
    {
        mailbox.Post(callback);
        if (Interlocked.Increment(ref unfinished) == 1)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (Interlocked.Add(ref unfinished, -mailbox.Run()) > 0) { }
    }
}
