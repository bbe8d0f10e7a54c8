/*
 * Closes a scaled panel and a black image over the screen, then runs a callback once all is black.
 * FadeToBlack shows the panel, blocks the pointer and starts the Fade routine; the screen stays
 * black and blocked until Hide, which also sets the state at the start.
 */
namespace Silverdust.Game;

/// <summary>The darkness that closes in when a run ends.</summary>
public sealed class Vignette : SingletonBehaviour<Vignette>
{
    public required SceneObject Panel { get; init; }
    public required Graphic BlackscreenImage { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Curve ScaleCurve { get; init; }

    /// <summary>How much light is left, over the fade.</summary>
    public required Curve FadeCurve { get; init; }
    public float StartingScale { get; init; } = 4;
    public float FadeDuration { get; init; } = 2;

    public void FadeToBlack(Action? callback, bool instant)
    {
        Log.Info("fade");
        Panel.Scaled(StartingScale).Active = true;
        CanvasGroup.BlocksPointer = CanvasGroup.Interactable = true;
        // An instant fade has duration 0, which skips the loop and with it the division by
        // duration.
        StartRoutine(Fade(instant ? 0 : FadeDuration, callback));
    }

    public void Hide()
    {
        Panel.Active = false;
        BlackscreenImage.Alpha = 0;
        CanvasGroup.BlocksPointer = CanvasGroup.Interactable = false;
    }

    protected override void OnStart() => Hide();

    IEnumerator Fade(float duration, Action? callback)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Time.Delta;
            Panel.Scaled(ScaleCurve.Evaluate(elapsed / duration));
            BlackscreenImage.Alpha = 1 - FadeCurve.Evaluate(elapsed / duration);
            yield return null;
        }
        // Sets full black whatever value the curve ended on, before the callback can act behind
        // it.
        BlackscreenImage.Alpha = 1;
        callback?.Invoke();
    }
}
