namespace GameFramework;

/// <summary>A first-in, first-out ring with room for two to the power of <paramref name="exponent"/> values.</summary>
public sealed class RingList<T>(int exponent)
{
    readonly T[] slots = new T[1 << exponent];
    uint readPos;

    /// <summary>How many values have been set; it may wrap around.</summary>
    public uint WritePos { get; private set; }

    /// <returns>False when the ring is full, and nothing was stored.</returns>
    public bool Set(T value)
    {
        if (WritePos - readPos >= slots.Length)
            return false;
        Slot(WritePos++) = value;
        return true;
    }

    public T? Get() => Get(WritePos);

    /// <summary>The next value, if it was set before <see cref="WritePos"/> reached that position; else the default.</summary>
    public T? Get(uint lastPos) => readPos != WritePos && (int)(lastPos - readPos) > 0 ? Slot(readPos++) : default;

    public void Clean() => readPos = WritePos = 0;

    ref T Slot(uint position) => ref slots[position & (slots.Length - 1)];
}
