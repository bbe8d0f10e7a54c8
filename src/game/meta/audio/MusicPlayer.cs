/*
 * Switches tracks on two sources, one for the intro and one for the loop. StartMusic records the
 * new track at once and runs Switch, which drops the old clips, waits for a fade, then schedules
 * both sources on the mixer's clock. A newer start stops a switch that is still waiting. OnCreate
 * must have filled the dictionary before a track can be found.
 */
namespace Silverdust.Game;

/// <summary>Plays one track at a time: its intro, then from the very next sample its loop.</summary>
public sealed class MusicPlayer : Component
{
    // Far enough ahead for both sources to be scheduled before the mixer gets there.
    const double LeadSeconds = 0.1;

    Dictionary<MusicType, MusicTrack> musicDict = [];
    Routine? starting;
    double fadeEndsAt;
    /// <summary>
    /// Lets StartMusic start the current track again after a fade-out, where it would otherwise be
    /// ignored as already playing.
    /// </summary>
    bool isFadedOut;

    public float TransitionFadeOutDuration { get; init; } = 0.2f;
    public required AudioSource IntroSource { get; init; }
    public required AudioSource MusicSource { get; init; }
    public required IReadOnlyList<MusicTrack> Tracks { get; init; }

    public MusicTrack? CurrentMusic { get; private set; }
    public bool IsFading => Time.Now < fadeEndsAt;

    public MusicTrack? GetMusic(MusicType type)
    {
        if (!musicDict.TryGetValue(type, out var track))
            Log.Error($"No music found for type: {type}");
        return track;
    }

    public void StartMusic(MusicType type)
    {
        if ((CurrentMusic?.Type == type && !isFadedOut) || GetMusic(type) is not { } track)
            return;

        var lastMusic = CurrentMusic;
        (CurrentMusic, isFadedOut) = (track, false);
        starting?.Stop();
        starting = StartRoutine(Switch(lastMusic, track));
    }

    /// <summary>Begins the fade at once; a routine that must see it through yields the result.</summary>
    public Wait Fade(bool fadeIn, float duration)
    {
        isFadedOut = !fadeIn;
        return FadeSources(fadeIn, duration);
    }

    Wait FadeSources(bool fadeIn, float duration)
    {
        // Two fades on one source would pull its volume both ways.
        StopFades();
        IntroSource.FadeTo(fadeIn ? 1 : 0, duration);
        MusicSource.FadeTo(fadeIn ? 1 : 0, duration);
        fadeEndsAt = Time.Now + duration;
        return Wait.Seconds(duration);
    }

    /// <summary>
    /// Throws if two tracks share a type.
    /// </summary>
    protected override void OnCreate() => musicDict = Tracks.ToDictionary(track => track.Type);

    IEnumerator Switch(MusicTrack? lastMusic, MusicTrack track)
    {
        // A track takes megabytes, so only the current one is kept.
        if (lastMusic != track)
        {
            lastMusic?.Intro?.Unload();
            lastMusic?.Loop.Unload();
        }
        Engine.Current.Mixer.Prefetch(track.Intro ?? track.Loop);

        // A fade already under way is waited for and no second one is begun; the very first track
        // has nothing to fade.
        if (IsFading)
            yield return Wait.Until(() => !IsFading);
        else if (lastMusic is not null)
            yield return FadeSources(fadeIn: false, TransitionFadeOutDuration);

        // A leftover fade would overwrite the volume that Schedule sets.
        StopFades();
        var startTime = Engine.Current.Mixer.Clock + LeadSeconds;
        // An intro of 441,000 samples at 44,100 per second lasts 10 s, so the loop is scheduled 10
        // s after it. The cast keeps the fraction that integer division would drop.
        var introSeconds = track.Intro is { } intro ? (double)intro.SampleCount / intro.SampleRate : 0;
        Schedule(IntroSource, track.Intro, loop: false, startTime);
        Schedule(MusicSource, track.Loop, loop: true, startTime + introSeconds);
    }

    void StopFades()
    {
        IntroSource.KillTweens();
        MusicSource.KillTweens();
    }

    static void Schedule(AudioSource source, AudioClip? clip, bool loop, double startTime)
    {
        source.Stop();
        source.Clip = clip;
        source.Loop = loop;
        // Brings back the volume that a fade took to 0.
        source.Volume = clip is null ? 0 : 1;
        source.PlayScheduled(startTime);
    }
}
