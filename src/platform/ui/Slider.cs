/*
 * Turns the pointer's place along the object's width into a clamped value, then moves the fill and
 * handle before telling listeners.
 */
namespace Silverdust.Platform;

/// <summary>A value from 0 to 1, set by pressing or dragging along its object's width.</summary>
public sealed class Slider : Control, IPointerHandler, IDragHandler
{
    public Image? Fill { get; init; }
    public SceneObject? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            // Compared after clamping, so dragging on past an end raises nothing more.
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public event Action<float>? Changed;

    void IPointerHandler.OnPointerDown() => FollowPointer();

    void IDragHandler.OnDrag(Vector2 screenDelta) => FollowPointer();

    /// <summary>
    /// A value still at 0 has never passed the setter's check, so the parts are placed here.
    /// </summary>
    protected internal override void OnCreate() => Show();

    void FollowPointer()
    {
        if (IsInteractable)
            Value = (Object.ScreenToLocal(Input.PointerPosition).X - Object.Rect.X) / Object.Rect.Width;
    }

    void Show()
    {
        Fill?.FillAmount = Value;
        Handle?.CenteredAt(new(Value, 0.5f));
    }
}
