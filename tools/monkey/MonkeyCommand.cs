/*
 * Plays a new Monkey on the save of each chosen act and prints a line of totals as each act ends.
 * Summarised faults go to standard error, and their sum over the acts decides the exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Silverdust.Tools;

/// <summary>Random hands on saves from all five acts, sharing the frames between them.</summary>
static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        var frames = arguments.Number("frames", 2000000);
        var seed = arguments.Number("seed", 1);
        var folder = arguments["saves"] ?? Monkey.ShippedSaves;
        var acts = arguments["act"] is { } act
            ? [int.Parse(act, CultureInfo.InvariantCulture)]
            : Enumerable.Range(1, 5);
        var faults = 0;
        foreach (var each in acts)
        {
            var clock = Stopwatch.StartNew();
            // Seed 1 gives acts 1 to 5 the seeds 11 to 15, so an act run alone starts from the
            // same seed as in a full run.
            var monkey = new Monkey(seed * 10 + each);
            // The default 2,000,000 frames come to 400,000 an act, or all of them for an act named
            // alone.
            monkey.Play(
                File.ReadAllText(Path.Combine(folder, $"act{each}.json")),
                frames / (arguments["act"] is null ? 5 : 1)
            );
            Console.WriteLine(
                $"act {each}: {monkey.Frames} frames in {clock.Elapsed.TotalSeconds:0} s, {monkey.Rounds} rounds, "
                    + $"{monkey.Quits} quits, {monkey.Wipes} wipes, {monkey.Faults.Count} faults"
            );
            foreach (var fault in Fault.Summarise(monkey.Faults))
                Console.Error.WriteLine(fault);
            faults += monkey.Faults.Count;
        }
        return faults == 0 ? 0 : 1;
    }
}
