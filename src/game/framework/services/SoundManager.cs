namespace GameFramework;

/// <summary>Plays named sounds, one at a time: a new one cuts off the last.</summary>
public sealed class SoundManager : ComponentSingleton<SoundManager>
{
    readonly Dictionary<string, SoundConfig?> soundConfigDict = [];
    AudioSource soundEffectSource = null!;

    public IReadOnlyList<SoundConfig> SoundConfigs { get; init; } = [];

    public static void PlaySound2D(string soundId, float volumeMultiplier = 1) =>
        Instance.Play(soundId, position: null, volumeMultiplier);

    public static void PlaySound3D(string soundId, Vector2 position, float volumeMultiplier = 1) =>
        Instance.Play(soundId, position, volumeMultiplier);

    public static void PlayUISound(string soundId) => PlaySound2D(soundId);

    public static void PlayButtonClick() => PlayUISound("btn_click");

    public static void PlayConfirm() => PlayUISound("confirm");

    public static void PlayCancel() => PlayUISound("cancel");

    public static void PlayError() => PlayUISound("error");

    public static void PlaySuccess() => PlayUISound("success");

    public static void AddSoundConfig(string soundId, SoundConfig? config) =>
        Instance.soundConfigDict[soundId] = config;

    public static void RemoveSoundConfig(string soundId) => Instance.soundConfigDict.Remove(soundId);

    protected override void OnInstanceCreated()
    {
        foreach (var config in SoundConfigs)
            if (!string.IsNullOrEmpty(config.SoundId))
                soundConfigDict[config.SoundId] = config;
        soundEffectSource = Object.GetOrAdd<AudioSource>();
    }

    void Play(string soundId, Vector2? position, float volumeMultiplier)
    {
        if (!soundConfigDict.TryGetValue(soundId, out var config))
            EngineLog.Warning($"SoundManager: 未找到音效配置 {soundId}");
        if (config?.GetRandomClip() is not { } clip)
            return;
        soundEffectSource.Stop();
        if (position is { } place)
            Object.Position = place;
        soundEffectSource.Clip = clip;
        soundEffectSource.Volume = config.Volume * volumeMultiplier;
        soundEffectSource.Pitch = config.Pitch;
        soundEffectSource.SpatialBlend = config.SpatialBlend;
        soundEffectSource.Play();
    }
}
