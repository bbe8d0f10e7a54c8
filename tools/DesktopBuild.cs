namespace Silverdust.Tools;

/// <summary>Where the built game lies beside the program that asks.</summary>
public static class DesktopBuild
{
    // Each project builds into artifacts/bin/PROJECT/CONFIGURATION.
    public static string Program =>
        Path.Combine(
            AppContext.BaseDirectory,
            "../../Silverdust.Desktop",
            new DirectoryInfo(AppContext.BaseDirectory).Name,
            "Silverdust.dll"
        );
}
