namespace GameFramework;

/// <summary>Runs callbacks on the thread pool, one at a time and in order, without a new work item for each.</summary>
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
