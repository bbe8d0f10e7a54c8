namespace Silverdust.Game;

/// <summary>
/// A new order for rows that the player may be pointing at. It stands at once or, while the pointer is over the rows,
/// once it has left them: a quick second click lands on the row that was clicked, not on one that moved under the
/// pointer. The last order asked for is the one that stands.
/// </summary>
/// <param name="rows">Where the rows stand on the screen.</param>
/// <param name="inView">Whether the rows are in the player's eye at all: hidden rows hold nothing back.</param>
public sealed class OrderUnderPointer(SceneObject rows, Func<bool> inView)
{
    Action? pending;

    public bool IsPending => pending is not null;

    public void Ask(Action order)
    {
        pending = order;
        Step();
    }

    /// <summary>Puts the order asked for in place once the pointer is away; called every frame by the rows' owner.</summary>
    public void Step()
    {
        if (pending is null || IsUnderPointer)
            return;
        var order = pending;
        pending = null;
        order();
    }

    bool IsUnderPointer => inView() && rows.ScreenRect.Contains(Input.PointerPosition);
}
