namespace Silverdust.Platform;

/// <summary>One playing of a clip. Its settings may be changed while it sounds.</summary>
public sealed class Voice(AudioClip clip)
{
    // The fastest a level may move: across the whole range in 5 ms, which is too slow to click.
    const float GainStep = 1f / (0.005f * AudioMixer.SampleRate);
    const float SampleScale = 1f / 32768;

    short[]? samples;
    double position;
    float gain;
    volatile bool stopped;
    volatile bool ended;

    public AudioClip Clip => clip;
    public AudioGroup Group { get; set; } = AudioGroup.Effects;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>When to begin, on the mixer's clock. Absent: as soon as the clip is ready.</summary>
    public double? StartTime { get; init; }

    /// <summary>True until it ends or is stopped, also while it waits for its start time.</summary>
    public bool IsPlaying => !stopped && !ended;

    internal bool HasEnded => ended;

    double Step => Math.Max(Pitch, 0) * (double)clip.SampleRate / AudioMixer.SampleRate;

    public void Stop() => stopped = true;

    /// <summary>Moves on without making a sound.</summary>
    internal void Skip(long now, long frames)
    {
        MoveTo(position + (frames - FramesToWait(now, frames)) * Step);
        ended |= stopped;
    }

    internal void AddTo(Span<float> stereo, long now, float groupGain)
    {
        int frames = stereo.Length / 2;
        int wait = (int)FramesToWait(now, frames);
        float target = stopped ? 0 : Math.Clamp(Volume, 0, 1) * groupGain;
        samples ??= clip.Request();
        if (samples == null || wait == frames || (target == 0 && gain == 0))
        {
            // A scheduled voice keeps its place in time; any other would rather be late than cut short.
            bool waitsForSamples = samples == null && StartTime == null;
            Skip(now, waitsForSamples ? 0 : frames);
            return;
        }

        // A clip's first sample is silent; a loop's, or one joined midway, is not and has to be eased in.
        if (position == 0 && !Loop)
            gain = target;

        double step = Step;
        for (int frame = wait; frame < frames && !ended; frame++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            float left = Read(samples, 0);
            float right = clip.Channels == 1 ? left : Read(samples, 1);
            stereo[2 * frame] += left * gain;
            stereo[2 * frame + 1] += right * gain;
            MoveTo(position + step);
        }
        ended |= stopped && gain == 0;
    }

    long FramesToWait(long now, long frames) =>
        StartTime is { } start ? Math.Clamp((long)Math.Round(start * AudioMixer.SampleRate) - now, 0, frames) : 0;

    void MoveTo(double next)
    {
        position = next;
        if (position < clip.SampleCount)
            return;
        if (Loop)
            position %= clip.SampleCount;
        else
            ended = true;
    }

    /// <summary>The clip's value between two samples, along a cubic through their neighbours.</summary>
    float Read(short[] data, int channel)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float b = At(data, index, channel);
        if (t == 0)
            return b * SampleScale;
        float a = At(data, index - 1, channel);
        float c = At(data, index + 1, channel);
        float d = At(data, index + 2, channel);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) * SampleScale;
    }

    short At(short[] data, int index, int channel)
    {
        int count = clip.SampleCount;
        if ((uint)index >= (uint)count)
        {
            if (!Loop)
                return 0;
            index = (index + count) % count;
        }
        return data[index * clip.Channels + channel];
    }
}
