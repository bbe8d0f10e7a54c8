namespace GameFramework;

/// <summary>Callbacks that any thread may post and one thread at a time runs. No lock is held while they run.</summary>
sealed class Mailbox(int size)
{
    readonly Lock gate = new();
    List<Action> posted = new(size);
    List<Action> taken = new(size);

    public void Post(Action callback)
    {
        lock (gate)
            posted.Add(callback);
    }

    /// <summary>Runs what has been posted so far, in order.</summary>
    /// <returns>How many callbacks ran.</returns>
    public int Run()
    {
        lock (gate)
            (posted, taken) = (taken, posted);
        var count = taken.Count;
        foreach (var callback in taken)
            Guard.Run(callback);
        taken.Clear();
        return count;
    }
}
