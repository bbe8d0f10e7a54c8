namespace Silverdust.Platform;

/// <summary>Smooth randomness that is the same on every run.</summary>
public static class Noise
{
    /// <summary>From 0 to 1 around a mean of 0.5, with about one swell to a unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (left, bottom) = (MathF.Floor(x), MathF.Floor(y));
        var (across, up) = (Fade(x - left), Fade(y - bottom));
        var lower = float.Lerp(Slope(left, bottom), Slope(left + 1, bottom), across);
        var upper = float.Lerp(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), across);
        return Maths.Clamp01(0.5f + float.Lerp(lower, upper, up) / MathF.Sqrt(2));

        float Slope(float cornerX, float cornerY)
        {
            var (sin, cos) = MathF.SinCos(Hash((int)cornerX, (int)cornerY) * MathF.Tau);
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }

    /// <summary>From 0 to 1, unrelated to its neighbours.</summary>
    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9e3779b1 + (uint)y * 0x7f4a7c15 + 0x51ed270b;
        bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
        bits = (bits ^ bits >> 13) * 0x297a2d39;
        return (bits >> 8) / (float)(1 << 24);
    }

    static float Fade(float t) => t * t * t * (t * (6 * t - 15) + 10);
}
