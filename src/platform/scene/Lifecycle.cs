/*
 * Carries each component from creation to destruction. Refresh registers components by exact type,
 * runs their creation and enabling hooks and queues them for starting. RunStarts empties that
 * queue and puts those that override OnUpdate into the stepped list, which RunUpdates walks. A
 * component's IsRunning flag records its state when CatchUp last ran, so a change of visibility or
 * enabling takes effect only through Refresh or Destroy.
 */
using System.Reflection;

namespace Silverdust.Platform;

/// <summary>Runs the components' hooks at the right moments, in execution order.</summary>
sealed class Lifecycle
{
    static readonly Dictionary<Type, bool> HasUpdate = [];

    readonly Dictionary<Type, List<Component>> createdByType = [];
    readonly List<Component> awaitingStart = [];
    readonly List<Component> stepped = [];
    readonly List<Component> thisFrame = [];

    /// <summary>The first component of exactly this class on an active object.</summary>
    public T? Find<T>()
        where T : Component
    {
        if (createdByType.TryGetValue(typeof(T), out var candidates))
            foreach (var candidate in candidates)
                if (candidate.Object.ActiveInHierarchy)
                    return (T)candidate;
        return null;
    }

    public void Refresh(Component component) => Refresh([component]);

    /// <summary>Catches components up after their objects were added, shown or hidden.</summary>
    public void Refresh(List<Component> components)
    {
        // All are made known first, so that a creation hook can find a neighbour that has not had its own yet.
        foreach (var component in components)
            if (component is { IsCreated: false, Object.ActiveInHierarchy: true })
                Register(component);
        // Sorting makes a new list, so a hook may change the one passed in without breaking this
        // loop.
        foreach (var component in InOrder(components))
            Guard.Run((this, component), static each => each.Item1.CatchUp(each.component));
    }

    public void RunStarts()
    {
        // A start hook can bring in more components, and the loop starts those in the same call.
        // One that stopped before its turn is dropped here, and CatchUp queues it again when it
        // next runs.
        while (awaitingStart.Count > 0)
        {
            var batch = InOrder(awaitingStart);
            awaitingStart.Clear();
            foreach (var component in batch)
                if (component is { IsRunning: true, IsStarted: false })
                    Start(component);
        }
    }

    public void RunUpdates()
    {
        // Walking a copy lets hooks start or destroy components; one added meanwhile waits for the
        // next call.
        thisFrame.Clear();
        thisFrame.AddRange(stepped);
        foreach (var component in thisFrame)
            if (component.IsRunning)
                Guard.Run(component, static each => each.OnUpdate());
    }

    public void Destroy(List<Component> components)
    {
        foreach (var component in components)
        {
            createdByType.GetValueOrDefault(component.GetType())?.Remove(component);
            // If the object no longer counts as active, this runs OnDisable ahead of OnDestroy.
            Guard.Run((this, component), static each => each.Item1.CatchUp(each.component));
            if (component.IsCreated)
                Guard.Run(component, static each => each.OnDestroy());
            Guard.Run(component, static each => each.CleanUp());
        }
        // Works only if the objects are already marked dead when Destroy is called.
        stepped.RemoveAll(static component => !component.IsAlive);
    }

    static List<Component> InOrder(List<Component> components) =>
        [.. components.OrderBy(static component => component.ExecutionOrder)];

    static bool OverridesUpdate(Type type)
    {
        if (!HasUpdate.TryGetValue(type, out var overrides))
        {
            // Reflection reports the most derived class that overrides the method, or Component
            // itself if none does.
            var update = type.GetMethod(nameof(Component.OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, []);
            HasUpdate[type] = overrides = update!.DeclaringType != typeof(Component);
        }
        return overrides;
    }

    void Register(Component component)
    {
        if (!createdByType.TryGetValue(component.GetType(), out var known))
            createdByType[component.GetType()] = known = [];
        // A hook can refresh a component that is registered but not yet created, which would
        // otherwise be listed twice.
        if (known.Contains(component))
            return;
        known.Add(component);
        if (component is ILayout)
            Engine.Current.Layout.Add(component);
    }

    void CatchUp(Component component)
    {
        if (component is { IsCreated: false, Object.ActiveInHierarchy: true })
        {
            // Set before the hook, so that a Refresh from inside OnCreate does not create it
            // again.
            component.IsCreated = true;
            component.OnCreate();
        }
        if (component.IsRunning == component.IsActiveAndEnabled)
            return;
        component.IsRunning = component.IsActiveAndEnabled;
        if (!component.IsRunning)
        {
            component.OnDisable();
            return;
        }
        if (!component.IsStarted)
            awaitingStart.Add(component);
        component.OnEnable();
    }

    void Start(Component component)
    {
        component.IsStarted = true;
        if (OverridesUpdate(component.GetType()))
        {
            // Searching from the back keeps equals in starting order: with orders 0, 0, 5, a new 0
            // goes in third.
            var place = stepped.Count;
            while (place > 0 && stepped[place - 1].ExecutionOrder > component.ExecutionOrder)
                place--;
            stepped.Insert(place, component);
        }
        Guard.Run(component, static each => each.OnStart());
    }
}
