namespace GameFramework;

/// <summary>A queue whose entries stay until removed. A callback may remove any of them, itself included.</summary>
public abstract class LoopQueue<T>(uint idMask, int size) : TimerQueue(idMask)
    where T : struct, ITimerEntry
{
    readonly EntryList<T> entries = new(size);

    // The part of the list that the update in progress has yet to run; what is added meanwhile lies beyond it.
    int next;
    int end;

    public override bool Remove(uint id)
    {
        var index = entries.Remove(id);
        if (index < 0)
            return false;
        if (index < next)
            next--;
        if (index < end)
            end--;
        return true;
    }

    public override void Update()
    {
        (next, end) = (0, entries.Count);
        while (next < end)
            Run(ref entries[next++]);
    }

    public override void Clean()
    {
        entries.Clear();
        next = end = 0;
    }

    protected uint Enqueue(in T entry)
    {
        entries.Add(entry);
        return entry.Id;
    }

    /// <summary>The entry may move once its callback runs, so it must be written before that.</summary>
    protected abstract void Run(ref T entry);
}
