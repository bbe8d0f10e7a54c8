/*
 * Pairs a dictionary, which finds a key, with a linked list, which orders entries by use. Both
 * must hold the same entries, so single removals go through Remove.
 */
using System.Diagnostics.CodeAnalysis;

namespace Silverdust.Game;

/// <summary>Keeps the most recently used values, each until its time runs out.</summary>
public sealed class LruCache<K, V>(int capacity)
    where K : notnull
{
    const int SmallestCapacity = 8;

    readonly int capacity = Math.Max(SmallestCapacity, capacity);
    readonly Dictionary<K, LinkedListNode<Entry>> map = [];

    // Most recently used first.
    readonly LinkedList<Entry> list = [];

    public bool TryGet(K key, [MaybeNullWhen(false)] out V value)
    {
        if (!map.TryGetValue(key, out var node) || node.Value.Expiry < Time.UtcNow)
        {
            // Drops an expired entry; for a key that was never stored, Remove does nothing.
            Remove(key);
            value = default;
            return false;
        }
        // Moves the entry to the front but leaves its expiry alone, so reading a value does not
        // prolong its life.
        list.Remove(node);
        list.AddFirst(node);
        value = node.Value.Value;
        return true;
    }

    public void Set(K key, V value, TimeSpan ttl)
    {
        Remove(key);
        map[key] = list.AddFirst(new Entry(key, value, Time.UtcNow + ttl));
        // The entry carries its key so that the last list node can also be found in the map.
        if (map.Count > capacity)
            Remove(list.Last!.Value.Key);
    }

    public void Remove(K key)
    {
        if (map.Remove(key, out var node))
            list.Remove(node);
    }

    public void Clear()
    {
        map.Clear();
        list.Clear();
    }

    readonly record struct Entry(K Key, V Value, DateTimeOffset Expiry);
}
