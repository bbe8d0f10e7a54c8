using System.Diagnostics;

namespace Silverdust.Desktop;

/// <summary>Sleeps so that frames begin on an even beat.</summary>
sealed class FramePacer
{
    public const int DefaultFrameRate = 60;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double beat;
    double lastFrame;

    double Now => clock.Elapsed.TotalSeconds;

    /// <returns>The seconds since the last frame began.</returns>
    public double WaitForFrame(int frameRate)
    {
        // A late frame moves the beat, so that the next ones do not rush to catch up.
        var now = Now;
        beat = Math.Max(now, beat + 1.0 / (frameRate > 0 ? frameRate : DefaultFrameRate));
        SDL_DelayNS((ulong)((beat - now) * 1e9));
        return TimeSinceLastFrame();
    }

    /// <returns>The seconds since the last frame began, which begins now.</returns>
    public double TimeSinceLastFrame()
    {
        var previous = lastFrame;
        lastFrame = Now;
        return lastFrame - previous;
    }
}
