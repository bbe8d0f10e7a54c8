namespace Silverdust.Platform;

/// <summary>Reverberation: a ring of delay lines that scatter into each other, duller on every pass.</summary>
internal static class Room
{
    const float Brightness = 3800;
    const float LowCut = 180;
    static readonly float[] LineSeconds = [0.0233f, 0.0317f, 0.0389f, 0.0473f, 0.0571f, 0.0683f];

    /// <summary>Adds the room's answer to a mono track, or to the two sides of a stereo one.</summary>
    public static void Apply(float[] left, float[]? right, float amount, float seconds, int rate, bool loop)
    {
        if (amount <= 0)
            return;

        int count = LineSeconds.Length;
        var lines = Array.ConvertAll(LineSeconds, length => new float[(int)(length * rate)]);
        var losses = Array.ConvertAll(LineSeconds, length => Decibels.ToGain(-60 * length / seconds));
        var cursors = new int[count];
        var taps = new float[count];
        float smoothing = 1 - MathF.Exp(-MathF.Tau * Brightness / rate);
        float wet = amount / MathF.Sqrt(count * seconds);
        var lowCut = new Filter(FilterKind.Highpass, 0.7f);
        lowCut.Tune(LowCut, rate);

        // A loop begins with the room still ringing from its own end.
        for (int i = loop ? -(int)(1.5f * seconds * rate) : 0; i < left.Length; i++)
        {
            int at = i < 0 ? left.Length - 1 - (-i - 1) % left.Length : i;
            float input = lowCut.Process(right == null ? left[at] : (left[at] + right[at]) / 2) + Signal.Trickle;
            float sum = 0;
            for (int n = 0; n < count; n++)
                sum += taps[n] += (lines[n][cursors[n]] * losses[n] - taps[n]) * smoothing;
            for (int n = 0; n < count; n++)
            {
                lines[n][cursors[n]] = (n % 2 == 0 ? input : -input) + taps[(n + 1) % count] - 2 * sum / count;
                if (++cursors[n] == lines[n].Length)
                    cursors[n] = 0;
            }

            if (i < 0)
                continue;
            left[i] += wet * (taps[0] + taps[3] - taps[4]);
            if (right != null)
                right[i] += wet * (taps[1] + taps[2] - taps[5]);
        }
    }
}
