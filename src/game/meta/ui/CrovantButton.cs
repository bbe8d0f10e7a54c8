namespace Silverdust.Game;

/// <summary>How a button answers the pointer: a bounce and a highlight on hover, a sink on press, and their sounds.</summary>
public sealed class CrovantButton : Component, IPointerHandler
{
    Color? buttonDefaultColor;
    bool isHeld;

    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public Image? HighlightImage { get; init; }

    /// <summary>What sinks with the button's face. It rests at the local position zero.</summary>
    public SceneObject? Content { get; init; }
    public Sprite? DefaultSprite { get; init; }
    public Sprite? PressedSprite { get; init; }
    public Label? Label { get; init; }
    public Label? LabelUnderlay { get; init; }
    public int PixelMoveAmountOnPressed { get; init; } = 12;
    public float BounceScale { get; init; } = 0.1f;
    public float BounceDuration { get; init; } = 0.4f;
    public string? HoverSound { get; init; }
    public string? PressSound { get; init; }
    public string? ReleaseSound { get; init; }
    public float ButtonSoundVolume { get; init; } = 0.6f;

    public void SetText(string text)
    {
        Label?.Text = text;
        LabelUnderlay?.Text = text;
    }

    public void SetTextColor(Color color) => Label?.Color = color;

    public void SetButtonDisabled(bool disabled, Color color)
    {
        // Recorded here rather than at creation, as a button can be disabled before it is first shown.
        buttonDefaultColor ??= Image.Color;
        Button.Interactable = !disabled;
        Image.Color = disabled ? color : buttonDefaultColor.Value;
        isHeld &= !disabled;
        SetPressedVisuals(disabled || isHeld);
    }

    public void SetPressedVisuals(bool pressed)
    {
        Image.Sprite = (pressed ? PressedSprite : DefaultSprite) ?? Image.Sprite;
        Content?.LocalPosition = new(0, pressed ? -PixelMoveAmountOnPressed : 0);
    }

    public void OnPointerEnter()
    {
        if (!Button.IsInteractable)
            return;
        Play(HoverSound);
        HighlightImage?.Object.Active = true;
        if (BounceScale > 0)
            Image.Object.Bounce(BounceScale, BounceDuration).InRealTime();
    }

    public void OnPointerExit() => HighlightImage?.Object.Active = false;

    public void OnPointerDown()
    {
        if (!Button.IsInteractable)
            return;
        isHeld = true;
        Play(PressSound);
        SetPressedVisuals(true);
    }

    public void OnPointerUp()
    {
        if (Button.IsInteractable)
            Play(ReleaseSound);
        // A button that was locked or hidden under the hand must still come up again.
        if (Button.IsInteractable || isHeld)
            SetPressedVisuals(false);
        isHeld = false;
    }

    protected override void OnCreate() => OnPointerExit();

    void Play(string? sound)
    {
        if (sound is not null)
            AudioManager.Current?.PlaySound(sound, ButtonSoundVolume);
    }
}
