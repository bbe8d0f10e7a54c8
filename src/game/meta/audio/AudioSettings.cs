/*
 * Keeps a level from 0 to 1 for each mixer group and turns it into decibels for the mixer. A
 * slider change runs its handler, SetLevel writes the preference, and Apply reads it back and sets
 * the mixer. OnStart applies the stored levels once, and AttachSliders connects a menu's sliders
 * to the same path.
 */
namespace Silverdust.Game;

/// <summary>The four volume levels: kept among the preferences, applied to the mixer, and set by the menu's sliders.</summary>
public sealed class AudioSettings : SingletonBehaviour<AudioSettings>
{
    const float DefaultMusicVolume = 0.5f;
    const double ClickSpacing = 0.05;

    /// <summary>
    /// Lets the very first change click, whatever the clock says.
    /// </summary>
    double lastSoundPlayed = double.NegativeInfinity;

    public override int ExecutionOrder => ExecutionOrders.Audio;

    /// <summary>A group's level, from 0 to 1.</summary>
    public static float GetLevel(AudioGroup group) =>
        Preferences.GetFloat(KeyOf(group), group == AudioGroup.Music ? DefaultMusicVolume : 1);

    /// <summary>
    /// Zero or less is caught first, as a gain of 0 has no finite decibel value. A level of 1 gives
    /// 0 dB, and anything above is held there.
    /// </summary>
    public static float GetDecibel(float normalizedValue) =>
        normalizedValue > 0
            ? Math.Clamp(Decibels.FromGain(normalizedValue), AudioMixer.Silence, 0)
            : AudioMixer.Silence;

    /// <summary>Has a menu's sliders show the levels, without a click, and set them from then on.</summary>
    public void AttachSliders(Slider? master, Slider? music, Slider? sfx, Slider? ambience)
    {
        Attach(master, AudioGroup.Master, MasterVolumeLevel);
        Attach(music, AudioGroup.Music, MusicVolumeLevel);
        Attach(sfx, AudioGroup.Effects, SFXVolumeLevel);
        Attach(ambience, AudioGroup.Ambience, AmbienceVolumeLevel);
    }

    public void MasterVolumeLevel(Slider slider) => SetLevel(AudioGroup.Master, slider.Value);

    public void MusicVolumeLevel(Slider slider) => SetLevel(AudioGroup.Music, slider.Value);

    public void AmbienceVolumeLevel(Slider slider) => SetLevel(AudioGroup.Ambience, slider.Value);

    public void SFXVolumeLevel(Slider slider)
    {
        // Comes first, so the change is kept even when the click is skipped, and the click is
        // heard at the new level.
        SetLevel(AudioGroup.Effects, slider.Value);
        if (Time.RealNow - lastSoundPlayed <= ClickSpacing)
            return;
        lastSoundPlayed = Time.RealNow;
        AudioManager.Current?.PlaySound(SoundIds.ButtonClick);
    }

    protected override void OnStart()
    {
        foreach (var group in Enum.GetValues<AudioGroup>())
            Apply(group);
    }

    /// <summary>
    /// Stored levels are found by these keys, so renaming one loses its level. A group without an
    /// arm of its own would share the master's key.
    /// </summary>
    static string KeyOf(AudioGroup group) =>
        group switch
        {
            AudioGroup.Music => "MusicVolume",
            AudioGroup.Effects => "SFXVolume",
            AudioGroup.Ambience => "AmbienceVolume",
            _ => "MasterVolume",
        };

    static void Attach(Slider? slider, AudioGroup group, Action<Slider> handler)
    {
        if (slider is null)
            return;
        // Set before the handler is hooked on; otherwise showing the level would write it back and
        // could click.
        slider.Value = GetLevel(group);
        slider.Changed += _ => handler(slider);
    }

    static void SetLevel(AudioGroup group, float level)
    {
        Preferences.SetFloat(KeyOf(group), level);
        Apply(group);
    }

    static void Apply(AudioGroup group) => Engine.Current.Mixer.SetVolume(group, GetDecibel(GetLevel(group)));
}
