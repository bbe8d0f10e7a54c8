using System.Diagnostics;

namespace Silverdust.Tools;

/// <summary>Makes folders that play on a machine with nothing installed, one for each system.</summary>
static class PackageCommand
{
    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    // This program is built into artifacts/bin/PROJECT/CONFIGURATION.
    static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    public static int Run(Arguments arguments)
    {
        var destination = Path.GetFullPath(arguments["into"] ?? Path.Combine(Root, "artifacts", "packages"));
        foreach (var system in arguments["only"] is { } only ? [only] : Systems)
        {
            var folder = Path.Combine(destination, $"{SilverdustGame.Title}-{App.Version}-{system}");
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            var project = Path.Combine(Root, "src", "desktop");
            Dotnet("publish", project, "-c", "Release", "-r", system, "--self-contained", "-o", folder, "-v", "quiet");

            var packages = Dotnet("nuget", "locals", "global-packages", "--list").Split(": ", 2)[1].Trim();
            Licences.Gather(folder, packages, Path.Combine(Root, "tools", "package", "licences"));
            Console.WriteLine(folder);
        }
        return 0;
    }

    static string Dotnet(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"dotnet {arguments[0]}:\n{output}");
    }
}
