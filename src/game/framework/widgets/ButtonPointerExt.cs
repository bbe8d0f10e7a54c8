/*
 * Registers callbacks for pointer events on a button's object; both button methods go through
 * AddEvent, which adds an EventTrigger if the object has none and then adds the callback to it.
 */
namespace GameFramework;

/// <summary>Lets a button report more than its clicks.</summary>
public static class ButtonPointerExt
{
    public static void AddPointerDown(this Button button, Action<PointerEventData?> callback) =>
        AddEvent(button.Object, EventTriggerType.PointerDown, callback);

    public static void AddPointerUp(this Button button, Action<PointerEventData?> callback) =>
        AddEvent(button.Object, EventTriggerType.PointerUp, callback);

    public static void AddEvent(SceneObject target, EventTriggerType type, Action<PointerEventData?> callback) =>
        target.GetOrAdd<EventTrigger>().AddListener(type, callback);
}
