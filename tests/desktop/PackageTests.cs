using System.Runtime.InteropServices;

namespace Silverdust.Tests;

public sealed class PackageTests : IDisposable
{
    readonly string destination = Directory.CreateTempSubdirectory("silverdust-package-").FullName;

    public void Dispose() => Directory.Delete(destination, recursive: true);

    [WindowFact]
    public void TheLinuxPackagePlaysByItselfCompiledAheadAndCarriesItsLicences()
    {
        var script = Path.Combine(AppContext.BaseDirectory, "../../../../dev.sh");
        var system = $"linux-{RuntimeInformation.ProcessArchitecture}".ToLowerInvariant();
        using var packager = new ChildProcess(script, ["package", "--into", destination, "--only", system]);
        Assert.True(packager.WaitForExit(TimeSpan.FromMinutes(6)) == 0, string.Join('\n', packager.Lines));
        var folder = Directory.GetDirectories(destination).Single();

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
}
