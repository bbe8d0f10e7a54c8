namespace Silverdust.Headless;

// The player's hands. Points are screen pixels from the bottom left.
public sealed partial class GameDriver
{
    const int MostWheelTurns = 60;

    InputQueue Hands => Engine.InputQueue;

    public void MoveTo(Vector2 point)
    {
        Hands.MovePointer(point);
        Step();
    }

    /// <summary>Travels there in a straight line, a little each frame.</summary>
    public void GlideTo(Vector2 point, double seconds)
    {
        var start = Input.PointerPosition;
        var frames = Math.Max(1, (int)Math.Round(seconds / Frame));
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(start, point, (float)i / frames));
    }

    public void Press()
    {
        Hands.SetPointerButton(true);
        Step();
    }

    public void Release()
    {
        Hands.SetPointerButton(false);
        Step();
    }

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    /// <summary>Clicks an object, scrolling to it first. Throws when a player could not see or reach it.</summary>
    public void Click(SceneObject target) => Click(Reach(target));

    public void Click(Component target) => Click(target.Object);

    public void Hold(SceneObject target, double seconds)
    {
        MoveTo(Reach(target));
        Press();
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2)
    {
        MoveTo(from);
        Press();
        GlideTo(to, seconds);
        Release();
    }

    public void TurnWheel(float notches)
    {
        Hands.TurnWheel(notches);
        Step();
    }

    /// <summary>Presses the keys down in order, and lets them all go.</summary>
    public void PressKeys(params Key[] keys)
    {
        SetKeys(down: true, keys);
        SetKeys(down: false, keys);
    }

    public void SetKeys(bool down, params Key[] keys)
    {
        foreach (var key in keys)
            Hands.SetKey(key, down);
        while (!Hands.IsEmpty)
            Step();
    }

    public void Type(string text)
    {
        Hands.Type(text);
        Step();
    }

    /// <summary>The first shown object of that name.</summary>
    public SceneObject Find(string name) =>
        SceneManager.Root.SelfAndDescendants().FirstOrDefault(each => each.Name == name && each.ActiveInHierarchy)
        ?? throw new InvalidOperationException($"Nothing called {name} is shown.");

    /// <summary>Whether a click on the object's middle would arrive at it.</summary>
    public bool CanReach(SceneObject target)
    {
        var point = target.ScreenRect.Center;
        if (!target.ActiveInHierarchy || !new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return false;
        if (target.GetInParents<ClipRect>()?.Object.ScreenRect.Contains(point) == false)
            return false;
        var control = (target.GetInParents<IPointerHandler>() as Component)?.Object;
        var hit = Input.UiAt(point);
        return hit is null ? control is null : IsWithin(hit, control ?? target) || IsWithin(target, hit);
    }

    /// <summary>Scrolls to an object if need be, and says where to point at it.</summary>
    public Vector2 Reach(SceneObject target)
    {
        if (target.Parent?.GetInParents<ScrollView>() is { } view && target.ActiveInHierarchy)
            for (var turns = 0; turns < MostWheelTurns && !CanReach(target); turns++)
            {
                var middle = view.Object.ScreenRect.Center;
                MoveTo(middle);
                TurnWheel(MathF.Sign(target.ScreenRect.Center.Y - middle.Y) * 2);
                Wait(0.35);
            }
        var point = target.ScreenRect.Center;
        return CanReach(target)
            ? point
            : throw new InvalidOperationException($"{target} is out of reach at {point}, under {Input.UiAt(point)}.");
    }

    /// <summary>Waits until an object is shown and has stopped moving, as when it has popped or flown in.</summary>
    public void WaitUntilStill(SceneObject target)
    {
        Rect? before = null;
        WaitUntil(
            () => target.ActiveInHierarchy && before == (before = target.ScreenRect),
            what: $"{target} to hold still"
        );
    }

    static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));
}
