namespace Silverdust.Game;

/// <summary>
/// An overlay that rests off screen and switched off, and slides in over a backdrop that keeps the pointer from the
/// table. It belongs on an object that stays active; the panel is built where it stands when shown.
/// </summary>
public sealed class SlidingPanel : Component
{
    Vector2? startPos;

    public required SceneObject Panel { get; init; }
    public Graphic? Backdrop { get; init; }
    public float BackdropAlpha { get; init; } = 0.88f;

    /// <summary>The edge of the screen that it comes from and leaves by.</summary>
    public Vector2 Edge { get; init; } = Anchor.Bottom;

    /// <summary>A resting place nearer than the usual one, which is a whole screen beyond <see cref="Edge"/>.</summary>
    public Vector2? OutsideScreenPos { get; init; }
    public float FlyInDuration { get; init; } = 0.7f;
    public Easing FlyInEase { get; init; } = Easing.OutBack;
    public float FlyOutDuration { get; init; } = 0.4f;
    public Easing FlyOutEase { get; init; } = Easing.InSine;

    /// <summary>From Show until Hide; the panel itself stays active until it has left.</summary>
    public bool IsShown { get; private set; }

    Vector2 StartPos => startPos ??= Panel.LocalPosition;

    Vector2 Outside =>
        OutsideScreenPos
        ?? StartPos + 2 * (Edge - Anchor.Center) * (Panel.GetInParents<Canvas>()?.Object.Size ?? Screen.Size);

    /// <param name="dim">Whether the backdrop comes with it.</param>
    public void Show(bool instant = false, bool dim = true)
    {
        var target = StartPos;
        IsShown = true;
        Panel.KillTweens();
        if (!Panel.Active)
            Panel.LocalPosition = Outside;
        Panel.Active = true;
        Backdrop?.Dim(dim ? BackdropAlpha : 0, instant ? 0 : FlyOutDuration);
        if (instant)
            Panel.LocalPosition = target;
        else
            Panel.LocalMoveTo(target, FlyInDuration).Ease(FlyInEase);
    }

    /// <param name="onHidden">Runs once it has left, unless it is shown or hidden again before that.</param>
    public void Hide(bool instant = false, Action? onHidden = null)
    {
        startPos = StartPos;
        IsShown = false;
        Panel.KillTweens();
        Backdrop?.Dim(0, instant ? 0 : FlyOutDuration);
        var slide = Panel
            .LocalMoveTo(Outside, FlyOutDuration)
            .Ease(FlyOutEase)
            .OnComplete(() => Panel.Active = false)
            .OnComplete(onHidden);
        if (instant)
            slide.Kill(complete: true);
    }

    protected override void OnCreate()
    {
        if (!IsShown)
            Hide(instant: true);
    }
}
