namespace Silverdust.Platform;

/// <summary>
/// A value over time, through keys in rising order. It is smooth, level at its ends and turning points, never
/// overshoots a key, and holds its first and last values outside them.
/// </summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs keys, each later than the one before.", nameof(keys));
        this.keys = keys;
    }

    /// <summary>Joins the keys with straight lines instead.</summary>
    public bool IsLinear { get; init; }

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time <= time)
            i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        if (IsLinear)
            return float.Lerp(keys[i].Value, keys[i + 1].Value, t);
        var bend = span * t * (1 - t) * (TangentAt(i) * (1 - t) - TangentAt(i + 1) * t);
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t)) + bend;
    }

    float SlopeAfter(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

    // The harmonic mean of the two slopes is gentle enough never to overshoot.
    float TangentAt(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        var (before, after) = (SlopeAfter(i - 1), SlopeAfter(i));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
