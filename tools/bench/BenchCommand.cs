/*
 * Runs the benchmarks and prints their figures. A full run stages a busy and a resting table in a
 * temporary folder, measures each in a child process that is this same program started with
 * --window, times several kinds of start, and ends with the headless measurements. The --only
 * option picks a single part. Ratios go to standard output and the raw figures behind them to
 * standard error.
 */
using System.Diagnostics;
using System.Globalization;

namespace Silverdust.Tools;

/// <summary>
/// Measures the game: in a real window on the busiest table, against a floor drawn straight onto the same canvas,
/// and headless over hours of play. Prints one "name: value" line a figure.
/// </summary>
static class BenchCommand
{
    const int StartsEach = 5;

    public static int Run(Arguments arguments)
    {
        // The child's side of InWindow: the value is the data folder to play on, and
        // --soak-seconds decides between the soak and the ordinary bench.
        if (arguments["window"] is { } dataFolder)
            return arguments.Has("soak-seconds")
                ? WindowSoak.Run(dataFolder, arguments)
                : WindowBench.Run(dataFolder, scratches: !arguments.Has("rest"), arguments["shot"]);

        // Handled before anything is staged or a display opened, since this part needs neither.
        if (arguments["only"] == "headless")
        {
            Headless(arguments);
            return 0;
        }
        if (arguments["only"] == "soak")
            return Soak(arguments);
        var home = Directory.CreateTempSubdirectory("silverdust-bench-").FullName;
        try
        {
            var busy = Path.Combine(home, "busy");
            var rest = Path.Combine(home, "rest");
            BenchTable.Stage(Path.Combine(busy, "Silverdust"), busy: true);
            BenchTable.Stage(Path.Combine(rest, "Silverdust"), busy: false);

            // Declared inside the try, so the display is closed before the finally block deletes
            // the folder.
            using var display = Display.Open();
            var heavy = InWindow(display, Path.Combine(busy, "Silverdust"), arguments["shot"]);
            // The resting table is measured without scratching, so its bytes per frame are those
            // of an idle game.
            var still = InWindow(display, Path.Combine(rest, "Silverdust"), null, "--rest");
            foreach (var (name, value) in heavy)
                Console.Error.WriteLine($"  {name}: {value}");
            foreach (var (name, value) in still)
                Console.Error.WriteLine($"  rest {name}: {value}");
            // Mostly ratios of times taken in the same run, which depend less on the machine than
            // milliseconds do: a frame of 6 ms over a floor of 3 ms prints 2.
            Print("frame_vs_floor", heavy["frame_ms"] / heavy["floor_ms"]);
            Print("frame_p99_vs_median", heavy["frame_p99_ms"] / heavy["frame_ms"]);
            Print("update_vs_frame", heavy["step_ms"] / heavy["frame_ms"]);
            Print("idle_bytes_per_frame", still["main_thread_bytes_per_frame"]);
            // Counted in frames of a 60th of a second, so 250 ms prints 15.
            Print("reload_in_frames", heavy["reload_ms"] / (1000 / 60.0));
            Print("resident_mb", heavy["resident_mb"]);
            if (arguments["only"] == "window")
                return 0;
            var bare = Starts.Median("bare", busy, display.Variables, StartsEach);
            var game = Starts.Median("start", busy, display.Variables, StartsEach);
            // Makes a package for this system inside the temporary folder and times its program in
            // place of the default one.
            var package = Starts.Median(
                "start",
                busy,
                display.Variables,
                StartsEach,
                PackageCommand.ProgramIn(PackageCommand.Make(PackageCommand.ThisSystem, Path.Combine(home, "package")))
            );
            Console.Error.WriteLine(
                $"  bare_start_ms: {bare:0}, game_start_ms: {game:0}, package_start_ms: {package:0}"
            );
            Print("start_vs_bare_window", game / bare);
            Print("package_start_vs_bare_window", package / bare);

            Headless(arguments);
            return 0;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    static void Headless(Arguments arguments)
    {
        // The qualified name is needed because this method hides the class of the same name.
        Print("headless_speedup", Tools.Headless.Speedup());
        var hours = double.Parse(arguments["soak-hours"] ?? "8", CultureInfo.InvariantCulture);
        // The hours are split evenly between the reloads: 8 hours over 50 make stretches of 576
        // seconds.
        Print("soak_heap_growth_mb", Tools.Headless.SoakGrowth(hours, reloads: 50));
    }

    // The busy table in the window for as long as it is asked, with its figures passed on as they come.
    static int Soak(Arguments arguments)
    {
        var home = Directory.CreateTempSubdirectory("silverdust-soak-").FullName;
        try
        {
            var busy = Path.Combine(home, "busy", "Silverdust");
            BenchTable.Stage(busy, busy: true, scratched: arguments.Number("scratched", 0));
            using var display = Display.Open();
            // Options the child reads for itself. The scratched count is not among them, as it is
            // already used up in staging the table.
            string[] passed = ["soak-seconds", "collect-every-ms", "reload-every-seconds", "repaints"];
            var more = passed
                .Where(name => arguments[name] is not null)
                .SelectMany(name => new[] { $"--{name}", arguments[name]! });
            // The child must be given --soak-seconds in any case, or it would run the ordinary
            // bench; an hour is the default.
            string[] asked =
            [
                .. arguments.Has("soak-seconds") ? Array.Empty<string>() : ["--soak-seconds", "3600"],
                .. arguments.Has("collect-aside") ? ["--collect-aside"] : Array.Empty<string>(),
            ];
            foreach (var (name, value) in InWindow(display, busy, null, [.. asked, .. more]))
                Print(name, value);
            return 0;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// The child's figures must have this same form, a name, a colon with a space and a number, for
    /// InWindow to read them. At most three decimals are kept, with a point in any culture.
    /// </summary>
    static void Print(string name, double value) =>
        Console.Out.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    // This program again, in the window part of the bench.
    static Dictionary<string, double> InWindow(Display display, string dataFolder, string? shot, params string[] more)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(BenchCommand).Assembly.Location, "bench", "--window", dataFolder },
            RedirectStandardOutput = true,
        };
        foreach (var word in more)
            start.ArgumentList.Add(word);
        if (shot is not null)
            foreach (var word in new[] { "--shot", Path.GetFullPath(shot) })
                start.ArgumentList.Add(word);
        foreach (var (name, value) in display.Variables)
            start.Environment[name] = value;
        using var bench = Process.Start(start)!;
        var figures = new Dictionary<string, double>();
        // Reads until the child closes its output, and only then waits for it, so a full pipe
        // cannot block both. Lines that do not split into exactly two parts are passed over, and a
        // name that comes twice keeps its last value.
        while (bench.StandardOutput.ReadLine() is { } line)
            if (line.Split(": ") is [var name, var value])
                figures[name] = double.Parse(value, CultureInfo.InvariantCulture);
        bench.WaitForExit();
        // A child that fails yields no figures at all, even if it had printed some.
        return bench.ExitCode == 0
            ? figures
            : throw new InvalidOperationException("The window part of the bench failed.");
    }
}
