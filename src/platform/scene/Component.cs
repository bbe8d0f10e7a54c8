namespace Silverdust.Platform;

/// <summary>
/// Behaviour on a scene object. Its hooks run only once the object is in a scene and active: creation first, then the
/// start step before its first frame, then a step each frame, each kind in execution order.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    Action? cleanUp;

    public SceneObject Object { get; internal set; } = null!;
    public bool IsAlive => Object.IsAlive;

    /// <summary>Lower runs earlier; equals run in the order they came into the scene.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>A disabled component is not started, stepped or drawn.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is { IsInScene: true })
                Engine.Current.Lifecycle.Refresh(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && Object.ActiveInHierarchy;

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsRunning { get; set; }

    /// <summary>Runs the steps up to their first wait at once, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator steps) => Engine.Current.Routines.Start(this, steps);

    public void StopRoutines() => Engine.Current.Routines.StopAll(this);

    /// <summary>Runs an action after some game time, in the next frame at the earliest.</summary>
    public Routine After(float seconds, Action? action) => StartRoutine(Delayed(Wait.Seconds(seconds), action));

    public Routine AfterRealTime(float seconds, Action? action) =>
        StartRoutine(Delayed(Wait.RealSeconds(seconds), action));

    /// <summary>Ties something, such as a subscription to a longer-lived event, to this component's life.</summary>
    public void WhenDestroyed(Action action) => cleanUp += action;

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    internal void CleanUp() => cleanUp?.Invoke();

    static IEnumerator Delayed(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
