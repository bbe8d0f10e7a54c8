using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Silverdust.Tests;

public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// Names the folder in which a whole run of the tests has the package made while the other tests run: the package
    /// goes into "package", what the packager printed into "log", and its exit code into "exit" once it is done.
    /// </summary>
    public const string MadeAheadVariable = "SILVERDUST_PACKAGE_AHEAD";

    static readonly TimeSpan PackagingPatience = TimeSpan.FromMinutes(6);

    readonly string destination = Directory.CreateTempSubdirectory("silverdust-package-").FullName;

    public void Dispose() => Directory.Delete(destination, recursive: true);

    [WindowFact]
    public void TheLinuxPackagePlaysByItselfCompiledAheadAndCarriesItsLicences()
    {
        var packages = Environment.GetEnvironmentVariable(MadeAheadVariable) is { } ahead
            ? MadeAhead(ahead)
            : Package();
        var folder = Directory.GetDirectories(packages).Single();

        using var game = new RealWindow { Command = [Path.Combine(folder, SilverdustGame.Title)] };
        game.Open();
        game.Close();

        Assert.Contains("layerOne", game.Read("save.json"));
        Assert.True(File.Exists(Path.Combine(folder, "libcoreclr.so")));
        // Compiled ahead, the game and the runtime together, so that a start has little left to compile.
        Assert.True(File.Exists(Path.Combine(folder, $"{SilverdustGame.Title}.r2r.dll")));
        Assert.True(File.Exists(Path.Combine(folder, "licences", "Fredoka.txt")));
        Assert.Contains("SkiaSharp", File.ReadAllText(Path.Combine(folder, "licences", "Libraries.txt")));
    }

    string Package()
    {
        var script = Path.Combine(AppContext.BaseDirectory, "../../../../dev.sh");
        var system = $"linux-{RuntimeInformation.ProcessArchitecture}".ToLowerInvariant();
        using var packager = new ChildProcess(script, ["package", "--into", destination, "--only", system]);
        Assert.True(packager.WaitForExit(PackagingPatience) == 0, string.Join('\n', packager.Lines));
        return destination;
    }

    static string MadeAhead(string folder)
    {
        var exit = Path.Combine(folder, "exit");
        for (var waited = Stopwatch.StartNew(); !File.Exists(exit); Thread.Sleep(100))
            Assert.True(waited.Elapsed < PackagingPatience, "The package made ahead took too long.");
        Assert.True(File.ReadAllText(exit).Trim() == "0", File.ReadAllText(Path.Combine(folder, "log")));
        return Path.Combine(folder, "package");
    }
}
