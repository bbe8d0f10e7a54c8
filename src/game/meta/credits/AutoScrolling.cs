namespace Silverdust.Game;

/// <summary>Eases the scroll view on its object into moving by itself, and gives way to a hand that drags it.</summary>
public sealed class AutoScrolling : Component
{
    ScrollView scroll = null!;
    bool stopScrolling = true;
    bool endOfScroll;
    float currentScrollSpeed;

    public required float ScrollSpeed { get; init; }

    /// <summary>-1 moves towards the end.</summary>
    public required float VerticalMoveDirection { get; init; }
    public required float AccelerationTime { get; init; }

    /// <summary>Never stops, and hurries while Space is held.</summary>
    public bool FinalCutscene { get; init; }
    public float FastScrollSpeedMult { get; init; } = 1;

    /// <summary>Whether it can be stopped and started at all.</summary>
    public bool StopDoingManualScrolling { get; init; }
    public float TimeBeforeGoingToAutoScrolling { get; init; }
    public float ScrollSpeedMultiplier { get; set; } = 1;
    public Action? OnFinishedScrolling { get; set; }

    public void StartScrolling()
    {
        if (StopDoingManualScrolling)
            (stopScrolling, currentScrollSpeed) = (false, 0);
    }

    public void StopScrolling()
    {
        if (!StopDoingManualScrolling)
            return;
        (stopScrolling, currentScrollSpeed) = (true, 0);
        StopRoutines();
    }

    public void SetTimeToBeginAutoScrolling()
    {
        if (StopDoingManualScrolling)
            After(TimeBeforeGoingToAutoScrolling, StartScrolling);
    }

    public void SetDefaultScrollValue() => currentScrollSpeed = 0;

    protected override void OnCreate() => scroll = Object.Get<ScrollView>()!;

    protected override void OnEnable()
    {
        SetDefaultScrollValue();
        scroll.NormalizedPosition = 1;
        stopScrolling = false;
    }

    protected override void OnDisable() => stopScrolling = true;

    protected override void OnUpdate()
    {
        if (FinalCutscene)
            ScrollSpeedMultiplier = Input.IsHeld(Key.Space) && !Input.IsPointerHeld ? FastScrollSpeedMult : 1;
        else if (VerticalMoveDirection == 0 || stopScrolling)
            return;
        // Measured every frame, as the content is laid out late and again for each language.
        var scrollHeight = scroll.ContentHeight - scroll.ViewportHeight;
        if (scrollHeight <= 0)
            return;
        currentScrollSpeed = float.Lerp(currentScrollSpeed, ScrollSpeed, Maths.Clamp01(Time.Delta * AccelerationTime));
        var travel = Time.Delta * VerticalMoveDirection * ScrollSpeedMultiplier * currentScrollSpeed;
        var position = scroll.NormalizedPosition + travel / scrollHeight;
        scroll.NormalizedPosition = position;
        if (position >= 0 || endOfScroll)
            return;
        endOfScroll = true;
        OnFinishedScrolling?.Invoke();
    }
}
