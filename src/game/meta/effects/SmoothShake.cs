/*
 * Eases a strength towards TargetStrength each frame and uses it to scale both a noise offset
 * around the starting position and the sound's volume. Other code only sets TargetStrength; at 0
 * the object settles back where OnStart found it.
 */
namespace Silverdust.Game;

/// <summary>Makes its object tremble, and rumble if it has a sound, easing in and out.</summary>
public sealed class SmoothShake : Component
{
    /// <summary>
    /// Easing only creeps towards 0, so anything this small counts as at rest.
    /// </summary>
    const float Still = 0.001f;

    float strength;
    float randomOffset;
    Vector2 initialPosition;

    public float Speed { get; init; } = 10;
    public float StrengthMult { get; init; } = 1;
    public float Smoothness { get; init; } = 5;
    public float TargetStrength { get; set; }
    public AudioSource? AudioSource { get; init; }

    /// <summary>The strength at which the sound is loudest.</summary>
    public float AudioSourceMaxReference { get; init; } = 1;

    protected override void OnStart() => (initialPosition, randomOffset) = (Object.LocalPosition, Rng.Range(0f, 100f));

    protected override void OnUpdate()
    {
        // At the default smoothness a frame of 0.1 seconds closes half the gap; the clamp keeps
        // one longer than 0.2 from overshooting.
        strength = float.Lerp(strength, TargetStrength, Maths.Clamp01(Time.Delta * Smoothness));
        if (strength <= Still)
        {
            Object.LocalPosition = initialPosition;
            AudioSource?.Volume = 0;
            AudioSource?.Stop();
            return;
        }
        var t = (float)(Time.Now * Speed) + randomOffset;
        // Maps noise from 0..1 to -1..1, so the object strays to both sides.
        var sway = 2 * new Vector2(Noise.Perlin(t, 0), Noise.Perlin(0, t)) - Vector2.One;
        Object.LocalPosition = initialPosition + sway * strength * StrengthMult;
        AudioSource?.Volume = Maths.Clamp01(strength / AudioSourceMaxReference);
        if (AudioSource is { IsPlaying: false })
            AudioSource.Play();
    }
}
