namespace GameFramework;

/// <summary>Timer entries in order, inline in an array that doubles before its last slot is taken.</summary>
sealed class EntryList<T>(int size)
    where T : struct, ITimerEntry
{
    T[] entries = new T[size];

    public int Count { get; private set; }

    public ref T this[int index] => ref entries[index];

    public void Add(in T entry)
    {
        if (Count + 1 >= entries.Length)
            Array.Resize(ref entries, entries.Length * 2);
        entries[Count++] = entry;
    }

    /// <returns>Where the entry stood, or -1 when there is none of that id.</returns>
    public int Remove(uint id)
    {
        for (var i = 0; i < Count; i++)
        {
            if (entries[i].Id != id)
                continue;
            Array.Copy(entries, i + 1, entries, i, --Count - i);
            entries[Count] = default;
            return i;
        }
        return -1;
    }

    public void Clear()
    {
        Array.Clear(entries, 0, Count);
        Count = 0;
    }
}
