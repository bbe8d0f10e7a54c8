/*
 * Route refreshes the hit object when needed, then Dispatch turns the frame's input into messages:
 * hover first, then the wheel, then one of press, drag or release. A press remembers the hovered
 * object and a drag handler found from the hit, and later frames work from both until the release
 * forgets them.
 */
namespace Silverdust.Platform;

/// <summary>Finds what the pointer is on and tells its handlers, before any component's step.</summary>
sealed class PointerRouter
{
    const float DragThresholdOfHeight = 0.014f;

    // Things slide under a resting pointer too, but hover can lag a few frames unnoticed.
    const int FramesBetweenRestingTests = 6;

    SceneObject? hit;
    SceneObject? hovered;
    SceneObject? pressed;
    IDragHandler? dragCandidate;
    IDragHandler? dragging;
    Vector2 pressPoint;
    Vector2 lastPoint;

    public bool IsOverUi => hit is not null;
    public bool CaughtPress { get; private set; }

    public static SceneObject? HitTest(SceneObject root, Vector2 point) => HitTest(root, Placement.World, point);

    public void Route(InputState input, SceneObject root)
    {
        var point = input.PointerPosition;
        // A press, release or wheel turn must act on what is under the pointer now, so each forces
        // a fresh test.
        if (
            point != lastPoint
            || input.PointerChanged
            || input.Wheel != 0
            || Time.Frame % FramesBetweenRestingTests == 0
        )
            hit = HitTest(root, point);
        Guard.Run((this, input), static each => each.Item1.Dispatch(each.input));
        // Stored only after dispatch, because Drag measures its delta from the previous point.
        lastPoint = point;
    }

    static SceneObject? HitTest(SceneObject target, in Placement parent, Vector2 point)
    {
        if (!target.Active || target.IsCulled || target.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;
        var placement = target.PlaceIn(parent);
        // Only a ClipRect cuts off its subtree here; without one, children outside their parent's
        // bounds can still be hit.
        if (target.Get<ClipRect>() is not null && !placement.Contains(point))
            return null;
        var children = target.DrawOrder;
        // Later children are tried first, and all of them before the target itself, so the topmost
        // wins.
        for (var i = children.Count - 1; i >= 0; i--)
            if (HitTest(children[i], placement, point) is { } found)
                return found;
        return target.Get<Graphic>() is { BlocksPointer: true, Enabled: true } && placement.Contains(point)
            ? target
            : null;
    }

    static void Tell(SceneObject? target, Action<IPointerHandler> message)
    {
        // Existence and count are checked again at each step, since a handler may destroy the
        // object or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
            if (target.Components[i] is IPointerHandler handler and Component { Enabled: true })
                Guard.Run(handler, message);
    }

    void Dispatch(InputState input)
    {
        // A drag counts as hovering nothing, so the old target hears an exit and the release finds
        // no match to click.
        var target = dragging is null ? (hit?.GetInParents<IPointerHandler>() as Component)?.Object : null;
        if (target != hovered)
        {
            Tell(hovered, static handler => handler.OnPointerExit());
            Tell(hovered = target, static handler => handler.OnPointerEnter());
        }
        if (input.Wheel != 0)
            hit?.GetInParents<IWheelHandler>()?.OnWheel(input.Wheel);

        if (input.PointerChanged && input.PointerHeld)
            Press(input.PointerPosition);
        else if (input.PointerChanged)
            Release(input);
        else if (input.PointerHeld)
            Drag(input.PointerPosition);
    }

    void Press(Vector2 point)
    {
        CaughtPress = hit is not null;
        pressPoint = point;
        dragCandidate = hit?.GetInParents<IDragHandler>();
        Tell(pressed = hovered, static handler => handler.OnPointerDown());
    }

    void Drag(Vector2 point)
    {
        if (dragCandidate is not Component { IsAlive: true } owner)
            return;
        // On a screen 1000 pixels high a drag starts beyond 14 pixels, and its first delta covers
        // the whole way from the press point.
        if (dragging is not null)
            dragging.OnDrag(point - lastPoint);
        else if (dragCandidate.WantsDrag && Vector2.Distance(point, pressPoint) > Screen.Height * DragThresholdOfHeight)
        {
            dragging = dragCandidate;
            // A button inside a draggable list is let go here, so it cannot click later.
            if (pressed != owner.Object)
                LetGo();
            dragging.OnBeginDrag();
            dragging.OnDrag(point - pressPoint);
        }
    }

    void Release(InputState input)
    {
        // The pointer can move and let go within one frame.
        if (dragging is not null)
            Drag(input.PointerPosition);
        // Captured before LetGo clears the pressed object. A cancelled press still sends up and
        // end of drag, but neither click nor drop.
        var (clicked, dragged) = (pressed == hovered && !input.PointerCancelled ? pressed : null, dragging);
        dragging = dragCandidate = null;
        LetGo();
        Tell(clicked, static handler => handler.OnPointerClick());
        if (dragged is not null && !input.PointerCancelled)
            hit?.GetInParents<IDropHandler>()?.OnDrop();
        // Checked this late because the up or drop handlers may have destroyed the dragged
        // component.
        if (dragged is Component { IsAlive: true })
            dragged.OnEndDrag();
    }

    void LetGo()
    {
        // Clearing it afterwards keeps a press that a drag took over from hearing a second up on
        // release.
        Tell(pressed, static handler => handler.OnPointerUp());
        pressed = null;
    }
}
