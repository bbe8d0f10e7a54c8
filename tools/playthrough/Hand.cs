/*
 * Turns intentions into pointer and key input at a person's pace, through the game driver. Targets
 * that may move come in as functions giving a position or null. Click, Drag and Rub ask them
 * through Follow, and a false result means that no button was pressed. True says only that the
 * gesture was made, so callers must look at the game to learn what came of it.
 */
using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>A hand on the mouse, at a person's speed. The game goes on while it travels, so any move can fail.</summary>
sealed class Hand(GameDriver game)
{
    const double ReactionSeconds = 0.2;
    const double PixelsASecond = 1500;
    const double SettlingSeconds = 0.12;
    const double PressSeconds = 0.07;
    const double SecondsAfterClick = 0.17;
    const double LongestRub = 12;
    const double SecondsAWheelTurn = 0.25;
    const int MostWheelTurns = 20;

    /// <summary>Where a rub begins, as a share of the slot's size.</summary>
    static readonly Vector2 FirstCorner = new(-0.44f, 0.44f);

    public void Rest(double seconds = ReactionSeconds) => game.Wait(seconds);

    public void Tap(Key key)
    {
        Rest();
        game.PressKeys(key);
        Rest(SecondsAfterClick);
    }

    public void ClickInPlace(double seconds = PressSeconds)
    {
        game.Press();
        Rest(seconds);
        game.Release();
        Rest(SecondsAfterClick);
    }

    /// <param name="aim">Where the target is now, or null once it is gone or covered.</param>
    public bool Click(Func<Vector2?> aim, double seconds = PressSeconds)
    {
        if (!Follow(aim))
            return false;
        ClickInPlace(seconds);
        return true;
    }

    public bool Click(SceneObject control, double seconds = PressSeconds) =>
        ScrollTo(control) && Click(() => game.CanReach(control) ? control.ScreenRect.Center : null, seconds);

    public bool Click(Component control) => Click(control.Object);

    public bool Hold(ButtonProgressBar button) => Click(button.Object, button.Duration + ReactionSeconds);

    public bool Drag(Func<Vector2?> aim, Vector2 to)
    {
        if (!Follow(aim))
            return false;
        game.Press();
        Rest(PressSeconds);
        Travel(to);
        game.Release();
        Rest(PressSeconds);
        return true;
    }

    public bool Rub(SymbolSlot slot)
    {
        if (!Follow(() => Eyes.PointOn(slot, FirstCorner)))
            return false;
        game.Rub(slot, LongestRub);
        game.Release();
        return true;
    }

    /// <summary>
    /// Asks for the target twice, since it may move or vanish during the journey. The second answer
    /// corrects the pointer's position just before the caller presses.
    /// </summary>
    bool Follow(Func<Vector2?> aim)
    {
        if (aim() is not { } first)
            return false;
        Travel(first);
        if (aim() is not { } now)
            return false;
        game.MoveTo(now);
        return true;
    }

    /// <summary>
    /// A journey of 750 pixels takes 0.12 + 750 / 1500 = 0.62 seconds. One of a pixel or less is
    /// skipped, settling time included.
    /// </summary>
    void Travel(Vector2 to)
    {
        var distance = Vector2.Distance(Input.PointerPosition, to);
        if (distance > 1)
            game.GlideTo(to, SettlingSeconds + distance / PixelsASecond);
    }

    /// <summary>
    /// A control outside any scroll view only has to be active. Inside one, only its vertical
    /// centre has to lie within the view, so the test pairs its height with the view's own middle.
    /// Position is read again before each turn of the wheel, because the list has moved.
    /// </summary>
    bool ScrollTo(SceneObject control)
    {
        if (!control.ActiveInHierarchy || control.Parent?.GetInParents<ScrollView>() is not { } list)
            return control.ActiveInHierarchy;
        for (var turns = 0; turns < MostWheelTurns && control.ActiveInHierarchy; turns++)
        {
            var (view, y) = (list.Object.ScreenRect, control.ScreenRect.Center.Y);
            if (view.Contains(view.Center with { Y = y }))
                return true;
            Travel(view.Center);
            game.TurnWheel(MathF.Sign(y - view.Center.Y) * 3);
            Rest(SecondsAWheelTurn);
        }
        return false;
    }
}
