/*
 * Synthesizes one layer of a sound as mono samples. Render sizes the buffer, fills it with noise
 * or a sum of partials, runs the filters that are set, shapes the volume and last scales the
 * result to Level. The nullable arrays hold settings by position, and null switches the effect
 * off. Random numbers come from the caller's generator, so the order of the steps affects the
 * sound.
 */
namespace Silverdust.Platform;

internal enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,
    Crackle,
}

/// <summary>One oscillator with its filter and envelope. The fields are described in docs/sound.md.</summary>
internal class Tone
{
    /// <summary>The natural logarithm of a 60 dB fall, after which a sound counts as gone.</summary>
    const float Fall = 6.9f;

    // Pitch, cutoff and wobble move slowly enough to be worked out once in this many samples.
    const int ControlPeriod = 16;

    public Wave Wave { get; init; }
    public float Level { get; init; }
    public float? Hz { get; init; }
    public float Ratio { get; init; } = 1;
    /// <summary>
    /// Each holds a multiple of the pitch, a gain and a decay in seconds, where 0 means no decay of
    /// its own.
    /// </summary>
    public float[][] Partials { get; init; } =
    [
        [1, 1, 0],
    ];
    /// <summary>
    /// Ratio to the partial's pitch, depth in radians, and seconds in which the depth decays.
    /// </summary>
    public float[]? Fm { get; init; }
    /// <summary>
    /// Semitones at the start, semitones at the end, seconds between them.
    /// </summary>
    public float[]? Slide { get; init; }
    public float[]? Vibrato { get; init; }
    public float[]? Tremolo { get; init; }
    /// <summary>
    /// Average changes a second, then depth.
    /// </summary>
    public float[]? Grain { get; init; }
    /// <summary>
    /// One fixed cutoff, or start, end and seconds of travel.
    /// </summary>
    public float[]? Lowpass { get; init; }
    public float[]? Bandpass { get; init; }
    public float[]? Highpass { get; init; }
    public float Q { get; init; } = 0.7f;
    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; }
    public float Release { get; init; } = 0.03f;

    bool IsNoise => Wave is Wave.Noise or Wave.Crackle;

    /// <summary>Plays one note. Its loudest moment is at <see cref="Level"/>, whatever the filters took away.</summary>
    /// <param name="hold">Seconds until the key is let go; infinite lets the note ring out.</param>
    /// <param name="colour">A factor on every cutoff, which makes repeated hits differ.</param>
    public float[] Render(float noteHz, float hold, float colour, int rate, Random random)
    {
        // The decay can end the note before the release does: hold 0.5, release 0.03, attack 0.003
        // and decay 0.2 give 0.203 s, not 0.53. An infinite hold needs a decay above 0 to have a
        // length.
        float seconds = Math.Min(hold + Release, Decay > 0 ? Attack + Decay : float.PositiveInfinity);
        var samples = new float[(int)(seconds * rate)];
        float hz = (Hz ?? noteHz) * Ratio;
        if (IsNoise)
            AddNoise(samples, hz / rate, random);
        else
            foreach (var partial in Partials)
                AddPartial(samples, hz * partial[0], partial[1], partial[2], rate);

        Sweep(samples, FilterKind.Lowpass, Lowpass, colour, rate);
        Sweep(samples, FilterKind.Bandpass, Bandpass, colour, rate);
        Sweep(samples, FilterKind.Highpass, Highpass, colour, rate);
        Shape(samples, hold, rate, random);
        // Measured after filters and envelope, over 20 ms windows, so this must stay last.
        Signal.Scale(samples, Decibels.ToGain(Level) / Signal.Loudest(samples, rate / 50));
        return samples;
    }

    void AddNoise(float[] samples, float cracklesPerSample, Random random)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            // For crackle the pitch is the average number of clicks a second; the other samples
            // stay 0.
            if (Wave == Wave.Noise || random.NextSingle() < cracklesPerSample)
                samples[i] = random.Signed();
        }
    }

    void AddPartial(float[] samples, float hz, float gain, float decay, int rate)
    {
        if (hz > 0.45f * rate)
            return;

        int count = decay > 0 ? Math.Min(samples.Length, (int)(decay * rate)) : samples.Length;
        float fade = FadePerSample(decay, rate);
        var (fmRatio, fmDepth, fmFade) = Fm is { } fm
            ? (fm[0], fm[1] / MathF.Tau, FadePerSample(fm[2], rate))
            : default;
        var wave = Wave;
        double phase = 0;
        double step = 0;
        for (int i = 0; i < count; i++)
        {
            // Turns per sample. Adding them up in phase lets the pitch bend without a jump in the
            // wave.
            if (i % ControlPeriod == 0)
                step = (double)hz * Notes.Ratio(Bend((float)i / rate)) / rate;

            double at = phase;
            if (fmDepth > 1e-4f)
            {
                at += fmDepth * Signal.Sine(phase * fmRatio);
                fmDepth *= fmFade;
            }
            // Two saws half a turn apart leave a square: -1 in the first half, 1 in the second.
            samples[i] +=
                gain
                * wave switch
                {
                    Wave.Saw => Saw(at, step),
                    Wave.Square => Saw(at, step) - Saw(at + 0.5, step),
                    _ => Signal.Sine(at),
                };
            gain *= fade;
            phase += step;
        }
    }

    /// <summary>Semitones off the note at a time.</summary>
    float Bend(float time)
    {
        float bend = 0;
        if (Slide is { } slide)
            bend += float.Lerp(slide[0], slide[1], EaseOut(time / slide[2]));
        if (Vibrato is { } vibrato)
            bend += vibrato[1] * Signal.Sine(time * vibrato[0]);
        return bend;
    }

    /// <summary>A sawtooth with its jump rounded off, so that high notes do not alias.</summary>
    static float Saw(double phase, double step)
    {
        double t = phase - Math.Floor(phase);
        // Within one step of the jump a squared correction pulls the value towards 0. With step
        // 0.01, t 0.005 gives after 0.5 and a result of -0.99 + 0.25 = -0.74.
        double after = Math.Max(0, 1 - t / step);
        double before = Math.Max(0, 1 - (1 - t) / step);
        return (float)(2 * t - 1 + after * after - before * before);
    }

    void Sweep(float[] samples, FilterKind kind, float[]? cutoff, float colour, int rate)
    {
        if (cutoff == null)
            return;

        var filter = new Filter(kind, Q);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i == 0 || (cutoff.Length > 1 && i % ControlPeriod == 0))
            {
                // Moves by equal ratios, as pitch is heard: from 200 to 3200, half the eased way
                // is 800.
                float travel =
                    cutoff.Length > 1 ? MathF.Pow(cutoff[1] / cutoff[0], EaseOut(i / (cutoff[2] * rate))) : 1;
                filter.Tune(cutoff[0] * travel * colour, rate);
            }
            samples[i] = filter.Process(samples[i]);
        }
    }

    void Shape(float[] samples, float hold, int rate, Random random)
    {
        float fade = FadePerSample(Decay, rate);
        float attack = Attack * rate;
        float released = hold * rate;
        float decayed = 1;
        float grain = 1;
        float grainTarget = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            float gain = decayed;
            if (i < attack)
                gain *= Ramp(i / attack);
            else
                decayed *= fade;
            if (i > released)
                gain *= Ramp(1 - (i - released) / (Release * rate));
            if (Tremolo is { } tremolo)
                gain *= 1 - tremolo[1] * (0.5f + 0.5f * Signal.Sine((double)i / rate * tremolo[0]));
            if (Grain is { } roughness)
            {
                if (random.NextSingle() < roughness[0] / rate)
                    grainTarget = 1 - roughness[1] * random.NextSingle();
                // Glides to the target instead of jumping. Squaring deepens the dip, so a depth of
                // 0.8 can bring the gain down to nearly 0.04.
                grain += (grainTarget - grain) * 6 * roughness[0] / rate;
                gain *= grain * grain;
            }
            samples[i] *= gain;
        }
    }

    /// <summary>Curved so that a release laid over an equally long attack keeps a steady level, as a loop needs.</summary>
    float Ramp(float t)
    {
        // Halfway, noise gets 0.71 and tones 0.5. Overlaid noise adds in power, where sine squared
        // plus cosine squared is 1; matching tones add in amplitude, so there the squares
        // themselves must sum to 1.
        float sine = Signal.Sine(t / 4);
        return IsNoise ? sine : sine * sine;
    }

    static float EaseOut(float t) => t >= 1 ? 1 : t * (2 - t);

    /// <summary>
    /// After the decay's seconds the product is exp(-6.9), about 0.001; a decay of 0 gives 1, no
    /// fade.
    /// </summary>
    static float FadePerSample(float decay, int rate) => decay > 0 ? MathF.Exp(-Fall / (decay * rate)) : 1;
}
