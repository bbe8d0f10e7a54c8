/*
 * Moves a scroll view from top to bottom at a steady pace once StartScrolling is called, then
 * invokes OnCreditsFinished.
 */
namespace Silverdust.Game;

/// <summary>Rolls a scroll view to its end once, faster while Space is held, and reports it.</summary>
public sealed class CreditsScroller : Component
{
    bool isScrolling;
    float distance;

    public required ScrollView ScrollRect { get; init; }
    public float ScrollSpeed { get; init; } = 20;
    public float FastForwardMultiplier { get; init; } = 5;
    public Action? OnCreditsFinished { get; set; }

    public void StartScrolling()
    {
        // The heights are only right after a layout pass, and distance is measured just this once.
        LayoutPass.RunNow();
        distance = ScrollRect.ContentHeight - ScrollRect.ViewportHeight;
        ScrollRect.NormalizedPosition = 1;
        isScrolling = true;
    }

    public void OnFinished() => OnCreditsFinished?.Invoke();

    protected override void OnUpdate()
    {
        if (!isScrolling || distance <= 0)
            return;
        var multiplier = Input.IsHeld(Key.Space) ? FastForwardMultiplier : 1;
        // Dividing by distance turns pixels into a share of the way: at speed 20, a distance of
        // 1000 takes 50 seconds, or 10 with the default fast forward.
        var position = ScrollRect.NormalizedPosition - multiplier * Time.Delta * ScrollSpeed / distance;
        ScrollRect.NormalizedPosition = position;
        // Lowered before the report, so that a callback may start the roll again.
        isScrolling = position > 0;
        if (!isScrolling)
            OnFinished();
    }
}
