/*
 * Picks a mood from the machine's state each frame and eases the eye, wheel and glow towards that
 * mood's numbers, so changes of state never jump. The wheel's current speed and the last tier seen
 * are the only state it keeps between frames.
 */
namespace Silverdust.Game.Scenes;

/// <summary>Brings the machine to life: it watches the pointer, gulps, rolls its eye back to digest, and sleeps when full.</summary>
public sealed class MachineMoods : Component
{
    const float Quickness = 9;
    const float BlinkEvery = 4.7f;
    const float BlinkLength = 0.16f;

    static readonly float GazeReach = Theme.Units(6, 0).X;

    static readonly Mood Hungry = new(Opening: 1, Spin: 12, Light: 0.25f, Shudder: 0);
    static readonly Mood Digesting = new(Opening: 0.45f, Spin: 220, Light: 0.8f, Shudder: 0.3f);
    static readonly Mood Straining = new(Opening: 1.5f, Spin: 900, Light: 1, Shudder: 1.2f);
    static readonly Mood Asleep = new(Opening: 0.12f, Spin: 0, Light: 0.1f, Shudder: 0);

    float spin;
    int tier;

    public required TheMachine Machine { get; init; }
    public required SceneObject Eye { get; init; }
    public required SceneObject Wheel { get; init; }
    public required Graphic Glow { get; init; }
    public required SmoothShake Shudder { get; init; }
    public required ParticleEffect Wisps { get; init; }
    public required CanvasGroup Controls { get; init; }

    protected override void OnStart()
    {
        // Takes the starting tier as already seen, so a machine that begins above the lowest tier
        // doesn't release wisps at once.
        tier = Machine.CurrentTier;
        // Bounces the parent because OnUpdate writes the eye's own scale every frame and would
        // overwrite the bounce.
        Machine.Fed += () => Eye.Parent!.Bounce(0.35f, 0.4f);
    }

    protected override void OnUpdate()
    {
        // The order decides when several flags are set: powering down beats processing, and both
        // beat being maxed.
        var mood =
            Machine.IsPoweringDown ? Straining
            : Machine.IsProcessing ? Digesting
            : Machine.Maxed ? Asleep
            : Hungry;
        // At 60 frames a second this is 9 / 60 = 0.15 of the remaining gap per frame. The clamp
        // stops a long frame from overshooting.
        var ease = Maths.Clamp01(Time.Delta * Quickness);
        var gaze = mood == Hungry ? (Player.Instance.MouseWorldPos - Wheel.Position).Direction() : Vector2.UnitY;
        var isBlinking = mood == Hungry && Time.Now % BlinkEvery < BlinkLength;
        Eye.LocalPosition = Vector2.Lerp(Eye.LocalPosition, gaze * GazeReach, ease);
        // The lid eases at double pace, or a blink of 0.16 seconds would end before the eye had
        // closed.
        Eye.LocalScale = new(1, float.Lerp(Eye.LocalScale.Y, isBlinking ? 0 : mood.Opening, Maths.Clamp01(2 * ease)));
        spin = float.Lerp(spin, mood.Spin, ease);
        Wheel.LocalRotation = (Wheel.LocalRotation - spin * Time.Delta) % 360;
        // The sine makes the glow breathe between half and all of the mood's light.
        Glow.Alpha = float.Lerp(Glow.Alpha, mood.Light * (0.75f + 0.25f * (float)Math.Sin(Time.Now * 3)), ease);
        Shudder.TargetStrength = mood.Shudder;

        if (tier != Machine.CurrentTier)
            Wisps.Play();
        tier = Machine.CurrentTier;
        // Its button lies just under an open ticket's, where a near miss would be expensive.
        Controls.BlocksPointer = Player.Instance.State == PlayerState.HoveringItems;
    }

    /// <summary>
    /// A record compares by value, so a mood with the same numbers as Hungry would also follow the
    /// pointer and blink.
    /// </summary>
    sealed record Mood(float Opening, float Spin, float Light, float Shudder);
}
