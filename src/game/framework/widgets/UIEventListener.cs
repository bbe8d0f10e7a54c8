/*
 * Hands each input event of an object to the callback property for its type, and follows presses
 * that are held. OnEvent first updates the held press, then runs the callback, the shared click
 * sound and the base class's handling, in that order. OnUpdate looks at the held press in each
 * frame and reports it through OnPress, or once through OnLongPress when it has lasted long
 * enough. Callers get a listener through Get, which adds one if the object has none.
 */
using PointerCallback = System.Action<Silverdust.Platform.PointerEventData?>;

namespace GameFramework;

/// <summary>A callback for each input event of an object, and for presses that are held.</summary>
public sealed class UIEventListener : EventTrigger
{
    /// <summary>
    /// In seconds of real time; a press must last longer than this to count as long.
    /// </summary>
    public const float PRESS_TIME = 0.5f;

    // The press that is not yet released, left, dragged or reported as long.
    PointerEventData? held;
    double downTime;

    /// <summary>Follows the click of every listener that uses the unified sound.</summary>
    public static PointerCallback? UnifiedSoundClick
    {
        // Both accessors reach the same Shared object, so one assignment serves many listeners.
        get => PerEngine<Shared>.Value.SoundClick;
        set => PerEngine<Shared>.Value.SoundClick = value;
    }

    public bool UseUnifiedClickSound { get; set; } = true;

    /// <summary>Anything that its user wants to keep with it.</summary>
    public object? Parameter { get; set; }
    public PointerCallback? OnClick { get; set; }
    public PointerCallback? OnDown { get; set; }
    public PointerCallback? OnEnter { get; set; }
    public PointerCallback? OnExit { get; set; }
    public PointerCallback? OnUp { get; set; }
    public PointerCallback? OnSelect { get; set; }
    public PointerCallback? OnDeselect { get; set; }
    public PointerCallback? OnSubmit { get; set; }
    public PointerCallback? OnUpdateSelect { get; set; }

    /// <summary>Called in every frame of a press, until it becomes a long one.</summary>
    public PointerCallback? OnPress { get; set; }
    public PointerCallback? OnBeginDrag { get; set; }
    public PointerCallback? OnDrag { get; set; }
    public PointerCallback? OnEndDrag { get; set; }
    public PointerCallback? OnDrop { get; set; }
    public PointerCallback? OnScroll { get; set; }
    public PointerCallback? OnDestroyed { get; set; }
    public Action<Vector2>? OnLongPress { get; set; }

    protected override bool HearsDrags => true;

    public static UIEventListener Get(SceneObject target, bool needclicksound = true)
    {
        var listener = target.GetOrAdd<UIEventListener>();
        // Set on an existing listener too, so a later call with the default argument turns the
        // sound on again.
        listener.UseUnifiedClickSound = needclicksound;
        return listener;
    }

    public void SetOnLongPress(Action<Vector2>? action) => OnLongPress = action;

    protected override void OnEvent(EventTriggerType type, PointerEventData? data)
    {
        // A release, an exit or the start of a drag forgets the press, so neither OnPress nor
        // OnLongPress follows until the next press.
        if (type is EventTriggerType.PointerDown)
            (held, downTime) = (data, Time.RealNow);
        else if (type is EventTriggerType.PointerUp or EventTriggerType.PointerExit or EventTriggerType.BeginDrag)
            held = null;
        CallbackFor(type)?.Invoke(data);
        // The sound comes after the object's own click callback, and for no other event type.
        if (type is EventTriggerType.PointerClick && UseUnifiedClickSound)
            UnifiedSoundClick?.Invoke(data);
        base.OnEvent(type, data);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (held is not { } press)
            return;
        // Without a long-press callback this branch is never taken, and OnPress goes on for as
        // long as the press is held.
        if (OnLongPress is not null && Time.RealNow - downTime > PRESS_TIME)
        {
            // Forgotten before the call, so one press is reported as long only once, and OnPress
            // stops with it.
            held = null;
            OnLongPress(press.Position);
        }
        else
            OnPress?.Invoke(press);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise a press from before the disabling would still be held on return, and its old
        // start time could make it count as long at once.
        held = null;
    }

    /// <summary>
    /// There is no pointer event behind a destruction, so the callback gets null.
    /// </summary>
    protected override void OnDestroy() => OnDestroyed?.Invoke(null);

    /// <summary>
    /// Picks the property that belongs to a type. A type without one gives null, and OnEvent then
    /// leaves it to the base class.
    /// </summary>
    PointerCallback? CallbackFor(EventTriggerType type) =>
        type switch
        {
            EventTriggerType.PointerEnter => OnEnter,
            EventTriggerType.PointerExit => OnExit,
            EventTriggerType.PointerDown => OnDown,
            EventTriggerType.PointerUp => OnUp,
            EventTriggerType.PointerClick => OnClick,
            EventTriggerType.BeginDrag => OnBeginDrag,
            EventTriggerType.Drag => OnDrag,
            EventTriggerType.EndDrag => OnEndDrag,
            EventTriggerType.Drop => OnDrop,
            EventTriggerType.Scroll => OnScroll,
            EventTriggerType.Select => OnSelect,
            EventTriggerType.Deselect => OnDeselect,
            EventTriggerType.UpdateSelected => OnUpdateSelect,
            EventTriggerType.Submit => OnSubmit,
            _ => null,
        };

    sealed class Shared
    {
        public PointerCallback? SoundClick { get; set; }
    }
}
