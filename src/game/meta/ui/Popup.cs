/*
 * Shows a message over a dimmed backdrop and runs a callback when its main button is pressed.
 * Creation records the panel's scale and the backdrop's alpha and then hides both, and each show
 * animates back to those values. The continue button is a second way out: it opens the prestige
 * panel and leaves the callback alone.
 */
namespace Silverdust.Game;

/// <summary>A message that pops up and waits for its button. It belongs on an object that stays active.</summary>
public sealed class Popup : Component
{
    /// <summary>
    /// Replaced on each show, also by null, so one message never runs the callback of another.
    /// </summary>
    Action? callback;
    Vector2 startingScale;
    float backdropAlpha;

    public required SceneObject Panel { get; init; }

    /// <summary>Built at the alpha that it has while the popup is shown.</summary>
    public Graphic? Backdrop { get; init; }
    public Label? TitleLabel { get; init; }
    public Label? DescriptionLabel { get; init; }
    public Button? Button { get; init; }
    public Label? ButtonLabel { get; init; }
    public Button? SurveyButton { get; init; }
    public string? SurveyAddress { get; init; }
    public Button? DiscordButton { get; init; }
    public string? DiscordAddress { get; init; }
    public Button? ContinueButton { get; init; }
    public float ScaleInDuration { get; init; } = 0.4f;
    public Easing ScaleInEase { get; init; } = Easing.OutBack;
    public float ScaleOutDuration { get; init; } = 0.4f;
    public Easing ScaleOutEase { get; init; } = Easing.InSine;
    /// <summary>
    /// Turns false as soon as hiding starts, while the panel is still shrinking on screen.
    /// </summary>
    public bool IsShown { get; private set; }

    public void Show(string title, string description, string buttonText, Action? callback = null)
    {
        TitleLabel?.Text = title;
        DescriptionLabel?.Text = description;
        ButtonLabel?.Text = buttonText;
        Show(callback);
    }

    public void Show(Action? callback = null)
    {
        this.callback = callback;
        IsShown = true;
        Panel.PopIn(startingScale, ScaleInDuration).Ease(ScaleInEase);
        Backdrop?.Dim(backdropAlpha, ScaleInDuration);
    }

    public void Hide()
    {
        IsShown = false;
        Panel.PopOut(ScaleOutDuration).Ease(ScaleOutEase);
        Backdrop?.Dim(0, ScaleOutDuration);
    }

    /// <summary>
    /// The scale and alpha must be read before the backdrop is dimmed to 0, or later shows would
    /// fade it to 0 as well.
    /// </summary>
    protected override void OnCreate()
    {
        Button?.Clicked += OnButtonPress;
        ContinueButton?.Clicked += OnContinuePress;
        SurveyButton?.LinkTo(SurveyAddress);
        DiscordButton?.LinkTo(DiscordAddress);
        (startingScale, backdropAlpha) = (Panel.LocalScale, Backdrop?.Alpha ?? 0);
        Panel.Active = false;
        Backdrop?.Dim(0, 0);
    }

    void OnContinuePress()
    {
        Hide();
        PrestigePanel.Current?.Show(isPrestige: true, instant: false);
    }

    void OnButtonPress()
    {
        // The button can still be hit while the popup shrinks away.
        if (!IsShown)
            return;
        // Hiding comes first so that the callback can show the next message; the other way round,
        // this call would shrink that one away.
        Hide();
        callback?.Invoke();
    }
}
