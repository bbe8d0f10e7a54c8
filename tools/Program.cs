/*
 * Turns the first word of the command line into one of the tool's commands and hands the remaining
 * words to it as Arguments. Each command returns an int that becomes the exit code of the process;
 * words that match no command print the usage text instead.
 */
namespace Silverdust.Tools;

/// <summary>The program behind dev.sh.</summary>
static class Program
{
    /// <summary>
    /// Kept by hand beside the switch in Main, so a new command or option has to be added here as
    /// well. The bench's --window option is absent because BenchCommand passes it to itself when it
    /// starts a child process.
    /// </summary>
    const string Usage = """
        ./dev.sh shots DIR [--only NAME] [--size 1280x720] [--language en]
            every screen as a PNG file, in both languages
        ./dev.sh playthrough [--seed 1] [--saves DIR] [--from SAVE] [--challenges] [--verbose]
            a steady player plays to the winning ticket, and reports the pace
        ./dev.sh package [--into DIR] [--only linux-x64]
            self-contained folders for Linux, Windows and macOS, with their licences
        ./dev.sh bench [--shot FILE] [--soak-hours 8]
            the busiest table in a real window against a floor, and hours of it headless: how fast and how lean
        ./dev.sh bench --only soak [--soak-seconds 3600] [--collect-every-ms 3000] [--reload-every-seconds 300]
                [--scratched 0] [--repaints 0] [--collect-aside]
            the busy table in a real window for an hour, the collector made to run every few seconds (and, aside, over
            and over on a thread of its own); so many tickets lie scratched, and so many of their pictures are painted
            anew each frame
        ./dev.sh monkey [--frames 2000000] [--seed 1] [--act N] [--saves DIR]
            random pointer and keys on saves from the five acts, until something breaks or sticks
        ./dev.sh mutate [--count 5000] [--seed 1] [--from 0] [--saves DIR] [--verbose]
            spoilt saves from the five acts, loaded and imported; the game must play on or set them aside
        ./dev.sh returns
            each ticket's expected return by luck, as a table for docs/content.md
        ./dev.sh kills [--count 200] [--seed 1]
            kills a game that saves over and over, and checks that the save is always the last one or the next
        """;

    /// <summary>
    /// The patterns also check the shape of the words: shots needs a folder after it, and returns
    /// takes nothing more, so "shots" alone or "returns --seed 1" falls through to the usage. With
    /// "shots out --only Menu" the folder is out and the rest goes to Arguments.
    /// </summary>
    static int Main(string[] words) =>
        words switch
        {
            ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, new Arguments(rest)),
            ["playthrough", .. var rest] => PlaythroughCommand.Run(new Arguments(rest)),
            ["package", .. var rest] => PackageCommand.Run(new Arguments(rest)),
            ["bench", .. var rest] => BenchCommand.Run(new Arguments(rest)),
            ["monkey", .. var rest] => MonkeyCommand.Run(new Arguments(rest)),
            ["mutate", .. var rest] => MutateCommand.Run(new Arguments(rest)),
            ["returns"] => ReturnsCommand.Run(),
            ["kills", .. var rest] => KillsCommand.Run(new Arguments(rest)),
            _ => ShowUsage(),
        };

    static int ShowUsage()
    {
        // Goes to standard error, which keeps standard output for a command's results.
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
