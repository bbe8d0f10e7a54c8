namespace Silverdust.Platform;

/// <summary>Plays a controller's states on the objects under it, in game time, and raises their events.</summary>
public sealed class Animator : Component
{
    // Keeps a runaway speed from freezing the game.
    const int MostCyclesInFrame = 1000;

    readonly Dictionary<string, Action> handlers = [];
    readonly List<AnimatedLayer> layers = [];
    AnimationController? worn;
    AnimationClip? clip;
    double time;
    int nextEvent;
    int restarts;

    /// <summary>Changing it swaps the sprites, and carries on where it was if the new one has the same state.</summary>
    public required AnimationController Controller
    {
        get;
        set
        {
            field = value;
            if (worn is not null)
                WearController();
        }
    }

    public float Speed { get; set; } = 1;
    public string? State => clip?.Name;

    /// <summary>Adds a handler for an event. One that stops the animator or calls Play cuts the frame's events short.</summary>
    public Animator On(string eventName, Action handler)
    {
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;
        return this;
    }

    /// <summary>Jumps to a moment of a state, in seconds, without raising the events before it.</summary>
    public void Play(string state, float from = 0)
    {
        WearController();
        if (Controller.FindState(state) is not { } found)
        {
            Log.Error($"The animation {Controller.Name} has no state {state}.");
            return;
        }
        restarts++;
        if (found != clip)
            Bind(found);
        Seek(from);
        Pose();
    }

    protected internal override void OnCreate() => WearController();

    protected internal override void OnUpdate()
    {
        if (clip is null || !(Speed * Time.Delta > 0))
            return;
        Advance(Math.Min(Speed * Time.Delta, clip.Length * MostCyclesInFrame));
        Pose();
    }

    void Advance(double remaining)
    {
        var run = restarts;
        while (clip is not null && run == restarts && Speed > 0 && IsActiveAndEnabled)
        {
            var isEvent = nextEvent < clip.Events.Count;
            var stop = isEvent ? clip.Events[nextEvent].Time : clip.Length;
            if (time + remaining < stop)
            {
                time += remaining;
                return;
            }
            remaining -= stop - time;
            time = stop;
            if (isEvent)
                handlers.GetValueOrDefault(clip.Events[nextEvent++].Name)?.Invoke();
            else if (clip.Loops)
                (time, nextEvent) = (0, 0);
            else
                return;
        }
    }

    void WearController()
    {
        if (worn == Controller)
            return;
        var (before, same) = (clip, Controller.FindState(State));
        Bind(null);
        foreach (var graphic in Object.GetAll<SpriteGraphic>())
            if (graphic.Sprite is { } shown)
                graphic.Sprite = Controller.Dress(worn?.Undress(shown) ?? shown);
        worn = Controller;
        Bind(same ?? Controller.States.FirstOrDefault());
        if (same is null || same.Length != before!.Length || !same.Events.SequenceEqual(before.Events))
            Seek(0);
        Pose();
    }

    void Bind(AnimationClip? next)
    {
        foreach (var layer in layers)
            layer.Pose(time: null);
        layers.Clear();
        clip = next;
        foreach (var track in next?.Tracks ?? [])
            if ((track.Layer == "." ? Object : Object.Find(track.Layer)) is { } target)
                layers.Add(new(track, target, Controller));
            else
                Log.Error($"The animation {Controller.Name} finds no layer {track.Layer} under {Object}.");
    }

    void Seek(float seconds)
    {
        time = Math.Clamp(seconds, 0, clip?.Length ?? 0);
        for (nextEvent = 0; nextEvent < clip?.Events.Count && clip.Events[nextEvent].Time < time; )
            nextEvent++;
    }

    void Pose()
    {
        foreach (var layer in layers)
            layer.Pose((float)time);
    }
}
