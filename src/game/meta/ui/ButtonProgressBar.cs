/*
 * Turns a long press into one action. Pointer down starts the charge, each frame adds real time to
 * it and moves the bar, and passing the duration fires the action. Letting go early empties the
 * bar and fires nothing.
 */
namespace Silverdust.Game;

/// <summary>A button that acts only once it has been held, in real time, until its bar is full.</summary>
public sealed class ButtonProgressBar : Component, IPointerHandler
{
    bool isPressed;
    float elapsedPressTime;

    public required Button Button { get; init; }
    public required ProgressBar ProgressBar { get; init; }
    public float Duration { get; set; } = 1;

    /// <summary>The charging sound.</summary>
    public AudioSource? AudioSource { get; init; }
    public string? OnActionSound { get; init; }
    public Action? OnAction { get; set; }

    public void OnPointerDown()
    {
        if (!Button.IsInteractable)
            return;
        isPressed = true;
        AudioSource?.Play();
    }

    public void OnPointerUp()
    {
        isPressed = false;
        ProgressBar.Current = elapsedPressTime = 0;
        AudioSource?.Stop();
    }

    protected override void OnStart() => ProgressBar.Current = 0;

    protected override void OnUpdate()
    {
        if (!isPressed)
            return;
        if (!Button.IsInteractable)
        {
            ProgressBar.Current = 0;
            return;
        }
        elapsedPressTime += Time.RealDelta;
        // A fraction of the hold, which fits the bar's default range of 0 to 1: 0.5 seconds of a
        // 2-second hold gives 0.25.
        ProgressBar.Current = elapsedPressTime / Duration;
        if (elapsedPressTime <= Duration)
            return;
        // Ends the press before the action runs, so holding on does not fire it again; the next
        // one needs a new press.
        OnPointerUp();
        if (OnActionSound is not null)
            AudioManager.Current?.PlaySound(OnActionSound, 1);
        OnAction?.Invoke();
    }
}
