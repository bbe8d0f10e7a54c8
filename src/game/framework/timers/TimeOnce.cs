namespace GameFramework;

/// <summary>Callbacks for once after some real seconds, in a ring sorted by due time.</summary>
public sealed class TimeOnce(uint idMask) : TimerQueue(idMask)
{
    public const int DefaultSize = 64;

    // What a callback adds without delay runs in the same update; one that adds itself must not hold the frame forever.
    const int MostFollowUps = 1024;

    record struct Entry(uint Id, double Time, Action? CallBack);

    Entry[] ring = new Entry[DefaultSize];

    // Counters that only grow; the ring's length is a power of two, so they may wrap around.
    uint read;
    uint write;

    public uint Add(float time, Action callback)
    {
        if (write - read + 1 >= ring.Length)
            Grow();
        var entry = new Entry(NextId(), Time.RealNow + time, callback);
        var place = write++;
        for (; place != read && At(place - 1).Time > entry.Time; place--)
            At(place) = At(place - 1);
        At(place) = entry;
        return entry.Id;
    }

    public override bool Remove(uint id)
    {
        for (var counter = read; counter != write; counter++)
        {
            ref var entry = ref At(counter);
            if (entry.Id != id)
                continue;
            entry.CallBack = null;
            return true;
        }
        return false;
    }

    public override void Update()
    {
        for (
            var left = write - read + MostFollowUps;
            left > 0 && read != write && At(read).Time <= Time.RealNow;
            left--
        )
        {
            var callback = At(read).CallBack;
            At(read++) = default;
            Guard.Run(callback);
        }
    }

    public override void Clean()
    {
        Array.Clear(ring);
        read = write = 0;
    }

    ref Entry At(uint counter) => ref ring[counter % ring.Length];

    void Grow()
    {
        var larger = new Entry[ring.Length * 2];
        for (var counter = read; counter != write; counter++)
            larger[counter % larger.Length] = At(counter);
        ring = larger;
    }
}
