/*
 * Maps each component type to one pool, so CreatePool must run for a type before Get or Return can
 * find it.
 */
namespace Silverdust.Game;

/// <summary>Files one pool for each kind of component.</summary>
public sealed class ObjectPooler : SingletonBehaviour<ObjectPooler>
{
    readonly Dictionary<Type, object> pools = [];

    /// <summary>
    /// TryAdd keeps the first pool if the same type is registered twice.
    /// </summary>
    public void CreatePool<T>(Func<T> template, int size)
        where T : Component => pools.TryAdd(typeof(T), new ObjectPool<T>(template, size));

    public T? Get<T>(Vector2 position)
        where T : Component
    {
        // Values are stored as plain objects, so this pattern both casts and rejects a missing
        // entry.
        if (pools.GetValueOrDefault(typeof(T)) is ObjectPool<T> pool)
            return pool.Get(position);
        Log.Error($"Pool for {typeof(T).Name} not found. Call CreatePool<T>() first.");
        return null;
    }

    public void Return<T>(T pooled)
        where T : Component
    {
        if (pools.GetValueOrDefault(typeof(T)) is ObjectPool<T> pool)
        {
            pool.Return(pooled);
            return;
        }
        Log.Error($"No pool exists for type {typeof(T).Name}");
        pooled.Object.Destroy();
    }
}
