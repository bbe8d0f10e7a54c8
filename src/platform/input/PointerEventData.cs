namespace Silverdust.Platform;

/// <summary>The pointer at the moment of an event, in screen pixels.</summary>
/// <param name="Delta">How far a drag moved since its last event.</param>
/// <param name="Scroll">Notches of the wheel.</param>
public sealed record PointerEventData(Vector2 Position, Vector2 Delta = default, float Scroll = 0)
{
    public static PointerEventData Now => new(Input.PointerPosition);
}
