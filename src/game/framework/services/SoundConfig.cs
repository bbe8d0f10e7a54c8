namespace GameFramework;

/// <summary>A named sound: its clips, and how they are played.</summary>
public sealed class SoundConfig
{
    public string SoundId { get; init; } = "";
    public AudioClip[] AudioClips { get; init; } = [];
    public float Volume { get; init; } = 0.5f;
    public float VolumeRandom { get; init; } = 0.1f;
    public float Pitch { get; init; } = 1;
    public float PitchRandom { get; init; } = 0.1f;

    /// <inheritdoc cref="AudioSource.SpatialBlend"/>
    public float SpatialBlend { get; init; }

    public AudioClip? GetRandomClip() => AudioClips.Length == 0 ? null : AudioClips[Rng.Range(0, AudioClips.Length)];

    public float GetRandomVolume(float multiplier = 1) =>
        (Volume + Rng.Range(-VolumeRandom, VolumeRandom)) * multiplier;

    public float GetRandomPitch() => Pitch + Rng.Range(-PitchRandom, PitchRandom);
}
