/*
 * Animates a cursor image that travels to a target, clicks and fades out, in a loop. Show stops
 * what is running, stores the target and starts Animate, which waits StartDelay once and then
 * repeats Cycle while the target exists. Hide stops the loop and fades the hand from whatever
 * alpha it has reached.
 */
namespace Silverdust.Game;

/// <summary>A pointing hand that acts out one move, again and again.</summary>
public sealed class OnboardingHint : Component
{
    /// <summary>On a screen canvas, in whose units the offsets are measured.</summary>
    public required Image CursorIcon { get; init; }
    public required Sprite CursorSprite { get; init; }
    public required Sprite CursorSpritePressed { get; init; }
    public float StartDelay { get; init; } = 5;
    public float LoopDelay { get; init; } = 2;
    public Vector2 TargetOffset { get; init; }
    public required Vector2 TargetStartOffset { get; init; }
    public float MoveDuration { get; init; } = 0.5f;
    public int MoveCount { get; init; } = 1;
    public bool HoldMouseWhileMoving { get; init; }
    public Easing MoveEase { get; init; } = Easing.OutQuart;
    public float FadeDuration { get; init; } = 0.3f;
    public float ClickDuration { get; init; } = 0.3f;
    public float ClickDelay { get; init; } = 1;
    public int ClickCount { get; init; } = 2;

    public SceneObject? Target { get; private set; }

    SceneObject Hand => CursorIcon.Object;

    public void Show(SceneObject? target)
    {
        // Without this, an earlier loop or tween would go on moving the same hand.
        Stop();
        Target = target;
        StartRoutine(Animate());
    }

    public void Hide()
    {
        Stop();
        CursorIcon.FadeTo(0, FadeDuration);
    }

    /// <summary>In screen pixels.</summary>
    public Vector2 GetTargetPos() =>
        Target.Exists() ? Target.ScreenRect.Center + TargetOffset * Object.WorldScale : Vector2.Zero;

    protected override void OnCreate() => CursorIcon.Alpha = 0;

    void Stop()
    {
        StopRoutines();
        Hand.KillTweens();
        CursorIcon.KillTweens();
    }

    IEnumerator Animate()
    {
        CursorIcon.Alpha = 0;
        yield return Wait.Seconds(StartDelay);
        while (Target.Exists())
            yield return Cycle();
    }

    IEnumerator Cycle()
    {
        // Read once per cycle, so a target that moves is followed only from the next cycle on.
        var target = GetTargetPos();
        var start = target + TargetStartOffset * Object.WorldScale;
        CursorIcon.Sprite = CursorSprite;
        Hand.Position = start;
        // Not waited for: with the defaults, the 0.3 second fade runs during the 0.5 second move.
        CursorIcon.FadeTo(1, FadeDuration);
        if (HoldMouseWhileMoving)
        {
            yield return Wait.Seconds(FadeDuration);
            CursorIcon.Sprite = CursorSpritePressed;
            yield return Wait.Seconds(2 * ClickDuration);
        }
        // Even moves go to the target and odd ones back: a MoveCount of 3 goes to the target, to
        // the start, and to the target again.
        for (var move = 0; move < MoveCount; move++)
            yield return Hand.MoveTo(move % 2 == 0 ? target : start, MoveDuration).Ease(MoveEase);
        for (var click = 0; click < ClickCount; click++)
        {
            CursorIcon.Sprite = CursorSpritePressed;
            yield return Wait.Seconds(ClickDuration);
            CursorIcon.Sprite = CursorSprite;
            yield return Wait.Seconds(ClickDelay);
        }
        CursorIcon.FadeTo(0, FadeDuration);
        // The wait covers the fade as well, so the hand is gone for the full LoopDelay: 0.3 + 2 =
        // 2.3 seconds with the defaults.
        yield return Wait.Seconds(FadeDuration + LoopDelay);
    }
}
