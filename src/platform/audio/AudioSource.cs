namespace Silverdust.Platform;

/// <summary>Plays one clip at a time, and any number of one-shots beside it. Falls silent with its object.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }
    public AudioGroup Group { get; init; } = AudioGroup.Effects;
    public bool PlayOnEnable { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value * Falloff;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>At 0 it is as loud everywhere; at 1 a sound is the fainter the further from the camera it begins.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => voice is { IsPlaying: true } || oneShots.Exists(static shot => shot.IsPlaying);

    float Falloff =>
        SpatialBlend > 0 && Camera.Main is { } listener
            ? float.Lerp(1, 1 / MathF.Max(1, Vector2.Distance(Object.Position, listener.Object.Position)), SpatialBlend)
            : 1;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play() => Begin(startTime: null);

    /// <summary>Starts the clip at a time on the mixer's <see cref="AudioMixer.Clock"/>, to the sample.</summary>
    public void PlayScheduled(double startTime) => Begin(startTime);

    /// <summary>Plays a clip once, at the volume and pitch that the source has now.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        oneShots.RemoveAll(static shot => !shot.IsPlaying);
        if (Sound(clip, Volume * volume, loop: false, startTime: null) is { } played)
            oneShots.Add(played);
    }

    public void Stop()
    {
        voice?.Stop();
        oneShots.ForEach(static shot => shot.Stop());
    }

    public Tween FadeTo(float volume, float duration) => this.To(() => Volume, to => Volume = to, volume, duration);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    void Begin(double? startTime)
    {
        voice?.Stop();
        voice = Sound(Clip, Volume, Loop, startTime);
    }

    Voice? Sound(AudioClip? clip, float volume, bool loop, double? startTime) =>
        clip is null || !IsAlive || !IsActiveAndEnabled
            ? null
            : Engine.Current.Mixer.Play(
                new Voice(clip)
                {
                    Group = Group,
                    Volume = volume * Falloff,
                    Pitch = Pitch,
                    Loop = loop,
                    StartTime = startTime,
                }
            );
}
