namespace Silverdust.Game;

/// <summary>An offer that scales into view and out again. It belongs on an object that stays active.</summary>
public abstract class OfferPanel(float scaleDuration) : Component
{
    float backdropAlpha;

    public required CanvasGroup Panel { get; init; }

    /// <summary>Built at the alpha that it has while the offer is shown.</summary>
    public Graphic? Backdrop { get; init; }
    public bool IsShown { get; private set; }

    protected void SetShown(bool shown)
    {
        if (shown == IsShown)
            return;
        // Or a quick second click would take the offer again while it shrinks away.
        IsShown = Panel.Interactable = shown;
        if (shown)
            Panel.Object.PopIn(Vector2.One, scaleDuration).Ease(Easing.OutBack);
        else
            Panel.Object.PopOut(scaleDuration);
        Backdrop?.Dim(shown ? backdropAlpha : 0, scaleDuration);
    }

    protected override void OnCreate()
    {
        Panel.Object.Scaled(0).Hidden();
        backdropAlpha = Backdrop?.Alpha ?? 0;
        Backdrop?.Dim(0, 0);
    }
}
