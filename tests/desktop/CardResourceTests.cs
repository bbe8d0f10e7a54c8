using System.Globalization;

namespace Silverdust.Tests;

public sealed class CardResourceTests
{
    /// <summary>
    /// Thirty scratched tickets on the busy table of the fourth act have their pictures painted anew forty at a frame,
    /// the scene reloads twice, and the collector runs and waits for its finalizers after every frame: the drawing
    /// library's cache on the graphics card would be freed from under the frame by the collector's thread.
    /// </summary>
    [WindowFact]
    public void ThousandsOfScratchedPicturesComeAndGoWhileTheCollectorRunsEachFrameAndNoneIsLeftToIt()
    {
        using var soak = new ChildProcess(
            "dotnet",
            [
                ChildProcess.Tools,
                .. "bench --only soak --soak-seconds 20 --collect-every-ms 0 --reload-every-seconds 8".Split(' '),
                .. "--scratched 30 --repaints 40".Split(' '),
            ],
            // The bench opens a display of its own.
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }
        );
        var exitCode = soak.WaitForExit(TimeSpan.FromMinutes(3));
        var report = string.Join('\n', soak.Lines);
        Assert.True(exitCode == 0, report);
        Assert.True(Figure("pictures_painted_anew") > 2000, report);
        Assert.True(Figure("reloads") >= 2, report);
        Assert.True(Figure("card_resources_abandoned") == 0, report);

        double Figure(string name) =>
            double.Parse(
                soak.Lines.Single(line => line.StartsWith($"{name}: ", StringComparison.Ordinal)).Split(": ")[1],
                CultureInfo.InvariantCulture
            );
    }
}
