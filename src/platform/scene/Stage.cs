/*
 * Queues destruction and scene loads during a frame for FinishFrame to carry out: doomed objects
 * first, then one load, repeated until both queues are empty. Load hangs the built trees from Root
 * in one step, then raises Loaded. PreparedScene calls Load directly, past the queue.
 */
namespace Silverdust.Platform;

/// <summary>Holds every loaded scene's objects, and carries out loads and destruction at the frame's end.</summary>
sealed class Stage
{
    readonly List<SceneObject> doomed = [];
    readonly List<(string Name, LoadMode Mode)> loads = [];

    public SceneObject Root { get; } = SceneObject.CreateRoot();
    public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];
    public string ActiveScene { get; private set; } = "";

    public event Action<string>? Loaded;

    public void Doom(SceneObject sceneObject) => doomed.Add(sceneObject);

    public void RequestLoad(string name, LoadMode mode)
    {
        if (!Builders.ContainsKey(name))
            Log.Error($"There is no scene called {name}.");
        else if (!loads.Contains((name, mode)))
            loads.Add((name, mode));
    }

    public List<SceneObject> RootsOf(string scene) => [.. Root.Children.Where(root => root.SceneName == scene)];

    public SceneObject Add(SceneObject root)
    {
        root.SceneName = ActiveScene;
        return Root.AddChild(root);
    }

    public void AddAll(List<SceneObject> roots, string scene)
    {
        foreach (var root in roots)
            root.SceneName = scene;
        Root.AddChildren(roots);
    }

    public void FinishFrame()
    {
        while (doomed.Count + loads.Count > 0)
        {
            // Indexed, so that objects doomed while this loop runs are destroyed in it too.
            for (var i = 0; i < doomed.Count; i++)
                doomed[i].DestroyNow();
            doomed.Clear();
            if (loads is not [var load, ..])
                return;
            // Taken off before it runs, so the same scene can be requested again while it loads.
            loads.RemoveAt(0);
            Guard.Run((this, load), static each => each.Item1.Load(each.load.Name, each.load.Mode));
        }
    }

    public void Clear() => DestroyRoots(static _ => true);

    void DestroyRoots(Func<SceneObject, bool> which)
    {
        // Copied first, because DestroyNow removes each root from Root.Children.
        foreach (var root in Root.Children.Where(which).Reverse().ToList())
            root.DestroyNow();
    }

    void Load(string name, LoadMode mode) => Load(name, mode, Builders[name]);

    public void Load(string name, LoadMode mode, Func<IEnumerable<SceneObject>> build)
    {
        if (mode == LoadMode.Single)
        {
            // Roots whose SceneName is null, as SceneManager.Keep leaves them, survive.
            DestroyRoots(static root => root.SceneName is not null);
            // Set before the builder runs, so that roots it passes to Add belong to the new scene.
            // An additive load leaves it alone.
            ActiveScene = name;
            Engine.Current.Clock.SceneLoadedAt = Time.Now;
        }
        AddAll([.. build()], name);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Guard.Run(name, listener);
    }
}
