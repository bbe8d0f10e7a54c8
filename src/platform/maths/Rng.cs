namespace Silverdust.Platform;

/// <summary>The game's dice. They are the host's, so one seed gives one game.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but never reaching, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle => new Vector2(MathF.Sqrt(Value), 0).Rotated(Range(0f, 360f));

    static Random Source => Engine.Current.Host.Random;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int maxExclusive) => Source.Next(min, maxExclusive);
}
