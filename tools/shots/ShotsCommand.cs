/*
 * Runs each chosen shot once per language, saves a picture of it and prints the faults found in
 * its text. Staging, picture and check happen in Take, which hands faults back as strings, so that
 * Run only counts them and turns the count into the exit code, 0 or 1.
 */
using System.Globalization;

namespace Silverdust.Tools;

/// <summary>Takes a picture of every screen, and complains about what no player should see on it.</summary>
static class ShotsCommand
{
    public static int Run(string folder, Arguments arguments)
    {
        // Width and height in pixels around an x; the invariant culture keeps the parsing the same
        // on every machine.
        var size = (arguments["size"] ?? "1280x720")
            .Split('x')
            .Select(side => float.Parse(side, CultureInfo.InvariantCulture));
        var options = new GameOptions { Size = new Vector2([.. size]) };
        string[] languages = arguments["language"] is { } only ? [only] : ["en", "zh-Hans"];
        var faults = 0;
        // The argument is a prefix: shop-upgrades also takes shop-upgrades-late.
        foreach (
            var shot in Shot.All.Where(shot => shot.Name.StartsWith(arguments["only"] ?? "", StringComparison.Ordinal))
        )
        foreach (var language in languages)
        {
            var path = Path.GetFullPath(Path.Combine(folder, $"{shot.Name}.{language}.png"));
            Console.WriteLine(path);
            foreach (var fault in Take(shot, options with { Language = language }, path))
            {
                Console.Error.WriteLine($"  {fault}");
                faults++;
            }
        }
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// A shot that throws yields its exception as a single fault, so the remaining shots still run.
    /// The faults are copied into a list before the game is disposed.
    /// </summary>
    static List<string> Take(Shot shot, GameOptions options, string path)
    {
        try
        {
            using var game = shot.Stage(options);
            game.Screenshot(path);
            return [.. game.TextFaults()];
        }
        catch (Exception failure)
        {
            return [failure.ToString()];
        }
    }
}
