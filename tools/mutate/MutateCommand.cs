/*
 * Builds a Mutator over the saves in a folder, runs the asked number of mutations through it and
 * reports its counters, with an exit code of 1 if it met any faults.
 */
using System.Diagnostics;

namespace Silverdust.Tools;

/// <summary>Spoilt saves from all five acts, loaded and imported.</summary>
static class MutateCommand
{
    public static int Run(Arguments arguments)
    {
        var count = arguments.Number("count", 5000);
        var seed = arguments.Number("seed", 1);
        var folder = arguments["saves"] ?? Monkey.ShippedSaves;
        var clock = Stopwatch.StartNew();
        // A mutation picks its save by position in this list, so the files are sorted to keep an
        // index pointing at the same case.
        var mutator = new Mutator(seed, [.. Directory.GetFiles(folder, "act*.json").Order().Select(File.ReadAllText)])
        {
            Trying = arguments.Has("verbose")
                ? (index, mutation) => Console.Error.WriteLine($"{index}: {mutation}")
                : null,
        };
        // Mutator seeds each index by itself, so from 1234 with count 1 tries mutation 1234 again
        // without those before it.
        mutator.Run(count, arguments.Number("from", 0));
        Console.WriteLine(
            $"{count} mutations in {clock.Elapsed.TotalSeconds:0} s: {mutator.Loads} loads, of which {mutator.SetAside} "
                + $"set aside; {mutator.Imports} imports, of which {mutator.Refused} refused; {mutator.Faults.Count} faults"
        );
        foreach (var fault in Fault.Summarise(mutator.Faults))
            Console.Error.WriteLine(fault);
        return mutator.Faults.Count == 0 ? 0 : 1;
    }
}
