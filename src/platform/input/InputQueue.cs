namespace Silverdust.Platform;

/// <summary>
/// What the host reports, in order. A frame takes events up to one change of the pointer's button or a second change
/// of one key, so even the quickest click is seen as a press and then a release, each where it happened.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = new();

    enum Kind
    {
        Move,
        Button,
        Cancel,
        Wheel,
        Key,
        Text,
        Stick,
    }

    public bool IsEmpty => events.Count == 0;

    /// <param name="screenPoint">Device pixels from the bottom left.</param>
    public void MovePointer(Vector2 screenPoint) => events.Enqueue(new(Kind.Move, screenPoint));

    public void SetPointerButton(bool down) => events.Enqueue(new(Kind.Button, Down: down));

    /// <summary>Ends a press, if there is one, without a click: for when its release may never be reported.</summary>
    public void CancelPress() => events.Enqueue(new(Kind.Cancel));

    /// <param name="notches">Positive is away from the player, which scrolls towards the top.</param>
    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void SetKey(Key key, bool down) => events.Enqueue(new(Kind.Key, Key: key, Down: down));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    public void TiltStick(Vector2 tilt) => events.Enqueue(new(Kind.Stick, tilt));

    internal void DeliverTo(InputState state)
    {
        state.BeginFrame();
        while (events.TryPeek(out var next))
        {
            if (next.Kind == Kind.Key && state.ChangedKeys.Contains(next.Key))
                return;
            events.Dequeue();
            switch (next.Kind)
            {
                case Kind.Move:
                    state.PointerPosition = next.Value;
                    break;
                case Kind.Button or Kind.Cancel when next.Down != state.PointerHeld:
                    (state.PointerHeld, state.PointerChanged) = (next.Down, true);
                    state.PointerCancelled = next.Kind == Kind.Cancel;
                    return;
                case Kind.Wheel:
                    state.Wheel += next.Value.Y;
                    break;
                case Kind.Key when next.Down ? state.HeldKeys.Add(next.Key) : state.HeldKeys.Remove(next.Key):
                    state.ChangedKeys.Add(next.Key);
                    // A shortcut's modifiers must still be held in the frame that sees its key.
                    if (next.Down)
                        return;
                    break;
                case Kind.Text:
                    state.TypedText += next.Text;
                    break;
                case Kind.Stick:
                    state.Stick = next.Value;
                    break;
            }
        }
    }

    readonly record struct InputEvent(
        Kind Kind,
        Vector2 Value = default,
        Key Key = default,
        bool Down = false,
        string Text = ""
    );
}
