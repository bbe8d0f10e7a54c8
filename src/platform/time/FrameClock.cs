namespace Silverdust.Platform;

/// <summary>Counts frames, real time and game time.</summary>
sealed class FrameClock
{
    // After a stall the game takes one bearable step instead of leaping ahead.
    const double LongestGameStep = 1 / 3.0;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double SceneLoadedAt { get; set; }

    public void Advance(double realSeconds)
    {
        var gameSeconds = Math.Min(realSeconds, LongestGameStep) * Scale;
        Frame++;
        Delta = (float)gameSeconds;
        RealDelta = (float)realSeconds;
        Now += gameSeconds;
        RealNow += realSeconds;
    }
}
