namespace Silverdust.Platform;

/// <summary>Sums every playing voice into the one stereo stream that the host sends to the sound device.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;

    /// <summary>A fader at or below this many decibels is silent.</summary>
    public const float Silence = -80;

    const int MaxVoices = 40;
    const float Ceiling = 0.94f;
    const float LimiterRelease = 1 - 1 / (0.15f * SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Queue<AudioClip> wanted = new();
    readonly float[] faders = [1, 1, 1, 1];
    long now;
    double partialFrame;
    float peak;

    /// <summary>Seconds of sound mixed or skipped so far; what <see cref="Voice.StartTime"/> is measured on.</summary>
    public double Clock => (double)Interlocked.Read(ref now) / SampleRate;

    /// <summary>Raised by <see cref="Play"/>, on its caller's thread.</summary>
    public event Action<Voice>? Played;

    public void SetVolume(AudioGroup group, float decibels) =>
        faders[(int)group] = decibels <= Silence ? 0 : Decibels.ToGain(decibels);

    public float GetVolume(AudioGroup group) => Math.Max(Silence, Decibels.FromGain(faders[(int)group]));

    public Voice Play(Voice voice)
    {
        lock (gate)
        {
            voices.Add(voice);
            DropExcessVoice();
        }
        Played?.Invoke(voice);
        return voice;
    }

    /// <summary>Has a clip rendered ahead of its use. Nothing is rendered unless a device is listening.</summary>
    public void Prefetch(AudioClip clip)
    {
        lock (gate)
        {
            if (!clip.IsLoaded && !wanted.Contains(clip))
                wanted.Enqueue(clip);
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound. Called from the device's thread.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            // One clip at a time, so that prefetching never takes more than one core from the game.
            while (wanted.TryPeek(out var clip) && clip.Request() != null)
                wanted.Dequeue();

            foreach (var voice in voices)
                voice.AddTo(interleavedStereo, now, GainOf(voice.Group));
            FinishBlock(interleavedStereo.Length / 2);
        }
        Limit(interleavedStereo);
    }

    /// <summary>Lets time pass for a host without a sound device: voices start and end, and nothing is rendered.</summary>
    public void Advance(double seconds)
    {
        lock (gate)
        {
            partialFrame += seconds * SampleRate;
            long frames = (long)Math.Round(partialFrame);
            partialFrame -= frames;
            foreach (var voice in voices)
                voice.Skip(now, frames);
            FinishBlock(frames);
        }
    }

    float GainOf(AudioGroup group) =>
        faders[(int)AudioGroup.Master] * (group == AudioGroup.Master ? 1 : faders[(int)group]);

    void FinishBlock(long frames)
    {
        voices.RemoveAll(static voice => voice.HasEnded);
        Interlocked.Add(ref now, frames);
    }

    /// <summary>In a crowd the oldest passing sound gives way; loops and scheduled music never do.</summary>
    void DropExcessVoice()
    {
        if (voices.Count > MaxVoices && voices.Count(static voice => voice.IsPlaying) > MaxVoices)
            voices.Find(static voice => voice is { IsPlaying: true, Loop: false, StartTime: null })?.Stop();
    }

    /// <summary>Ducks the whole mix under a peak that would clip, and lets it back up gently.</summary>
    void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            peak = Math.Max(Math.Max(level, Ceiling), peak * LimiterRelease);
            float gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
