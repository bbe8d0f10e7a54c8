/*
 * Turns drags of the pointer, or the key axes while no pointer is down, into move callbacks. A
 * press sets isOnTouch and places the stick, drags move the knob within MaxRadius and report its
 * offset, and a release resets everything before the end is reported. OnUpdate serves the keys
 * only while isOnTouch is false, and uses previousMove to notice when they are let go. OnCreate
 * has to find the base and the knob first, and throws if either is missing.
 */
namespace GameFramework;

/// <summary>
/// A stick on the screen, which keys can stand in for. Its object catches the pointer, and its reference lists the
/// base second and the knob third.
/// </summary>
public sealed class Joystick : Component, IPointerHandler, IDragHandler
{
    /// <summary>
    /// Compared with a squared length, which saves taking a root.
    /// </summary>
    const float RestingSquared = 1e-10f;

    SceneObject stickBase = null!;
    SceneObject knob = null!;
    bool isOnTouch;
    Vector2 previousMove;

    public float MaxRadius { get; set; } = 225;

    /// <summary>A static stick is always shown; another appears where it is pressed.</summary>
    public bool IsStatic { get; set; }
    public bool EnableKeySimulation { get; set; } = true;
    public Action? OnDown { get; set; }
    public Action<Vector2>? OnMove { get; set; }
    public Action? OnMoveEnd { get; set; }
    public Action<PointerEventData>? OnMoveEndPointCheck { get; set; }

    public override int ExecutionOrder => int.MaxValue;

    /// <summary>
    /// A target without a parent gets the canvas position back unchanged.
    /// </summary>
    public static Vector2 CanvasToLocal(Vector2 canvasPos, SceneObject targetRect) =>
        targetRect.Parent?.ToLocal(canvasPos) ?? canvasPos;

    public void ShowJoystick() => SetJoystickState(true);

    public void HideJoystick() => SetJoystickState(false);

    public void SetJoystickState(bool on) => stickBase.Active = on;

    public void ResetJoystick()
    {
        knob.At(0, 0);
        isOnTouch = false;
        previousMove = Vector2.Zero;
        SetJoystickState(IsStatic);
    }

    void IPointerHandler.OnPointerDown()
    {
        isOnTouch = true;
        if (IsStatic)
            MoveKnob();
        else
        {
            // Converted in the parent's space, because the base itself is about to move. If the
            // conversion fails, the base appears where it last was.
            if (UIUtils.ScreenToLocal(stickBase.Parent!, Input.PointerPosition, out var point))
                stickBase.Position = stickBase.Parent!.ToWorld(point);
            ShowJoystick();
            knob.At(0, 0);
        }
        OnDown?.Invoke();
    }

    void IDragHandler.OnDrag(Vector2 screenDelta)
    {
        if (!isOnTouch || screenDelta == Vector2.Zero)
            return;
        MoveKnob();
        // With a radius of 225, a knob at (90, 0) reports (0.4, 0).
        OnMove?.Invoke(knob.LocalPosition / MaxRadius);
    }

    void IPointerHandler.OnPointerUp()
    {
        // Reset first, so the callbacks already find the stick released and the knob centred.
        ResetJoystick();
        OnMoveEnd?.Invoke();
        OnMoveEndPointCheck?.Invoke(PointerEventData.Now);
    }

    protected override void OnCreate()
    {
        var parts = Object.Get<UIReference>();
        stickBase = parts?.Get(1) ?? throw new InvalidOperationException($"{Object} lists no base.");
        knob = parts.Get(2) ?? throw new InvalidOperationException($"{Object} lists no knob.");
    }

    protected override void OnStart() => ResetJoystick();

    protected override void OnUpdate()
    {
        if (!EnableKeySimulation || isOnTouch)
            return;
        var move = Input.Axes;
        // Held keys report in every frame, with the axes passed on as they are.
        if (move != Vector2.Zero)
            OnMove?.Invoke(move);
        else if (previousMove.LengthSquared() >= RestingSquared)
            OnMoveEnd?.Invoke();
        // Remembered so that the end is reported once, in the first frame without keys, and not in
        // each idle frame after it.
        previousMove = move;
    }

    void MoveKnob()
    {
        // A point beyond the radius is pulled back to the rim along its direction: (300, 400) has
        // length 500 and becomes (135, 180) for a radius of 225.
        if (UIUtils.ScreenToLocal(stickBase, Input.PointerPosition, out var point))
            knob.At(point.Length() > MaxRadius ? point.Direction() * MaxRadius : point);
    }
}
