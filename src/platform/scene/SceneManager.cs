namespace Silverdust.Platform;

public enum LoadMode
{
    /// <summary>Replaces everything but the kept objects.</summary>
    Single,
    Additive,
}

/// <summary>Loads scenes by name, and finds what is in them.</summary>
public static class SceneManager
{
    public static string ActiveScene => Stage.ActiveScene;

    /// <summary>The object that every scene's top-level objects hang from.</summary>
    public static SceneObject Root => Stage.Root;

    /// <summary>Raised with a scene's name after its creation hooks and before its start steps.</summary>
    public static event Action<string>? Loaded
    {
        add => Stage.Loaded += value;
        remove => Stage.Loaded -= value;
    }

    static Stage Stage => Engine.Current.Stage;

    public static void Register(string name, Func<IEnumerable<SceneObject>> builder) => Stage.Builders[name] = builder;

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Single) => Stage.RequestLoad(name, mode);

    /// <summary>Builds a scene at once and holds it ready. Null when there is none of that name.</summary>
    public static PreparedScene? Prepare(string name, LoadMode mode) =>
        Stage.Builders.TryGetValue(name, out var build) ? new(name, mode, [.. build()]) : null;

    public static void Reload() => Load(ActiveScene);

    public static void Unload(string name) => RootsOf(name).ForEach(root => root.Destroy());

    public static List<SceneObject> RootsOf(string name) => Stage.RootsOf(name);

    /// <summary>Brings a tree to life at the top level of the active scene.</summary>
    public static SceneObject Add(SceneObject root) => Stage.Add(root);

    /// <summary>The same for several trees at once, whose hooks then run in one execution order.</summary>
    public static void AddAll(IEnumerable<SceneObject> roots) => Stage.AddAll([.. roots], ActiveScene);

    /// <summary>Lets the top-level object that holds this one outlive scene loads.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        while (sceneObject.Parent is { } parent && parent != Root)
            sceneObject = parent;
        sceneObject.SceneName = null;
    }

    /// <summary>The first component of exactly this class on an active object.</summary>
    public static T? Find<T>()
        where T : Component => Engine.Current.Lifecycle.Find<T>();

    /// <summary>Every component of this kind on an active object, in tree order.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : Component => Root.GetAll<T>().Where(component => component.Object.ActiveInHierarchy);
}
