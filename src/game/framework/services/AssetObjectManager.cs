namespace GameFramework;

/// <summary>Hands out objects built from addressed templates, and keeps released ones for the next request.</summary>
public sealed class AssetObjectManager : Component
{
    readonly Dictionary<string, Queue<SceneObject>> pool = [];

    // Who waits for each template that is being loaded.
    readonly Dictionary<string, List<Action<SceneObject>?>> loadingOperations = [];

    public static AssetObjectManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Answers at once from the pool, and otherwise when the template has loaded. Each request gets its own.</summary>
    public void GetObject(string name, Action<SceneObject>? onComplete)
    {
        if (TakePooled(name) is { } pooled)
            Deliver(pooled, onComplete);
        else if (loadingOperations.TryGetValue(name, out var waiting))
            waiting.Add(onComplete);
        else
        {
            loadingOperations[name] = [onComplete];
            AssetCatalog.LoadAsync<Func<SceneObject>>(this, name, template => Serve(name, template));
        }
    }

    /// <summary>Hides an object and pools it under its name.</summary>
    public void ReleaseObject(SceneObject released)
    {
        if (!pool.TryGetValue(released.Name, out var queue))
            pool[released.Name] = queue = [];
        if (!queue.Contains(released))
            queue.Enqueue(released.Hidden());
    }

    public void ClearPool(string name)
    {
        if (pool.Remove(name, out var queue))
            foreach (var pooled in queue)
                pooled.Destroy();
    }

    public void ClearAllPools() => pool.Keys.ToList().ForEach(ClearPool);

    protected override void OnCreate() => Instance = this;

    static void Deliver(SceneObject item, Action<SceneObject>? onComplete)
    {
        item.Turned(0).Position = Vector2.Zero;
        item.Active = true;
        // One caller's failure must not leave the others waiting.
        if (onComplete is not null)
            Guard.Run(item, onComplete);
    }

    SceneObject? TakePooled(string name)
    {
        // Pooled objects end with their scene, which this manager may outlive.
        while (pool.TryGetValue(name, out var queue) && queue.TryDequeue(out var pooled))
            if (pooled.IsAlive)
                return pooled;
        return null;
    }

    void Serve(string name, Func<SceneObject>? template)
    {
        loadingOperations.Remove(name, out var waiting);
        if (template is null)
            EngineLog.Error($"Prefab {name} 加载失败！");
        else
            foreach (var onComplete in waiting!)
                Deliver(SceneManager.Add(template().Named(name).Hidden()), onComplete);
    }
}
