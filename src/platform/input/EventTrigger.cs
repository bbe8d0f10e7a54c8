/*
 * Passes pointer, drag, drop and wheel calls on an object to the listeners added for each event
 * type, and tracks whether the object is selected. The interface methods go through Report, which
 * adds the pointer's position and stays silent while disabled. OnUpdate raises UpdateSelected and
 * Submit straight through OnEvent. It relies on running after the frame's pointer routing, the
 * order that Engine.Step keeps, since it compares the frame of the last press here with the
 * current one.
 */
namespace Silverdust.Platform;

/// <summary>
/// Hands its object's input events to callbacks, and keeps drags and the wheel from its parents. A press on it selects
/// it until a press elsewhere. Submitting and the selection's step are not the pointer's doing and carry no data.
/// </summary>
public class EventTrigger : Component, IPointerHandler, IDragHandler, IDropHandler, IWheelHandler
{
    readonly List<(EventTriggerType Type, Action<PointerEventData?> Listener)> entries = [];
    long pressFrame;

    public bool IsSelected { get; private set; }

    bool IDragHandler.WantsDrag => Enabled && HearsDrags;

    /// <summary>A drag costs the click, so none begins while nobody listens for it.</summary>
    protected virtual bool HearsDrags =>
        entries.Exists(static entry =>
            entry.Type is EventTriggerType.BeginDrag or EventTriggerType.Drag or EventTriggerType.EndDrag
        );

    public void AddListener(EventTriggerType type, Action<PointerEventData?> listener) => entries.Add((type, listener));

    void IPointerHandler.OnPointerEnter() => Report(EventTriggerType.PointerEnter);

    void IPointerHandler.OnPointerExit() => Report(EventTriggerType.PointerExit);

    void IPointerHandler.OnPointerDown()
    {
        pressFrame = Time.Frame;
        SetSelected(true);
        Report(EventTriggerType.PointerDown);
    }

    void IPointerHandler.OnPointerUp() => Report(EventTriggerType.PointerUp);

    void IPointerHandler.OnPointerClick() => Report(EventTriggerType.PointerClick);

    void IDragHandler.OnBeginDrag() => Report(EventTriggerType.BeginDrag);

    void IDragHandler.OnDrag(Vector2 screenDelta)
    {
        if (screenDelta != Vector2.Zero)
            Report(EventTriggerType.Drag, screenDelta);
    }

    void IDragHandler.OnEndDrag() => Report(EventTriggerType.EndDrag);

    void IDropHandler.OnDrop() => Report(EventTriggerType.Drop);

    void IWheelHandler.OnWheel(float notches) => Report(EventTriggerType.Scroll, scroll: notches);

    protected virtual void OnEvent(EventTriggerType type, PointerEventData? data)
    {
        // The count is taken once, so a listener added during the event first hears the next one.
        for (int i = 0, count = entries.Count; i < count; i++)
            if (entries[i].Type == type)
                entries[i].Listener(data);
    }

    protected internal override void OnUpdate()
    {
        // A press in this frame that did not stamp pressFrame landed elsewhere. Without the stamp,
        // the press that selects would deselect at once.
        if (Input.WasPointerPressed && pressFrame != Time.Frame)
            SetSelected(false);
        if (!IsSelected)
            return;
        OnEvent(EventTriggerType.UpdateSelected, null);
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.GamepadSouth))
            OnEvent(EventTriggerType.Submit, null);
    }

    /// <summary>
    /// Clears the flag directly, so no Deselect is raised.
    /// </summary>
    protected internal override void OnDisable() => IsSelected = false;

    void SetSelected(bool selected)
    {
        if (IsSelected == selected)
            return;
        // Set before the report, so listeners already read the new state.
        IsSelected = selected;
        Report(selected ? EventTriggerType.Select : EventTriggerType.Deselect);
    }

    void Report(EventTriggerType type, Vector2 delta = default, float scroll = 0)
    {
        if (Enabled)
            OnEvent(type, new(Input.PointerPosition, delta, scroll));
    }
}
