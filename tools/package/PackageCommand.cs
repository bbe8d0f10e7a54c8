using System.Diagnostics;
using System.Runtime.InteropServices;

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
            Console.WriteLine(Make(system, destination));
        return 0;
    }

    /// <summary>The package for one system, such as "linux-x64", made anew in a folder of the destination.</summary>
    /// <returns>The package's folder.</returns>
    public static string Make(string system, string destination)
    {
        var folder = Path.Combine(destination, $"{SilverdustGame.Title}-{App.Version}-{system}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        var project = Path.Combine(Root, "src", "desktop");
        // The game's code and the runtime's are compiled ahead as one image, so that starting the game does little
        // compiling of its own, and code calls across libraries as it would within one.
        Dotnet(
            "publish",
            project,
            "-c",
            "Release",
            "-r",
            system,
            "--self-contained",
            "-p:PublishReadyToRun=true",
            "-p:PublishReadyToRunComposite=true",
            "-o",
            folder,
            "-v",
            "quiet"
        );

        var packages = Dotnet("nuget", "locals", "global-packages", "--list").Split(": ", 2)[1].Trim();
        Licences.Gather(folder, packages, Path.Combine(Root, "tools", "package", "licences"));
        return folder;
    }

    /// <summary>The name of the system that this program runs on, as a package is named for it.</summary>
    public static string ThisSystem =>
        $"{(OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux")}-{RuntimeInformation.ProcessArchitecture}".ToLowerInvariant();

    /// <summary>The program that starts a package's game.</summary>
    public static string ProgramIn(string folder) =>
        Path.Combine(folder, OperatingSystem.IsWindows() ? $"{SilverdustGame.Title}.exe" : SilverdustGame.Title);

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
