namespace Silverdust.Platform;

/// <summary>
/// A node of the scene tree, with a place, a rectangle and components. A tree is built apart from the scene and comes
/// alive as a whole when it is added to an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    List<SceneObject>? drawOrder;
    NestedCanvas? nestedCanvas;
    bool drawOrderIsStale;
    bool active = true;
    int sortingOrder;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;
    public bool IsInScene { get; private set; }

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>An inactive object and everything under it is neither drawn nor stepped.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            InvalidateLayout();
            Refresh();
        }
    }

    /// <summary>Children draw over their parent, and among siblings a higher order draws later.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            Parent?.drawOrderIsStale = true;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    /// <summary>The scene that a top-level object ends with; null when it outlives scene loads.</summary>
    internal string? SceneName { get; set; }

    /// <summary>Under a disabled <see cref="NestedCanvas"/> a tree runs on, but is neither drawn nor hit.</summary>
    internal bool IsCulled => nestedCanvas is { Enabled: false };

    internal List<SceneObject> DrawOrder
    {
        get
        {
            if (drawOrderIsStale)
                drawOrder = children.Exists(static child => child.sortingOrder != 0)
                    ? [.. children.OrderBy(static child => child.sortingOrder)]
                    : null;
            drawOrderIsStale = false;
            return drawOrder ?? children;
        }
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (component is ILayout)
            hasLayout = true;
        if (component is Canvas canvas)
            Canvas = canvas;
        nestedCanvas ??= component as NestedCanvas;
        if (IsInScene)
            Engine.Current.Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>Adds a child, keeping its local place, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepWorldPosition)
    {
        if (!IsAlive)
            return;
        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenChanged();
        if (keepWorldPosition)
            Position = position;
        Refresh();
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this object and all under it, hidden ones included, in tree order.</summary>
    public IEnumerable<T> GetAll<T>() => SelfAndDescendants().SelectMany(each => each.components.OfType<T>());

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Engine.Current.Stage.Doom(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot() => new("Stage") { IsInScene = true, ActiveInHierarchy = true };

    /// <summary>Adds several trees as one, so that their hooks run in a single execution order.</summary>
    internal void AddChildren(List<SceneObject> trees)
    {
        var affected = new List<Component>();
        children.AddRange(trees);
        ChildrenChanged();
        foreach (var tree in trees)
        {
            tree.Parent = this;
            tree.InheritState(affected);
        }
        Engine.Current.Lifecycle.Refresh(affected);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        var doomed = SelfAndDescendants().ToList();
        foreach (var each in doomed)
            each.IsAlive = each.IsInScene = each.ActiveInHierarchy = false;
        Engine.Current.Lifecycle.Destroy([.. doomed.SelectMany(each => each.components)]);
        Detach();
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void ChildrenChanged()
    {
        drawOrderIsStale = true;
        InvalidateLayout();
    }

    void Refresh()
    {
        if (Parent is not { IsInScene: true } && !IsInScene)
            return;
        var affected = new List<Component>();
        InheritState(affected);
        Engine.Current.Lifecycle.Refresh(affected);
    }

    void InheritState(List<Component> affected)
    {
        var inScene = Parent is { IsInScene: true };
        var shown = active && Parent is { ActiveInHierarchy: true };
        if (inScene == IsInScene && shown == ActiveInHierarchy)
            return;
        IsInScene = inScene;
        ActiveInHierarchy = shown;
        InvalidateLayout();
        affected.AddRange(components);
        foreach (var child in children)
            child.InheritState(affected);
    }
}
