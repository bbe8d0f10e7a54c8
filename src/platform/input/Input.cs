namespace Silverdust.Platform;

/// <summary>The pointer, the keys and the gamepad in this frame.</summary>
public static class Input
{
    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool IsPointerHeld => State.PointerHeld;
    public static bool WasPointerPressed => State.PointerChanged && State.PointerHeld;
    public static bool WasPointerReleased => State.PointerChanged && !State.PointerHeld;

    /// <summary>Whether the pointer lay on something that catches it when this frame began.</summary>
    public static bool IsPointerOverUi => Engine.Current.Pointer.IsOverUi;

    /// <summary>Whether the latest press landed on something that caught it. The world must leave such a press alone.</summary>
    public static bool WasPressCaughtByUi => Engine.Current.Pointer.CaughtPress;
    public static Vector2 Stick => State.Stick;

    /// <summary>The stick, the arrow keys and W, A, S and D together, each axis from -1 to 1.</summary>
    public static Vector2 Axes =>
        Vector2.Clamp(
            Stick
                + new Vector2(
                    Push(Key.Right, Key.D) - Push(Key.Left, Key.A),
                    Push(Key.Up, Key.W) - Push(Key.Down, Key.S)
                ),
            -Vector2.One,
            Vector2.One
        );
    public static string TypedText => State.TypedText;
    public static bool WasAnyKeyPressed => State.ChangedKeys.Count > 0 && State.ChangedKeys.Overlaps(State.HeldKeys);

    static InputState State => Engine.Current.Input;

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => State.ChangedKeys.Contains(key) && IsHeld(key);

    /// <summary>The topmost object that catches the pointer at a screen point.</summary>
    public static SceneObject? UiAt(Vector2 screenPoint) => PointerRouter.HitTest(SceneManager.Root, screenPoint);

    static float Push(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1 : 0;
}
