/*
 * Scales a gadget's body, shows its hint and plays its sparkles, from a hover test that the
 * builder supplies. OnUpdate eases the body towards its target each frame, while Cheer throws it
 * to a larger size and leaves the return to that easing.
 */
namespace Silverdust.Game.Scenes;

/// <summary>How a gadget answers the player: it swells under the hand, says how it is used, and cheers an upgrade.</summary>
public sealed class GadgetManners : Component
{
    const float HoverScale = 1.06f;
    const float PressScale = 0.96f;
    const float Stiffness = 22;
    const float IntroductionSeconds = 8;

    // What comes sooner than this after the scene is the save being replayed.
    const float LoadingSeconds = 0.5f;

    /// <summary>
    /// Stays 0 for a gadget enabled during loading, so its hint waits for a hover.
    /// </summary>
    double introducedUntil;
    bool wasHovered;

    public required SceneObject Body { get; init; }
    public required Func<bool> IsHovered { get; init; }
    public required SceneObject Hint { get; init; }
    public required ParticleEffect Sparkles { get; init; }
    public required IReadOnlyList<string> Upgrades { get; init; }

    static bool IsLoading => Time.SinceSceneLoad < LoadingSeconds;

    protected override void OnCreate()
    {
        // An id without upgrade data is passed over.
        foreach (var id in Upgrades)
            StaticData.Instance.UpgradeData.GetValueOrDefault(id)?.OnValueModified += Cheer;
    }

    protected override void OnEnable()
    {
        if (IsLoading)
            return;
        introducedUntil = Time.Now + IntroductionSeconds;
        Cheer();
    }

    protected override void OnDisable() => Hint.Active = false;

    protected override void OnUpdate()
    {
        var isAtTable = Player.Instance.State != PlayerState.Scratching;
        var isHovered = isAtTable && IsHovered();
        if (isHovered && !wasHovered)
            AudioManager.Instance.PlaySound(SoundIds.ButtonHover, 0.5f);
        // Remembered so that the hover sound plays on entering, not on every frame.
        wasHovered = isHovered;

        var isPressed = isHovered && PlayerInputHelper.IsMousePressed && !Player.Instance.IsHoldingItem();
        var scale =
            isPressed ? PressScale
            : isHovered ? HoverScale
            : 1;
        // Closes a fixed share of the gap for the time passed, so the pace does not depend on the
        // frame rate: at 60 frames a second, exp(-22 / 60) keeps about 69% of the gap. Real time
        // keeps it moving while the game is paused.
        Body.LocalScale = new(float.Lerp(scale, Body.LocalScale.X, MathF.Exp(-Stiffness * Time.RealDelta)));
        Hint.Active = isHovered || (isAtTable && Time.Now < introducedUntil);
    }

    void Cheer()
    {
        if (IsLoading)
            return;
        Body.LocalScale = new(1.3f);
        Sparkles.Play();
    }
}
