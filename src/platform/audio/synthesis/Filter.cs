/*
 * Splits a signal into low, band and high parts, sample by sample, and returns the chosen one.
 * Tune must come before Process, as a normaliser still at 0 mutes the output. Tuning leaves both
 * states alone, so the cutoff can move mid-signal.
 */
namespace Silverdust.Platform;

internal enum FilterKind
{
    Lowpass,
    Bandpass,
    Highpass,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(FilterKind kind, float q)
{
    readonly float damping = 1 / q;
    float rateOfChange;
    float normaliser;
    float bandState;
    float lowState;

    public void Tune(float cutoff, int rate)
    {
        // The tangent grows without bound towards half the rate, so the cutoff stops at 0.47 of
        // it, 22560 Hz at 48000.
        rateOfChange = MathF.Tan(MathF.PI * Math.Min(cutoff / rate, 0.47f));
        normaliser = 1 / (1 + rateOfChange * (rateOfChange + damping));
    }

    public float Process(float input)
    {
        float high = (input + Signal.Trickle - (damping + rateOfChange) * bandState - lowState) * normaliser;
        float band = bandState + rateOfChange * high;
        float low = lowState + rateOfChange * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Lowpass => low,
            FilterKind.Bandpass => band,
            _ => high,
        };
    }
}
