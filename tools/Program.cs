namespace Silverdust.Tools;

/// <summary>The program behind dev.sh.</summary>
static class Program
{
    const string Usage = """
        ./dev.sh shots DIR [--only NAME] [--size 1280x720] [--language en]
            every screen as a PNG file, in both languages
        """;

    static int Main(string[] words) =>
        words switch
        {
            ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, new Arguments(rest)),
            _ => ShowUsage(),
        };

    static int ShowUsage()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
