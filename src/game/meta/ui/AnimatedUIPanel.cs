namespace Silverdust.Game;

/// <summary>A panel that pops up, or flies in from <see cref="OutsideScreenPos"/>, over an optional dark background.</summary>
public sealed class AnimatedUIPanel : Component
{
    bool isMeasured;
    Vector2 startingScale;
    Vector2 startPos;
    float blackBGStartAlpha;

    public required SceneObject Panel { get; init; }

    /// <summary>What flies, when that is not the whole panel.</summary>
    public SceneObject? PanelTransform { get; init; }
    public Vector2? OutsideScreenPos { get; init; }

    /// <summary>Built at the alpha that it has while the panel is shown.</summary>
    public Graphic? BlackBG { get; init; }
    public float BlackBGFadeDuration { get; init; } = 0.3f;
    public float ScaleInDuration { get; init; } = 0.4f;
    public Easing ScaleInEase { get; init; } = Easing.OutBack;
    public float ScaleOutDuration { get; init; } = 0.4f;
    public Easing ScaleOutEase { get; init; } = Easing.InBack;
    public bool IsShown { get; private set; }

    SceneObject Mover => OutsideScreenPos is null ? Panel : PanelTransform ?? Panel;

    public void Show()
    {
        Measure();
        IsShown = true;
        Log.Info("Show");
        if (OutsideScreenPos is { } outside)
        {
            Mover.KillTweens();
            Mover.LocalPosition = outside;
            Panel.Active = true;
            Mover.LocalMoveTo(startPos, ScaleInDuration).Ease(ScaleInEase);
        }
        else
            Panel.PopIn(startingScale, ScaleInDuration).Ease(ScaleInEase);
        BlackBG?.Dim(blackBGStartAlpha, BlackBGFadeDuration);
    }

    public void Hide(bool instant = false)
    {
        Measure();
        IsShown = false;
        Log.Info("Hide");
        Mover.KillTweens();
        BlackBG?.Dim(0, instant ? 0 : BlackBGFadeDuration);
        if (instant)
            Panel.Active = false;
        else if (OutsideScreenPos is { } outside)
            Mover.LocalMoveTo(outside, ScaleOutDuration).Ease(ScaleOutEase).OnComplete(() => Panel.Active = false);
        else
            Panel.PopOut(ScaleOutDuration).Ease(ScaleOutEase);
    }

    protected override void OnCreate() => Measure();

    // Its owner may show or hide it before its own creation hook has run.
    void Measure()
    {
        if (isMeasured)
            return;
        isMeasured = true;
        (startingScale, startPos, blackBGStartAlpha) = (Panel.LocalScale, Mover.LocalPosition, BlackBG?.Alpha ?? 0);
        BlackBG?.Dim(0, 0);
    }
}
