namespace GameFramework;

/// <summary>
/// A queue whose update takes all pending entries out, and puts back those that have calls left. An entry cannot be
/// removed while it is out.
/// </summary>
public abstract class BatchQueue<T>(uint idMask, int size) : TimerQueue(idMask)
    where T : struct, ITimerEntry
{
    EntryList<T> pending = new(size);
    EntryList<T> taken = new(size);

    public override bool Remove(uint id) => pending.Remove(id) >= 0;

    public override void Update()
    {
        (pending, taken) = (taken, pending);
        for (var i = 0; i < taken.Count; i++)
        {
            var entry = taken[i];
            // The callback may have cleaned the queue.
            if (Run(ref entry) && taken.Count > 0)
                pending.Add(entry);
        }
        taken.Clear();
    }

    public override void Clean()
    {
        pending.Clear();
        taken.Clear();
    }

    protected uint Enqueue(in T entry)
    {
        pending.Add(entry);
        return entry.Id;
    }

    /// <returns>Whether the entry stays for the next update.</returns>
    protected abstract bool Run(ref T entry);
}
