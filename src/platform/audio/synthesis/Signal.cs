namespace Silverdust.Platform;

/// <summary>Small operations on buffers of samples.</summary>
internal static class Signal
{
    /// <summary>Fed into feedback loops so that they never decay into denormal numbers, which are very slow.</summary>
    public const float Trickle = 1e-12f;

    const float MaxPeak = 0.8f;
    const int SineSteps = 2048;

    static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, SineSteps + 1).Select(i => MathF.Sin(MathF.Tau * i / SineSteps)),
    ];

    /// <summary>The sine of an angle given in whole turns.</summary>
    public static float Sine(double turns)
    {
        double scaled = turns * SineSteps;
        double whole = Math.Floor(scaled);
        int index = (int)((long)whole & (SineSteps - 1));
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (float)(scaled - whole);
    }

    /// <summary>A number from -1 to 1.</summary>
    public static float Signed(this Random random) => 2 * random.NextSingle() - 1;

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudest(float[] samples, int window)
    {
        double energy = 0;
        double most = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            if (energy > most)
                most = energy;
        }
        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Adds a sound at an offset. What runs past the end comes round to the start of a loop, or is lost.</summary>
    public static void Add(float[] track, float[] sound, int offset, float gain, bool loop)
    {
        int at = loop ? offset % track.Length : offset;
        foreach (float sample in sound)
        {
            if (at >= track.Length)
            {
                if (!loop)
                    return;
                at = 0;
            }
            track[at++] += sample * gain;
        }
    }

    /// <summary>Takes out any offset and the rumble that no speaker plays.</summary>
    public static void CutLows(float[] track, int rate, bool loop)
    {
        var filter = new Filter(FilterKind.Highpass, 0.7f);
        filter.Tune(28, rate);
        for (int i = loop ? Math.Max(0, track.Length - rate / 2) : track.Length; i < track.Length; i++)
            filter.Process(track[i]);
        for (int i = 0; i < track.Length; i++)
            track[i] = filter.Process(track[i]);
    }

    public static void FadeOut(float[] track, int length)
    {
        for (int i = 0; i < length; i++)
            track[^(i + 1)] *= (float)i / length;
    }

    /// <summary>Interleaves the channels as 16-bit samples, at the gain or as near to it as their peak allows.</summary>
    public static short[] Pack(float gain, params float[][] channels)
    {
        foreach (var channel in channels)
            gain = Math.Min(gain, MaxPeak / Math.Max(channel.Max(), -channel.Min()));

        var packed = new short[channels[0].Length * channels.Length];
        for (int c = 0; c < channels.Length; c++)
        {
            for (int i = 0; i < channels[c].Length; i++)
                packed[i * channels.Length + c] = (short)MathF.Round(channels[c][i] * gain * short.MaxValue);
        }
        return packed;
    }
}
