using System.Collections.Concurrent;
using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>
/// The one place where what lies on the graphics card is let go. The drawing library may touch the card only from the
/// thread that draws, and the collector frees what it finds on a thread of its own, in the middle of a frame. So each
/// object that holds something on the card is held here from when it is made, which keeps it from the collector, until
/// its owner releases it; the renderer disposes what was released as it begins each frame.
/// </summary>
public static class CardResources
{
    const int FramesBetweenSearches = 60;

    static readonly ConcurrentQueue<SKObject> Released = new();
    static readonly Dictionary<SKObject, WeakReference> Held = new(ReferenceEqualityComparer.Instance);
    static readonly List<SKObject> Orphans = [];
    static int framesToSearch;
    static int abandoned;

    /// <summary>How many are on the card now. Read it on the drawing thread.</summary>
    public static int Count => Held.Count;

    /// <summary>
    /// How many were still held when their owner was collected. They were disposed on the drawing thread all the same,
    /// but an owner that forgets to release what it holds is a fault, so this stays at zero.
    /// </summary>
    public static int Abandoned => Volatile.Read(ref abandoned);

    /// <summary>Takes an object that has just been made on the card, on the drawing thread.</summary>
    /// <param name="owner">Refers weakly to what releases it.</param>
    public static T Hold<T>(T resource, WeakReference owner)
        where T : SKObject
    {
        Held[resource] = owner;
        return resource;
    }

    /// <summary>Hands an object back, from any thread, to be disposed as the next frame begins.</summary>
    public static void Release(SKObject resource) => Released.Enqueue(resource);

    /// <summary>Disposes what was released, and now and then what its owner left behind. On the drawing thread.</summary>
    public static void Drain()
    {
        while (Released.TryDequeue(out var resource))
        {
            Held.Remove(resource);
            resource.Dispose();
        }
        if (--framesToSearch > 0)
            return;
        framesToSearch = FramesBetweenSearches;
        foreach (var (resource, owner) in Held)
            if (!owner.IsAlive)
                Orphans.Add(resource);
        foreach (var orphan in Orphans)
        {
            Held.Remove(orphan);
            orphan.Dispose();
        }
        Interlocked.Add(ref abandoned, Orphans.Count);
        Orphans.Clear();
    }

    /// <summary>Disposes everything, as the card's context is about to go; what was drawn on it cannot be drawn again.</summary>
    public static void DisposeAll()
    {
        Drain();
        foreach (var resource in Held.Keys)
            resource.Dispose();
        Held.Clear();
    }
}
