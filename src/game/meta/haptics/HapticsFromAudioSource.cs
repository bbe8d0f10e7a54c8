namespace Silverdust.Game;

/// <summary>Follows the sound on its object, for devices that can buzz along with it.</summary>
public sealed class HapticsFromAudioSource : Component
{
    AudioSource? source;

    public float LevelMultiplier { get; init; } = 1;
    public bool WasPlaying { get; private set; }

    protected override void OnCreate() => source = Object.Get<AudioSource>();

    protected override void OnUpdate() => WasPlaying = source is { IsPlaying: true };
}
