using System.Diagnostics;
using Silverdust.Desktop;

namespace Silverdust.Tools;

/// <summary>How long the program takes from its start to its first frame on the screen.</summary>
static class Starts
{
    /// <param name="mode">"bare" for an empty window, "start" for the game.</param>
    /// <param name="program">The packaged game's program; by default the built game, as the runtime's own program runs it.</param>
    /// <returns>The median of a few starts, in milliseconds, after one that fills the caches.</returns>
    public static double Median(
        string mode,
        string dataHome,
        IReadOnlyDictionary<string, string?> display,
        int times,
        string? program = null
    )
    {
        List<double> starts = [];
        for (var i = 0; i <= times; i++)
        {
            var start = new ProcessStartInfo(program ?? "dotnet") { RedirectStandardOutput = true };
            if (program is null)
                start.ArgumentList.Add(DesktopBuild.Program);
            foreach (var (name, value) in display)
                start.Environment[name] = value;
            start.Environment["XDG_DATA_HOME"] = dataHome;
            start.Environment[DesktopGame.BenchVariable] = mode;
            var clock = Stopwatch.StartNew();
            using var running = Process.Start(start)!;
            while (running.StandardOutput.ReadLine() is { } line && line != DesktopGame.FirstFrameLine) { }
            var took = clock.Elapsed.TotalMilliseconds;
            running.WaitForExit();
            if (running.ExitCode != 0)
                throw new InvalidOperationException($"The program ended badly when started for \"{mode}\".");
            if (i > 0)
                starts.Add(took);
        }
        return WindowBench.Median(starts);
    }
}
